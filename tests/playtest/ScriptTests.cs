/*
 * Runs small scripts through the script player and checks its error messages, its clock and its
 * reports. Play feeds a text to a new player on the test's one game, so successive scripts go on
 * from the state the last one left. What they print gathers in one writer.
 */
using SkiaSharp;

namespace Quorvin.Tests.Playtest;

public sealed class ScriptTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly StringWriter output = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("# a remark\n\njump", "line 3 (jump)")]
    [InlineData("wait 1e30", "\"1e30\" is not a number")]
    [InlineData("skip -1", "\"-1\" is not a number")]
    [InlineData("tap 540 960", "from 0 to 1")]
    [InlineData("until Nothing", "in vain for: Nothing")]
    [InlineData("advance 3\ntap MenuButton\ntap GrabButton", "line 3 (tap GrabButton): A tap on")]
    [InlineData("advance 3\nkey escape\ntap QuitButton\nwait 1\ntap StayButton", "line 5 (tap StayButton): The game has quit")]
    public void AFailedCommandNamesItsLineAndWhy(string script, string expected) =>
        Assert.Contains(expected, Assert.Throws<PlaytestException>(() => Play(script)).Message);

    [Fact]
    public void ALoggedErrorEndsTheScript()
    {
        // Logged before the script begins, so its first command is the one blamed.
        Log.Error("broken");

        Assert.Matches("^line 1 .*broken", Assert.Throws<PlaytestException>(() => Play("wait 1")).Message);
    }

    [Fact]
    public void TheReportsShowTheGameAsItStands()
    {
        var (picture, start) = (Path.Combine(game.Host.DataFolder, "wide.png"), game.Host.Now);
        // This is 365 × 86,400 + 1 seconds. A float cannot hold that odd number, so the exact
        // comparison also shows that no second is rounded away.
        Play("skip 31536001");
        Assert.Equal(start.Plus(TimeSpan.FromDays(365)).PlusSeconds(1), game.Host.Now);

        Play($"advance 3\nkey escape\nwait 1\ntree\nprofile\nshot {picture}");
        Assert.Contains("StayButton [", output.ToString());
        Assert.DoesNotContain("PopupStore", output.ToString());
        Assert.Contains(game.Profile.collectedToys[0], output.ToString());

        using var shot = SKBitmap.Decode(picture);
        // In a picture 400 wide, x 100 must lie in the side bar and x 200, the middle, in the
        // game.
        Assert.Equal(Letterbox.Bars, shot.GetPixel(100, 160));
        Assert.NotEqual(Letterbox.Bars, shot.GetPixel(200, 160));
    }

    private void Play(string script) => new ScriptPlayer(game, output, (400, 320)).Play(new StringReader(script));
}
