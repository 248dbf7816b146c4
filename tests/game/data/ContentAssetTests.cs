/*
 * Checks that the shipped tables refer only to things that exist: localized texts, svg pictures
 * and score files. Most tests hand Missing a predicate and a list of tables with field names.
 * Missing reads those fields by reflection and yields a message for each value that the predicate
 * rejects. AssertNone joins the messages, so one failing run shows them together.
 */
using System.Text.RegularExpressions;

namespace Quorvin.Tests.Data;

/// <summary>The texts, pictures and tunes that the tables name.</summary>
public sealed class ContentAssetTests
{
    private readonly Datamodel data = ShippedContent.Load();

    [Fact]
    public void EveryTextHasItsOwnKeyAndKeepsItsPlaceholdersInEveryLanguage()
    {
        var keys = new HashSet<string>();
        var problems = new List<string>();
        foreach (var row in data.Internationalization.Localization)
        {
            // The key is added only when it has no capitals, because || stops at the first true
            // part. A key with capitals is therefore reported but never remembered as used.
            if (row.key.Any(char.IsUpper) || !keys.Add(row.key))
            {
                problems.Add($"{row.Locate("key")}: \"{row.key}\" is not lower case, or was used before.");
            }

            // Each language names its own column. Placeholders are compared as sets, so a
            // translation may reorder or repeat them: "{1}: {0}" matches "{0} of {1}", while
            // dropping {1} is reported.
            problems.AddRange(data.Parameters.Languages.Select(language => language.localization)
                .Where(column => Read(row, column).Length == 0 || !Placeholders(Read(row, column)).SetEquals(Placeholders(row.English)))
                .Select(column => $"{row.Locate(column)}: empty, or its placeholders differ from the English."));
        }

        AssertNone(problems);
    }

    [Fact]
    public void EveryTextThatATableNamesIsWritten()
    {
        var keys = data.Internationalization.Localization.Select(row => row.key).ToHashSet();

        // Only hats with a negative buyPrice and no iap must explain howToUnlock; for other hats
        // that field is not looked at.
        AssertNone(Missing(keys.Contains,
            (data.Areas.Machine, ["machineName"]),
            (data.Items.Egg, ["eggDescription"]),
            (data.Items.Toy, ["name", "description"]),
            (data.Items.Hat, ["name", "description"]),
            (data.Items.Hat.Where(hat => hat.buyPrice < 0 && hat.iap.Length == 0), ["howToUnlock"]),
            (data.Puzzles.PuzzleConfig, ["hintDescription", "completeDescription"]),
            (data.Store.IAP, ["givenName", "descriptionBuy"]),
            (data.Tasks.TaskTypeConfig, ["title", "description"]),
            (data.Parameters.Notification, ["title", "message"]),
            (data.Parameters.Languages, ["localization_key"]),
            (data.Minigame.Boost, ["title_key", "description_key"]),
            (data.Minigame.Currency, ["titleKey", "descriptionKey"])));
    }

    /// <summary>
    /// A table value is a path below the art folder without its extension. Store products that a
    /// hat refers to by iap are left out of the givenPrefab check.
    /// </summary>
    [Fact]
    public void EveryPictureThatATableNamesIsDrawn() => AssertNone(Missing(path => File.Exists(Path.Combine(ShippedContent.Folder, "art", path + ".svg")),
        (data.Areas.Machine, ["resetCurrencyPrefab", "slotAssetPath", "mainSceneStickerIconPrefab"]),
        (data.Items.Egg, ["assetPath"]),
        (data.Items.Coin, ["assetPath"]),
        (data.Items.Gem, ["assetPath"]),
        (data.Items.Pinata, ["assetPath"]),
        (data.Items.Toy, ["asset"]),
        (data.Puzzles.PuzzleConfig, ["puzzlePrefab"]),
        (data.Store.IAP.Where(product => !data.Items.Hat.Exists(hat => hat.iap == product.id)), ["givenPrefab"]),
        (data.Tasks.TaskTypeConfig, ["icon"]),
        (data.Parameters.Languages, ["flagPath"]),
        (data.Minigame.Currency, ["assetPath", "collectionAssetPath"])));

    /// <summary>
    /// The score may lie in any subfolder of audio, since only its file name has to match.
    /// </summary>
    [Fact]
    public void EveryWorldHasItsTune() => AssertNone(Missing(
        tune => Directory.EnumerateFiles(Path.Combine(ShippedContent.Folder, "audio"), tune + ".score", SearchOption.AllDirectories).Any(),
        (data.Areas.Machine, ["backgroundMusic"])));

    /// <summary>
    /// The query is lazy: files and keys are looked up only when AssertNone enumerates it. Rows of
    /// different types fit into one call because they are passed as sequences of BaseDAO.
    /// </summary>
    private static IEnumerable<string> Missing(Func<string, bool> exists, params (IEnumerable<BaseDAO> Rows, string[] Fields)[] tables) =>
        from table in tables
        from row in table.Rows
        from field in table.Fields
        where !exists(Read(row, field))
        select $"{row.Locate(field)}: \"{Read(row, field)}\" does not exist.";

    /// <summary>
    /// The field must be a public field of type string. A misspelt name or another type throws here
    /// instead of being reported as a missing asset.
    /// </summary>
    private static string Read(BaseDAO row, string field) => (string)row.GetType().GetField(field)!.GetValue(row)!;

    /// <summary>
    /// Finds numbered placeholders and tags made of letters and spaces. "&lt;Name&gt; has {0} of
    /// {0}" gives two entries, "&lt;Name&gt;" and "{0}"; a closing tag such as "&lt;/b&gt;" is not
    /// matched because of its slash.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+\}|<[A-Za-z ]+>").Select(match => match.Value)];

    private static void AssertNone(IEnumerable<string> problems)
    {
        var report = string.Join('\n', problems);
        Assert.True(report.Length == 0, report);
    }
}
