/*
 * Sends 200 events of 10,000 characters, then checks that the newest event is still readable and
 * that the folder's total stays within two files of the largest size, each overrun by about one
 * event.
 */
namespace Quorvin.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheFilesStayBoundedAndKeepTheLatestEvents()
    {
        using var game = new ReadyRun().OpenGate();
        for (var i = 0; i < 200; i++)
        {
            Analytics.Send("BULK", ("text", new string('x', 10_000)));
        }

        AnalyticsManager.Instance.ToyUnlockled("egg", "toy");

        Assert.Equal("TOY_1_UNLOCKED {}", game.AnalyticsEvents()[^1]);
        var files = new FileInfo(Analytics.PathIn(game.Host.DataFolder)).Directory!.GetFiles();
        Assert.InRange(files.Sum(file => file.Length), Analytics.LargestFileBytes, 2 * (Analytics.LargestFileBytes + 11_000));
    }
}
