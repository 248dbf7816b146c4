/*
 * Checks what the readiness gate holds back and what its opening sets off. Each test builds its
 * own run and reaches the managers through their Instance properties. It then opens the gate or
 * steps plain frames, and inspects what was announced, loaded or saved.
 */
namespace Quorvin.Tests.Services;

public sealed class ReadinessTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void TheGateOpensWithOrWithoutAConnection(bool connected, int announcements)
    {
        using var game = new ReadyRun();
        List<bool> heard = [];
        MediationSdk.Instance.SetRewardedVideoAvailable(connected);
        // The handler is added before the gate opens, or the first announcement would be missed:
        // one is expected when connected, two when not.
        InitializationManager.Instance.OnGoingOnline += heard.Add;

        game.OpenGate();
        Assert.Equal(Enumerable.Repeat(connected, announcements), heard);

        heard.Clear();
        MediationSdk.Instance.SetRewardedVideoAvailable(!connected);
        InitializationManager.Instance.InitThingsWithInternet();
        Assert.Equal([!connected, !connected], heard);
    }

    [Fact]
    public void ManagersAskedForTooEarlyWaitForTheContent()
    {
        using var game = new ReadyRun();
        var (player, texts) = (PlayerManager.Instance, LocalizationManager.Instance);
        game.Frames(3);
        Assert.False(player.ready || texts.ready);

        game.OpenGate();
        Assert.Equal(4, player.GetDailyTasksAssigned().Count);
    }

    [Fact]
    public void MissingContentKeepsTheGateShutAndTheSaveUntouched()
    {
        using var game = ReadyRun.AfterTutorial();
        // The load is meant to fail here, so the run has to go on past its first error.
        game.StopsAtFirstError = false;
        game.Host.ContentFolder = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "no content")).FullName;
        game.Restart();
        // Read before any frame runs, so the last comparison covers both the failed load and the
        // quit.
        var save = File.ReadAllText(game.SavePath);

        var gate = InitializationManager.Instance;
        game.Frames(30);
        Assert.False(gate.ready);
        Assert.NotNull(game.Run.Failure);
        game.Quit();

        Assert.Single(game.Host.TakeErrors());
        Assert.Equal(save, File.ReadAllText(game.SavePath));
    }
}
