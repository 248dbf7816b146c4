/*
 * Builds the lower part of the world selector around one WorldSelectMachineController. Build first
 * makes the labels, meters and buttons, then assigns them to the selector, and last places the
 * same objects on the screen and connects their taps to the selector's methods. Many of them start
 * hidden and share a place, so the selector decides which are seen for the world in front. The
 * small methods below each make one kind of part.
 */
namespace Quorvin.Stage;

/// <summary>The controls of the world selector: the arrows, the paper sign, the progress and the buttons.</summary>
internal static class WorldDeskLayout
{
    /// <summary>
    /// Heights count down from the top of the screen, in the same measure as every AtArt call here.
    /// </summary>
    private const float ProgressHeight = 1655;
    private const float ButtonHeight = 1808;

    /// <summary>
    /// The carousel and the selector need each other, so the scene builds the carousel first,
    /// passes it in here, and sets its worldSelectMachineController from the result.
    /// </summary>
    public static WorldSelectMachineController Build(WorldsContainerController carousel, WorldBackgroundsController backgrounds, WorldQuorvinController mascot)
    {
        // The names of all the worlds are passed along, so that the lettering is sized for the
        // whole set and not just for the name on show.
        var name = Texts.Ink(64).Named("WorldName").OnOneLine().Sized(600, 100).At(0, 4).SizedAlike(WorldHeader.Names);
        var sign = Sign(name).AtArt(540, 1440);
        var dots = Row(12).Named("Dots").AtArt(540, 1556);
        // Placed at 310 and 810, these two bars of 400 run from 110 to 510 and from 610 to 1010.
        // The gap of 100 leaves room for the second one's icon, which sticks out 50 to the left of
        // its bar.
        var toys = Meter.Of("ToysCollected", Pictures.Icons.Collection, Palette.Coral, 400);
        var puzzles = Meter.Of("PuzzlesCollected", Pictures.Icons.Puzzle, Palette.Teal, 400);
        var required = Meter.Of("ToysRequired", Pictures.Icons.Collection, Hue.Marigold.Shade, 720);
        // The label reaches 340 to either side and each gem is 84 wide, so gems at 400 begin at
        // 358 and stay 18 clear of the text.
        var gemsOnly = Texts.Ink(36).Named("GemsOnly").Sized(680, 100).Holding(Gem(-400), Gem(400));
        var timeTitle = Texts.Ink(30).Sized(280, 44).At(0, 34);
        var timer = Widgets.Timer(260, 54).At(0, -28);
        // The PushButton itself is kept for placing and tapping, while the selector receives only
        // its inner Button.
        var collection = PushButton.Icon("CollectionButton", Hue.Orange, Pictures.Icons.Collection, 150);
        var gallery = PushButton.Icon("PuzzlesButton", Hue.Sky, Pictures.Icons.Puzzle, 150);

        // The four main buttons lie on the same spot, as do the two time notices, so showing two
        // of a group at once would make them overlap. The objects placed by AtArt in this
        // initializer are not placed again below.
        var selector = new WorldSelectMachineController
        {
            worldsContainerController = carousel,
            worldBackgroundsController = backgrounds,
            worldQuorvinController = mascot,
            dotPagesController = dots.Add(new DotPagesController { dotsContainer = dots, dotPrefab = new Template("Dot", Dot) }),
            machineNameText = name,
            paperCanvas = sign.Transform,
            collectionButton = collection.Button,
            puzzlesButton = gallery.Button,
            toysCollectedGO = toys.Root.AtArt(310, ProgressHeight),
            toysCollectedFillImage = toys.Bar.Fill,
            toysCollectedAmountText = toys.Count,
            puzzlesCollectedGO = puzzles.Root.AtArt(810, ProgressHeight),
            puzzlesCollectedFillImage = puzzles.Bar.Fill,
            puzzlesCollectedAmountText = puzzles.Count,
            puzzlesCollectedDisabledGO = Texts.Caption(TextKeys.world_select_no_puzzles).Sized(400, 84).AtArt(790, ProgressHeight).Hidden().Object,
            toysRequiredGO = required.Root.AtArt(560, ProgressHeight + 22),
            toysRequiredSlider = required.Bar,
            toysRequiredAmountText = required.Count,
            cantBuyWithToys = gemsOnly.AtArt(540, ProgressHeight).Hidden(),
            MachineCanBeUnlocked = Hint(TextKeys.world_select_can_be_unlocked),
            MachineCanNotBeUnlocked = Hint(TextKeys.world_select_can_not_be_unlocked),
            goButton = MainButton("GoButton", Hue.Green, TextKeys.world_select_go, Pictures.Icons.Claw),
            saleButton = MainButton("SaleButton", Hue.Coral, TextKeys.world_select_sale, Pictures.Icons.Sale).Pulsing(0.025f),
            unlockButton = MainButton("UnlockButton", Hue.Marigold, TextKeys.world_select_unlock, Pictures.Icons.Star).Pulsing(0.025f),
            lockedGoButton = MainButton("LockedButton", Hue.Violet, TextKeys.world_select_locked, Pictures.Icons.Lock),
            worldCompletedContainer = Trophy().AtArt(890, 350).Hidden(),
            timeLimitedWorldContainer = Notice("TimeLimited", timeTitle, timer),
            timeEndedContainer = Notice("TimeEnded", Texts.Ink(34, TextKeys.world_select_time_ended).Sized(270, 100).At(0, 2)),
            timeLimitedWorldContainerTitleText = timeTitle,
            timeLimitedWorldTimer = timer,
        };

        // Taps are connected here because their handlers are methods of the finished selector. The
        // desk is 1100 wide around 540, from -10 to 1090, which puts its side edges off the
        // screen. The two hints hang on the required meter, so they can be seen only while that
        // meter is shown.
        return selector.OnNew("WorldSelectUI").Filling().Holding(
            Picture.Of(Plate.Of(Hue.Cream, 70) with { Outline = 10, Seam = 28 }, 1100, 560).Named("Desk").AtArt(540, 1735).With(new HitArea()),
            sign,
            dots,
            toys.Root,
            puzzles.Root,
            selector.puzzlesCollectedDisabledGO,
            required.Root.Holding(selector.MachineCanBeUnlocked, selector.MachineCanNotBeUnlocked),
            gemsOnly,
            selector.worldCompletedContainer,
            selector.timeLimitedWorldContainer,
            selector.timeEndedContainer,
            collection.AtArt(135, ButtonHeight).OpeningCollection(),
            gallery.AtArt(945, ButtonHeight).OnTap(selector.OpenPuzzleGalleryPopup),
            selector.goButton.OnTap(selector.GoToSelectedWorld),
            selector.saleButton.OnTap(selector.GoToSelectedWorld),
            selector.unlockButton.OnTap(() => selector.OnUnlockButtonPressed(forced: false)),
            selector.lockedGoButton.OnTap(selector.OnLockedButtonPressed),
            PushButton.Round("PreviousWorldButton", Hue.Marigold, Pictures.Icons.ArrowLeft, 128).AtArt(92, 1436).OnTap(selector.OnLeftButtonPressed),
            PushButton.Round("NextWorldButton", Hue.Marigold, Pictures.Icons.ArrowRight, 128).AtArt(988, 1436).OnTap(selector.OnRightButtonPressed),
            PushButton.Icon("BackButton", Hue.Violet, Pictures.Icons.Close).AtArt(992, 84).OnTap(selector.GoBack));
    }

