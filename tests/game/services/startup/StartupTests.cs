namespace Quorvin.Tests.Services;

public sealed class StartupTests
{
    [Fact]
    public void TheRoadLeadsThroughLogoLoginAndSplashAndReportsTheFirstRunOnce()
    {
        using var game = new GameDriver();
        List<string> visited = [];
        game.Until(() =>
        {
            visited.Add(SceneDirector.ActiveScene.Name);
            return visited[^1] == SceneNames.Main;
        });
        Assert.Equal([SceneNames.Logo, SceneNames.Login, SceneNames.Splash, SceneNames.Main], visited.Distinct().Skip(1));
        Assert.Contains(PlayedClips.Names, name => name.EndsWith("Jingle", StringComparison.Ordinal));
        game.UntilGone("CanvasSplash", timeout: 0.1);
        game.UntilGone("AgeTip", timeout: 3);

        SoundPreferences.MusicOn = false;
        game.Reopen();
        Assert.DoesNotContain(PlayedClips.Names, name => name.EndsWith("Jingle", StringComparison.Ordinal));
        Assert.Single(game.AnalyticsNames(), name => name == "TUTORIAL_0");
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void TheGameStartsOnlyWithEnoughFreeSpace(int megabytes, bool starts)
    {
        using var game = new GameDriver(new HeadlessHost { FreeSpaceMegabytes = megabytes });
        game.Wait(15);
        Assert.Equal(starts, SceneDirector.ActiveScene.Name == SceneNames.Main);
        if (!starts)
        {
            Assert.Contains("99 MB", GameDriver.TextOf("PopupFreeDiskSpace/Body"));
            game.Tap("PopupFreeDiskSpace/QuitButton");
            Assert.True(game.Run.QuitRequested);
        }
    }

    [Fact]
    public void ARestartThroughTheLoadingSceneComesBackToTheMachine()
    {
        using var game = GameDriver.AfterTutorial();
        Utils.ResetMiniGame();
        game.UntilVisible("CanvasSplash");
        game.UntilMainScene();
        Assert.NotNull(Contexts.sharedInstance.game.playerEntity);
        Assert.Null(GameDriver.Find("CanvasTransition"));
    }
}
