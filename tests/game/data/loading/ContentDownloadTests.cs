/*
 * Checks how downloaded content reaches the data folder and how two sets of content are compared.
 * The download tests let a local server answer first the version list and then the content file,
 * and look at whether the stored file was replaced. The comparison test gives a scene component
 * two edited models and reads the host's log.
 */
namespace Quorvin.Tests.Data;

public sealed class ContentDownloadTests
{
    /// <summary>
    /// VERSION and SERVER are filled in by the test, since the server's address is known only once
    /// it runs.
    /// </summary>
    private const string Versions = """{"versions": {"VERSION": {"android": {"url": "SERVER/content.txt"}}}}""";

    [Theory]
    [InlineData(200, Versions, 200, true)]
    [InlineData(200, Versions, 404, false)]
    [InlineData(200, Versions, LoopbackServer.NotHttp, false)]
    [InlineData(200, Versions, LoopbackServer.Silence, false)]
    [InlineData(500, Versions, 200, false)]
    [InlineData(200, "<html>", 200, false)]
    [InlineData(200, """{"versions": []}""", 200, false)]
    [InlineData(200, """{"versions": {"0.1": {"android": {"url": "SERVER/content.txt"}}}}""", 200, false)]
    [InlineData(200, """{"versions": {"VERSION": {"android": {"url": "file:///etc/hostname"}}}}""", 200, false)]
    public void OnlyAGoodDownloadReplacesTheStoredFile(int versionsStatus, string versions, int contentStatus, bool replaced)
    {
        using var server = new LoopbackServer();
        server.Answer(versionsStatus, versions.Replace("VERSION", Vosk7Version.version).Replace("SERVER", server.Address)).Answer(contentStatus, "new");
        using var run = server.NewRun();
        var file = Path.Combine(run.Host.DataFolder, "ehlorc.mrs");
        // An older file is put in place first, so a failed download can be seen to leave it
        // untouched.
        File.WriteAllText(file, "old");

        DownloadDatamodel.Init();
        run.Frames(5);

        Assert.Equal((replaced, replaced ? "new" : "old"), (DownloadDatamodel.IsReady(), File.ReadAllText(file)));
        // Requests are compared only on success, because after a bad version list the second one
        // need not be made.
        if (replaced)
        {
            Assert.Equal(["GET /config.json", "GET /content.txt"], server.Requests);
        }
    }

    [Fact]
    public void TheComparisonLogsTheRowsThatDifferAndNoOthers()
    {
        using var run = new HeadlessRun();
        // Loaded separately, so that an edit to one model does not show up in the other.
        var (first, second) = (ShippedContent.Load(), ShippedContent.Load());
        first.Items.Gem.RemoveAt(1);
        second.Items.Toy.RemoveAt(0);
        second.Items.Hat[2].sortOrder++;

        SceneObject.Spawn("Comparison").Add(new CompareDatamodel { first = first, second = second });
        run.Frames();

        // The headings appear for tables without differences too. The numbers are list positions
        // from 0: GEM_02 stood at index 1 and HAT_002 at index 2.
        Assert.Equal(
        [
            "ComparingDataModels", "***EGG***", "***EGG REWARD ON DUPLICATE***", "***Gem***", "1.- Second: GEM_02 not found", "***Pinata***", "***PuzzleItem***",
            "***Coin***", "***Toy***", "First: TOY_0101 not repeated...", "***Hat***", "2.-HAT_002 not the same", "Finished comparing dataModels",
        ], run.Host.LogLines);
    }
}