    // The sign rests upside down, so what is on it is turned over once more.
    private static SceneObject Sign(Label name) => Node("Sign",
        Picture.Of(Plate.Of(Hue.Paper, 26) with { Outline = 9 }, 730, 150).Named("Paper").Scaled(1, -1).Holding(name, Pin(-330), Pin(330))).Scaled(1, -1);

    private static Image Pin(float x) => Picture.Of(new Plate(Palette.Coral, Plate.Round) { Outline = 6 }, 30, 30).At(x, 42);

    /// <summary>
    /// GrowsWhenLit looks for the CanvasGroup on its own object, so the two have to stay together
    /// on the dot.
    /// </summary>
    private static SceneObject Dot() => Picture.Of(Plate.Flat(Palette.Violet, Plate.Round), 30, 30).With(new CanvasGroup(), new GrowsWhenLit()).Object;

    private static Image Gem(float x) => Picture.Of(Pictures.Items.Gem, 84).At(x, 0).Swaying(8);

    /// <summary>
    /// At 58 above the middle of a meter, a hint 46 high starts at 35, just over the bar's upper
    /// edge at 32.
    /// </summary>
    private static SceneObject Hint(TextKey key) => Texts.Caption(key).OnOneLine().Sized(680, 46).At(10, 58).Hidden().Object;

    private static SceneObject MainButton(string name, Hue hue, TextKey key, PictureName icon)
    {
        // The font size has to be set while this is still a PushButton, since the returned
        // SceneObject no longer gives its Label.
        var button = PushButton.Text(name, hue, key, 560, 150, icon);
        button.Label.FontSize = 56;
        return button.AtArt(540, ButtonHeight).Hidden().Object;
    }

    private static SceneObject Trophy() => Node("Completed",
        Widgets.Sunburst(260),
        Picture.Icon(Pictures.Icons.Trophy, 150).Swaying(),
        Texts.Rimmed(40, TextKeys.world_select_completed).OnOneLine().Sized(280, 56).At(0, -104)).PoppingIn();

    /// <summary>
    /// The clock is added after the content and pokes out of the tile: its top is at 94 + 38 = 132,
    /// while the tile ends at 75.
    /// </summary>
    private static SceneObject Notice(string name, params ISceneNode[] content) =>
        Widgets.Tile(330, 150, Hue.Cream).Named(name).Holding(content).Holding(Picture.Icon(Pictures.Icons.Clock, 76).At(0, 94).Swaying(8)).AtArt(195, 370).Hidden().PoppingIn().Object;

    /// <summary>A bar with an icon at its start and a count on it.</summary>
    private sealed record Meter(SceneObject Root, Slider Bar, Label Count)
    {
        public static Meter Of(string name, PictureName icon, Color color, float width)
        {
            // The icon is centred on the bar's left end, for example at -200 for a width of 400,
            // and the count moves 12 to the right to balance it. The root starts hidden; the bar
            // and the count are returned separately so that the selector can fill them in.
            var bar = Widgets.Bar(width, 64, color);
            var count = Texts.Rimmed(38).Named("Count").OnOneLine().Sized(240, 56).At(12, 0);
            return new Meter(Node(name, bar, count, Picture.Icon(icon, 100).At(-width / 2, 2).Swaying(3)).Hidden(), bar, count);
        }
    }

    /// <summary>Lets a page dot grow as it fades in, so that the selected one stands out.</summary>
    private sealed class GrowsWhenLit : Component
    {
        /// <summary>
        /// The size follows the alpha each frame: a fully lit dot is drawn at 1.15, one at 0.4
        /// alpha at 0.55. The 0.15 keeps a faded dot from shrinking to nothing.
        /// </summary>
        protected override void OnLateUpdate() => Transform.Scale = new Vector2(0.15f + Object.Require<CanvasGroup>().Alpha);
    }
}
