/*
 * Checks how popups open, stack, close and grow by running a game without a window and reading
 * PopupManager.Instance.Opened and the events of PopupBaseController. xUnit makes a new instance
 * for each test, so the constructor builds both popups afresh and runs the game once before the
 * test body. Hiding goes on over a tween, so the tests let game time pass with Wait or Frames
 * before they look at what comes after it.
 */
using Quorvin.Stage;
using SkiaSharp;

namespace Quorvin.Tests.Ui;

public sealed class PopupTests : IDisposable
{
    private readonly ReadyRun game = new ReadyRun().OpenGate();
    private readonly List<string> heard = [];
    private readonly PlainPopup first = new() { queueable = true };
    private readonly GuardedPopup second = new();

    public PopupTests()
    {
        PopupFrame.Container(PopupFrame.Small(first, Texts.Title()), PopupFrame.Small(second, Texts.Title())).MoveTo(SceneDirector.ActiveScene);
        // Both handlers write to one list, so a test can check the order between the two events
        // and not just that each was raised.
        PopupBaseController.OnPopupClose += () => heard.Add("closed");
        PopupBaseController.OnPopupToggling += (showing, popup) => heard.Add($"{popup.Name} {showing}");
        game.Frames();
    }

    /// <summary>
    /// Runs from the bottom of the stack to the top: the last name is the popup that the back key
    /// reaches first.
    /// </summary>
    private static IEnumerable<string> Open => PopupManager.Instance.Opened.Select(popup => popup.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void HidingRaisesCloseAtOnceAndTogglingAfterTheTweenWhileAToggleRaisesNoClose()
    {
        first.ShowPopup();
        // HidePopup takes the popup out of Opened and raises the close event in the same call;
        // "First False" follows once the tween has run.
        first.HidePopup();
        Assert.Equal(["First True", "closed"], heard);
        Assert.Empty(Open);

        game.Wait(0.2);
        // The first toggle shows the popup and the second hides it, which adds "First True" and
        // "First False" but no second "closed".
        first.ToggleVisibility();
        first.ToggleVisibility();
        game.Wait(0.2);
        Assert.Equal(["First True", "closed", "First False", "First True", "First False"], heard);
    }

    [Fact]
    public void APopupShownDuringItsCloseTweenStays()
    {
        first.ShowPopup();
        game.Wait(0.3);
        first.HidePopup();
        // Four frames leave the close tween unfinished, so the next show has to win over it. A
        // tween that still ran to its end would take the popup away within the wait below.
        game.Frames(4);
        first.ShowPopup();
        game.Wait(0.5);

        Assert.Equal(["First"], Open);
        Assert.NotNull(GameDriver.TouchPoint(GameDriver.Find("First/CloseButton")!));
    }

    [Fact]
    public void TheBackKeyUnwindsFromTheTopWithEachPopupsGuardsAndThenOffersToQuit()
    {
        first.Open();
        second.Open();
        // Opening a popup twice must not list it twice, or one back key would not be enough to
        // remove it.
        second.Open();
        Back();
        Assert.Equal(["First", "Second"], Open);

        // The back key ends in the popup's own Close, so the guard that refused the first press
        // lets this one through.
        second.MayClose = true;
        Back();
        Assert.Equal(["First"], Open);
        Back();
        // The press before this closed First. With nothing left open, this one brings up the quit
        // popup, and the next closes that again.
        Back();
        Assert.Equal(["PopupQuitGame"], Open);
        Back();
        Assert.Empty(Open);
    }

    [Fact]
    public void APopupShownAgainComesToTheTopOnceAndOneCloseTakesItAway()
    {
        first.ShowPopup();
        second.ShowPopup();
        first.ShowPopup();
        Assert.Equal(["Second", "First"], Open);

        second.MayClose = true;
        second.Close();
        first.Close();
        game.Wait(0.3);
        Assert.Empty(Open);
        // If the second show of First had left another entry behind, this press would be spent on
        // it and the quit popup would not appear.
        Back();
        Assert.Equal(["PopupQuitGame"], Open);
    }

    [Fact]
    public void OnlyTheTopmostPopupShowsItsCloseButton()
    {
        first.Open();
        second.Open();
        Assert.Equal(["Second"], ClosesShown());

        first.ShowPopup();
        Assert.Equal(["First"], ClosesShown());

        first.Close();
        game.Wait(0.3);
        Assert.Equal(["Second"], ClosesShown());
        Assert.NotNull(GameDriver.TouchPoint(GameDriver.Find("Second/CloseButton")!));

        // Keeps the names whose close button can be found at this moment, so the result also shows
        // when two popups or none have one.
        static string[] ClosesShown() => [.. ((string[])["First", "Second"]).Where(popup => GameDriver.Find(popup + "/CloseButton") is not null)];
    }

    [Fact]
    public void APanelGrowsOnceItsPicturesArePaintedAndAtOnceWhereNothingIsDrawn()
    {
        var panel = first.popupAnimationBehaviorObject._panel;
        first.ShowPopup();
        // No renderer draws these frames, so there is no painting to wait for and the panel leaves
        // its starting scale of 0.8 straight away.
        game.Frames(2);
        Assert.True(panel.Scale.X > 0.8f);
        first.HidePopup();
        game.Wait(0.3);

        using var gate = new ManualResetEventSlim();
        panel.Object.Box(600, 600).Add(new Image { Sprite = new LateSprite(gate) });
        using var renderer = new Renderer();
        using var shown = new SKBitmap(270, 480);
        using var target = new SKCanvas(shown);
        Drawn(1, TimeSpan.Zero);
        first.ShowPopup();
        // The gate is still closed and zero patience lets the frames run on without the picture,
        // so the panel must stay at exactly 0.8.
        Drawn(6, TimeSpan.Zero);
        Assert.Equal(0.8f, panel.Scale.X);

        gate.Set();
        // With the gate open, the patience of a minute gives the painting time to finish on a slow
        // machine too.
        Drawn(4, TimeSpan.FromMinutes(1));
        Assert.True(panel.Scale.X > 0.8f);

        // One that is closed before it has grown is not seen to shrink.
        first.HidePopup();
        Drawn(20, TimeSpan.Zero);
        using var late = new ManualResetEventSlim();
        panel.Object.Box(600, 600, y: 100).Add(new Image { Sprite = new LateSprite(late) });
        try
        {
            first.ShowPopup();
            Drawn(2, TimeSpan.Zero);
            first.HidePopup();
            Drawn(2, TimeSpan.Zero);
            Assert.True(panel.Object.Get<CanvasGroup>()!.WaitsForPictures);
        }
        finally
        {
            // Opens the gate even when the assertion fails, and before the using declarations
            // dispose of it and of the renderer.
            late.Set();
        }

        // Steps the game frame by frame with a real draw in each; patience is handed to
        // AwaitPainting before every step.
        void Drawn(int frames, TimeSpan patience)
        {
            for (var i = 0; i < frames; i++)
            {
                renderer.AwaitPainting(patience);
                game.Run.Step(HeadlessRun.FrameSeconds, () => renderer.Draw(target, new SKRectI(0, 0, 270, 480), holdsLastFrame: true));
            }
        }
    }

    private void Back()
    {
        Keyboard.Press(Key.Escape);
        game.Frames(2);
    }

    private sealed class PlainPopup : PopupBaseController, INamedPopup
    {
        public static string PopupName => "First";
    }

    private sealed class GuardedPopup : PopupBaseController, INamedPopup
    {
        public static string PopupName => "Second";

        public bool MayClose { get; set; }

        /// <summary>
        /// Stands for a popup with a condition of its own: a refused Close returns without a word
        /// and leaves the popup open.
        /// </summary>
        public override void Close()
        {
            if (MayClose)
            {
                base.Close();
            }
        }
    }
}
