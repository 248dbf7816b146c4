/*
 * Feeds the content loader well-formed and broken versions of one table, Gem.csv, among otherwise
 * shipped ones. The constructor copies the shipped tables into a temporary folder, which xUnit
 * repeats for each test case, so a test may delete or rewrite files freely. Dispose removes the
 * folder afterwards.
 */
using System.Text;

namespace Quorvin.Tests.Data;

public sealed class ContentLoaderTests : IDisposable
{
    private const string GemHeader = "id,assetPath,minigameAsset,gemsAmount\n";

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("quorvin-content-");

    public ContentLoaderTests()
    {
        foreach (var file in Directory.EnumerateFiles(ShippedContent.TablesFolder, "*.csv", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.GetRelativePath(ShippedContent.TablesFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    [Fact]
    public void ASplitTableIsJoinedInNameOrderWhateverEditorSavedIt()
    {
        File.Delete(PathOf("Items/Gem.csv"));
        // This part has a byte order mark, Windows line ends, another column order, a quoted value
        // with comma, quotes and line break, and a blank last line. It is written before part a,
        // so the expected order can come only from the names.
        File.WriteAllText(PathOf("Items/Gem.b.csv"), "gemsAmount,id,assetPath,minigameAsset\r\n-2,B,\"a, \"\"b\"\"\nc\",\r\n\r\n", Encoding.UTF8);
        File.WriteAllText(PathOf("Items/Gem.a.csv"), GemHeader + "A,보석,,1");

        var gems = ContentLoader.Load(PathOf("")).Items.Gem;

        Assert.Equal([("A", "보석", 1), ("B", "a, \"b\"\nc", -2)], gems.Select(gem => (gem.id, gem.assetPath, gem.gemsAmount)));
    }

    /// <summary>
    /// Blank lines count in the row numbers: with the header as row 1 and an empty row 3, GEM_02 is
    /// reported in row 4. A header alone parses, but then the required GEM_01 is missing. Null
    /// stands for no file at all.
    /// </summary>
    [Theory]
    [InlineData(null, "Items/Gem.csv is missing")]
    [InlineData("", "Items/Gem.csv is empty")]
    [InlineData("id,assetPath,minigameAsset\n", "Items/Gem.csv, row 1, field gemsAmount")]
    [InlineData("id,id,assetPath,minigameAsset,gemsAmount\n", "Items/Gem.csv, row 1, field id")]
    [InlineData(GemHeader + "GEM_01,,,1\n\nGEM_02,,,many\n", "Items/Gem.csv, row 4, field gemsAmount: \"many\"")]
    [InlineData(GemHeader + "GEM_01,,1\n", "Items/Gem.csv, row 2: 3 values")]
    [InlineData(GemHeader + "GEM_01,\"open,,1\n", "Items/Gem.csv, row 2")]
    [InlineData(GemHeader + "GEM_01,caf\u00e9,,1\n", "Items/Gem.csv is not UTF-8")]
    [InlineData(GemHeader, "Items/Gem.csv: there is no row for \"GEM_01\"")]
    public void BadContentStopsTheStartWithAMessageAndIsNeverReady(string? gems, string message)
    {
        File.Delete(PathOf("Items/Gem.csv"));
        if (gems is not null)
        {
            // Latin-1 writes é as the single byte 0xE9, which is invalid UTF-8 before a comma. The
            // other cases are plain ASCII and give the same bytes in either encoding.
            File.WriteAllText(PathOf("Items/Gem.csv"), gems, Encoding.Latin1);
        }

        using var game = new HeadlessRun(new HeadlessHost { ContentFolder = content.FullName });
        DAO.Instance.Init();

        Assert.Single(game.Host.TakeErrors());
        Assert.Contains(message, game.Run.Failure);
        Assert.False(DAO.Instance.ready);
    }

    public void Dispose() => content.Delete(recursive: true);

    private string PathOf(string table) => Path.Combine(ShippedContent.TablesIn(content.FullName), table);
}
