/*
 * Builds small scenes, each sound or with one planted fault, and compares what TextCheck.Faults
 * reports. A test opens a headless run, hangs its nodes under a canvas at the scene's root and
 * runs frames before it asks for faults. Most tests are tables in which a null fault marks a
 * layout that must pass, so they guard against false alarms as well as misses. The last test uses
 * real popups instead and breaks one after a clean check.
 */
using Quorvin.Engine.Text;
using Quorvin.Stage;

namespace Quorvin.Tests.Playtest;

/// <summary>The gallery is only as good as this check, so each kind of fault is shown to it once.</summary>
public sealed class TextCheckTests
{
    /// <summary>
    /// The holder is 600 wide, so its right edge is at 300. A text centred at 290 crosses it, one
    /// at 530 leaves the screen as well, and one at -180 lands on the neighbour.
    /// </summary>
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
        // The mask is there in every row, so it is the holder's name alone that turns "leaves
        // Panel" into "is cut off by Window".
        var holder = Layout.Node(holderName, Texts.Ink(40).Showing(text).At(x, 0), Texts.Ink(40).Showing("Neighbour").At(-180, 0)).Sized(600, 200).With(new Mask());
        Canvas.Create("Canvas", 0).Holding(holder).SetParent(null);
        run.Frames();

        // Both sides must have the same length, so a second fault fails the test. With a null
        // fault the search is for "", which every text contains, so any report gives a true where
        // none is expected.
        Assert.Equal(fault is null ? [] : [true], TextCheck.Faults().Select(found => found.Contains(fault ?? "", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The same short word passes once it begins the next line, as in the third row. "MB" may end a
    /// line, and so may the English "a".
    /// </summary>
    [Theory]
    [InlineData("ru", "Лови по\nяйцу", "leaves \"по\" alone at a line's end")]
    [InlineData("es", "¡Se\nacabó!", "leaves \"¡Se\" alone at a line's end")]
    [InlineData("ru", "Лови\nпо яйцу", null)]
    [InlineData("es", "Necesitan 100 MB\npara estar a salvo", null)]
    [InlineData("en", "Grab a\negg", null)]
    public void AShortWordLeftAtALinesEndIsReported(string language, string text, string? fault) => Reports(fault, language, text);

    /// <summary>
    /// The last row passes although the language is Chinese, because the text itself has only Latin
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", "正在开店……", null)]
    [InlineData("zh-Hant", "在選單的“帽子”裡使用。", null)]
    [InlineData("zh-Hans", "正在开店...", "has Latin \"...\" in Chinese text")]
    [InlineData("zh-Hant", "點一下\"帽子\"", "has Latin \"\"\" in Chinese text")]
    [InlineData("zh-Hans", "Quorvin...", null)]
    public void LatinPunctuationInChineseTextIsReported(string language, string text, string? fault) => Reports(fault, language, text);

    /// <summary>A text in a language, with room for a few lines at its full size.</summary>
    private static void Reports(string? fault, string language, string text)
    {
        using var run = new HeadlessRun();
        Fonts.Language = language;
        Canvas.Create("Canvas", 0).Holding(Layout.Node("Panel", Texts.Ink(40).Showing(text).Sized(400, 200)).Sized(600, 300)).SetParent(null);
        run.Frames();

        var faults = TextCheck.Faults().ToList();
        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // There must be exactly one fault. Only its end is compared, as the text and its place
            // come first.
            Assert.EndsWith(fault, Assert.Single(faults), StringComparison.Ordinal);
        }
    }

    /// <summary>One line may fill the height of the pill it is on, but lines stacked to its edges, or letters against a shape below them, look squeezed.</summary>
    [Theory]
    [InlineData("Gift code", 44, true, 40, null)]
    [InlineData("A little gift for you", 92, true, 40, "touches Pill")]
    [InlineData("A little gift for you", 140, true, 40, null)]
    [InlineData("Gift code", 44, false, 20, null)]
    [InlineData("Gift code", 44, false, 0, "touches Button")]
    public void ATextSqueezedAgainstAShapeIsReported(string text, float height, bool onPill, float gapBelow, string? fault)
    {
        using var run = new HeadlessRun();
        // The text is 4 lower than the pill and shares its centre, which leaves 2 above and below.
        // The button's centre subtracts half the height, the gap and 30, half its own height. With
        // height 44 and gap 20 it is at -12, so its top is at 18, which is 20 below the edge at
        // 38.
        var tile = Widgets.Tile(700, 500).Holding(
            onPill ? Widgets.Pill(300, height).Named("Pill").At(0, 60) : null,
            Texts.Ink(40).Showing(text).Sized(284, height - 4).At(0, 60),
            Widgets.Pill(300, 60).Named("Button").At(0, 60 - (height / 2) - gapBelow - 30));
        Canvas.Create("Canvas", 0).Holding(tile).SetParent(null);
        run.Frames();

        // Whole messages are compared, so the path depends on the names of the nodes and on how
        // they are nested.
        Assert.Equal(fault is null ? [] : [$"\"{text}\" at /Canvas/Tile/Text {fault}"], TextCheck.Faults());
    }

    /// <summary>
    /// The title spans -45 to 45. The toast, 160 high, covers that at 0, but at -300 it spans -380
    /// to -220 and clears it.
    /// </summary>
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
        // Two open popups are no fault in themselves. The report below comes from showing the
        // lower one's close button again.
        Assert.Empty(TextCheck.Faults());

        below.closeButton!.Active = true;
        Assert.Contains("the close button of PopupQuitGame shows beneath PopupMenu", TextCheck.Faults());
    }
}
