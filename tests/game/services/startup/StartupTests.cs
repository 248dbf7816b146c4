/*
 * Follows a game from its first scene to the main one, and back there after a restart. Most tests
 * drive the whole game through GameDriver and wait on scenes or named objects. The cover test
 * instead steps a bare run by hand, with its own renderer and a sprite that a gate holds back, so
 * that it decides which frames are drawn and which are complete.
 */
using SkiaSharp;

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
        // One name is recorded per check, so Distinct reduces them to the order of first visits,
        // and Skip(1) drops the scene that was active before the logo.
        Assert.Equal([SceneNames.Logo, SceneNames.Login, SceneNames.Splash, SceneNames.Main], visited.Distinct().Skip(1));
        Assert.Contains(PlayedClips.Names, name => name.EndsWith("Jingle", StringComparison.Ordinal));
        game.UntilGone("CanvasSplash", timeout: 0.1);
        game.UntilGone("AgeTip", timeout: 3);

        SoundPreferences.MusicOn = false;
        game.Reopen();
        Assert.DoesNotContain(PlayedClips.Names, name => name.EndsWith("Jingle", StringComparison.Ordinal));
        // Counted after the second opening, so reopening must not report the first run again.
        Assert.Single(game.AnalyticsNames(), name => name == "TUTORIAL_0");
    }

    /// <summary>
    /// The limit is inclusive: 100 MB starts the game, while 99 MB stops at a popup that quotes the
    /// amount and offers to quit.
    /// </summary>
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
    public void ACoverLiftsAfterAFrameDrawnWholeSinceItWaitedAndNotOverFramesLeftUndrawn()
    {
        using var game = new HeadlessRun();
        using var gate = new ManualResetEventSlim();
        using var renderer = new Renderer();
        using var shown = new SKBitmap(270, 480);
        using var target = new SKCanvas(shown);
        var canvas = TestUi.LiveCanvas();
        var drawn = () => { renderer.Draw(target, new SKRectI(0, 0, 270, 480), holdsLastFrame: true); };
        try
        {
            game.Run.Step(HeadlessRun.FrameSeconds, drawn);
            Assert.True(Screen.IsWhole);

            // A scene arrives behind the cover, and a window leaves its first frames undrawn.
            canvas.Box(600, 600).Add(new Image { Sprite = new LateSprite(gate) });
            var lifted = 0;
            canvas.Get<Canvas>()!.StartRoutine(Lift());
            // Neither kind of frame may lift the cover: first three whose callback draws nothing,
            // then three drawn while the sprite is still missing.
            Step(3, () => { });
            Step(3, drawn);
            Assert.Equal(0, lifted);

            gate.Set();
            // Without this wait the next two steps could run before the sprite is painted, and the
            // count would depend on timing.
            renderer.AwaitPainting(TimeSpan.FromMinutes(1));
            Step(2, drawn);
            Assert.Equal(1, lifted);

            // Where nothing is drawn, nothing holds it.
            canvas.Get<Canvas>()!.StartRoutine(Lift());
            // A null callback differs from an empty one: it means no drawing at all, so the second
            // cover lifts within a single step.
            Step(1, null);
            Assert.Equal(2, lifted);

            IEnumerator<Wait> Lift()
            {
                yield return Wait.For(SplashSteps.UntilPainted());
                lifted++;
            }
        }
        finally
        {
            // Also reached when an assertion fails, so that nothing stays blocked on the gate
            // while the renderer is disposed. Setting it twice does no harm.
            gate.Set();
        }

        void Step(int frames, Action? draw)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Run.Step(HeadlessRun.FrameSeconds, draw);
            }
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
