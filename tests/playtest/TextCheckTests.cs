using Quorvin.Stage;

namespace Quorvin.Tests.Playtest;

/// <summary>The gallery is only as good as this check, so each kind of fault is shown to it once.</summary>
public sealed class TextCheckTests
{
    [Theory]
    [InlineData("Hello", "Panel", 0, null)]
    [InlineData("popup_quit_title", "Panel", 0, "is not a finished text")]
    [InlineData("Far too many words for so small a box to hold at any size", "Panel", 0, "is only")]
    [InlineData("Hello", "Panel", 530, "leaves the screen")]
    [InlineData("Hello", "Panel", 290, "leaves Panel")]
    [InlineData("Hello", "Window", 290, "is cut off by Window")]
    [InlineData("Hello", "Panel", -180, "overlaps \"Neighbour\"")]
    [InlineData("7/5", "Panel", 0, "counts past its end")]
    [InlineData("5/7", "Panel", 0, null)]
    public void AFaultyTextIsReported(string text, string holderName, float x, string? fault)
    {
        using var run = new HeadlessRun();
        var holder = Layout.Node(holderName, Texts.Ink(40).Showing(text).At(x, 0), Texts.Ink(40).Showing("Neighbour").At(-180, 0)).Sized(600, 200).With(new Mask());
        Canvas.Create("Canvas", 0).Holding(holder).SetParent(null);
        run.Frames();

        Assert.Equal(fault is null ? [] : [true], TextCheck.Faults().Select(found => found.Contains(fault ?? "", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0, "is covered by Toast")]
    [InlineData(-300, null)]
    public void AToastOverATitleIsReported(float y, string? fault)
    {
        using var run = new HeadlessRun();
        var toast = new FloatingNotifyTasksBehaviour { amountText = Texts.Ink(40), icon = Layout.Node("Icon"), taskName = Texts.Ink(40), checkGO = Layout.Node("Check") };
        Canvas.Create("Canvas", 0).Holding(Texts.Title().Showing("Hello").Sized(400, 90), Layout.Node("Toast").Sized(600, 160).At(0, y).With(toast)).SetParent(null);
        run.Frames();

        Assert.Equal(fault is null ? [] : [true], TextCheck.Faults().Select(found => found.Contains(fault ?? "", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheCloseButtonOfAPopupBeneathAnotherIsReported()
    {
        using var run = new HeadlessRun();
        var above = new PopupMenuController();
        PopupFrame.Container(PopupFrame.Small(above, Texts.Title())).MoveTo(SceneDirector.ActiveScene);
        run.Frames();
        var below = PopupManager.Require<PopupQuitGameController>();
        below.Open();
        above.Open();
        Assert.Empty(TextCheck.Faults());

        below.closeButton!.Active = true;
        Assert.Contains("the close button of PopupQuitGame shows beneath PopupMenu", TextCheck.Faults());
    }
}
