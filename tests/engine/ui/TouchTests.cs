/*
 * Checks which area a touch reaches and when a touch becomes a click. Some tests ask HitArea.At
 * directly, while the others send touches through the touchscreen and let frames deliver them.
 * Buttons made by ButtonOn add their name to taps when clicked, so that list holds both the number
 * and the order of the clicks.
 */
using static Quorvin.Tests.TestUi;

namespace Quorvin.Tests.Engine;

public sealed class TouchTests : IDisposable
{
    private readonly HeadlessRun game = new();
    private readonly SceneObject canvas = LiveCanvas();
    private readonly List<string> taps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhatIsDrawnLastIsTouchedFirstAndPicturesTakeNoTouches()
    {
        // A child lies above its parent, and a later sibling above both. The extra canvas is
        // created later still but sorts at -1, below the first one, and the Image on top is passed
        // over.
        var first = canvas.Box().Add<HitArea>();
        var child = first.Object.Box().Add<HitArea>();
        Assert.Same(child, HitArea.At(OnScreen()));

        var later = canvas.Box().Add<HitArea>();
        LiveCanvas(sortOrder: -1).Box().Add<HitArea>();
        canvas.Box().Add<Image>();
        Assert.Same(later, HitArea.At(OnScreen()));

        // Raising the parent lifts its child along with it. Disabling the child's area then
        // uncovers the parent, and switching the parent's object off takes both out.
        first.Object.SortOrder = 1;
        Assert.Same(child, HitArea.At(OnScreen()));

        child.Enabled = false;
        Assert.Same(first, HitArea.At(OnScreen()));

        first.Object.Active = false;
        Assert.Same(later, HitArea.At(OnScreen()));
    }

    [Fact]
    public void AnAreaFollowsItsTurnScaleAndMarginButNotOutOfAMask()
    {
        // Turned and doubled, the bar is 40 wide and 400 high, and its margin doubles to 10. It
        // reaches 30 sideways and 210 upwards, so (28, 205) hits and (32, 0) misses.
        var window = canvas.Box(100, 300);
        var bar = window.Box(200, 20).Add(new HitArea { Margin = 5 });
        (bar.Transform.Rotation, bar.Transform.Scale) = (90, new(2));
        Assert.Same(bar, HitArea.At(OnScreen(28, 205)));
        Assert.Null(HitArea.At(OnScreen(32, 0)));

        // Without the mask the bar could be touched outside its window. With it, touches end at
        // half the window's height, 150.
        window.Add<Mask>();
        Assert.Null(HitArea.At(OnScreen(0, 155)));
        Assert.Same(bar, HitArea.At(OnScreen(0, 145)));

        bar.Transform.Scale = Vector2.Zero;
        Assert.Null(HitArea.At(OnScreen()));
    }

    /// <summary>
    /// A group that blocks but is not interactable still covers the button below, so nobody is
    /// tapped. One that does not block lets the touch through even though it is interactable.
    /// </summary>
    [Theory]
    [InlineData(true, true, "above")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "below")]
    public void AGroupSwallowsTouchesOrLetsThemThrough(bool blocks, bool interactable, string tapped)
    {
        ButtonOn(canvas.Box(), "below");
        var group = canvas.Box().Add(new CanvasGroup { BlocksTouches = blocks, Interactable = interactable });
        ButtonOn(group.Object.Box(), "above");

        game.Stroke(OnScreen());

        Assert.Equal(tapped, string.Concat(taps));
    }

    [Fact]
    public void ATapBeginsAndEndsOnOneButtonAndIsNotCancelled()
    {
        var left = ButtonOn(canvas.Box(x: -200), "left");
        ButtonOn(canvas.Box(x: 200), "right");

        game.Stroke(OnScreen(-200), OnScreen(200));
        Touchscreen.Press(OnScreen(-200));
        game.Frames();
        Assert.True(left.IsHeld);
        // The release that arrives after the cancel must not count as the end of a tap.
        Touchscreen.Cancel();
        Touchscreen.Release(OnScreen(-200));
        game.Frames(2);
        Assert.False(left.IsHeld);
        Assert.Empty(taps);

        // The finger may leave the button on its way, as long as it comes back before it is
        // lifted.
        game.Stroke(OnScreen(-200), OnScreen(200), OnScreen(-150));
        Assert.Equal(["left"], taps);
    }

    [Fact]
    public void ClicksFasterThanTheFramesAllArriveInOrder()
    {
        ButtonOn(canvas.Box(x: -200), "left");
        ButtonOn(canvas.Box(x: 200), "right");
        // Four events are queued before a frame runs, so none may overwrite another.
        foreach (var point in new[] { OnScreen(200), OnScreen(-200) })
        {
            Touchscreen.Press(point);
            Touchscreen.Release(point);
        }

        game.Frames(4);

        Assert.Equal(["right", "left"], taps);
    }

    [Fact]
    public void AnAreaWhoseGroupIsSwitchedOffUnderTheFingerIsStillLetGo()
    {
        var button = ButtonOn(canvas.Box(), "button");
        // The group appears during the press, when the button is already held. The release must
        // still reach it and clear IsHeld, but without a click.
        button.Pressed += () => canvas.Add(new CanvasGroup { Interactable = false });

        game.Stroke(OnScreen());

        Assert.False(button.IsHeld);
        Assert.Empty(taps);
    }

    [Fact]
    public void DraggingAListCancelsTheTapAndStopsAtItsEndsAsTheWheelDoes()
    {
        var frame = canvas.Box(400, 600);
        var content = frame.Box(400, 1000).Transform;
        // Anchors and pivot at the top edge make offset 0 the top of the list. The far end is 1000
        // - 600 = 400.
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0.5f, 1);
        var list = frame.Add(new ScrollList { Content = content });
        ButtonOn(content.Object.Box(400, 1000), "row");

        // A move of 10 still counts as a tap and does not scroll, while a move of 100 scrolls by
        // exactly that much and cancels the tap.
        game.Stroke(OnScreen(), OnScreen(0, 10));
        Assert.Equal(0, list.Offset);
        Assert.Equal(["row"], taps);

        game.Stroke(OnScreen(), OnScreen(0, 100), OnScreen(0, 100));
        Assert.Equal(100, list.Offset);
        Assert.Equal(["row"], taps);

        foreach (var (notches, end) in new[] { (-20, 400), (20, 0) })
        {
            Touchscreen.Scroll(OnScreen(), notches);
            game.Wait(2);
            Assert.Equal(end, list.Offset);
        }
    }

    private Button ButtonOn(SceneObject holder, string name)
    {
        var button = holder.Add<Button>();
        button.Clicked += () => taps.Add(name);
        return button;
    }
}
