/*
 * Builds the puzzle gallery: a masked window onto a strip of pages, a row of page buttons and a
 * banner for a finished puzzle. AddTemplates registers the factories for pages, pieces, page
 * buttons and illustrations, so that these can be created by name later. Build makes only the
 * empty containers and gives them to the popup's controller. Page does the same for a single
 * puzzle, with an unfinished and a finished look over one picture.
 */
namespace Quorvin.Stage;

/// <summary>The puzzle gallery and its pages.</summary>
internal static class PuzzleGalleryLayout
{
    private const float PictureSide = 780;
    private const float FrameWidth = 26;

    private static readonly Vector2 PageSize = new(920, 1090);

    public static void AddTemplates(Catalog catalog)
    {
        catalog.AddTemplate("Puzzle/PuzzlePage", Page);
        catalog.AddTemplate(Templates.PuzzlePiece, PuzzlePieceLayout.Build);
        catalog.AddTemplate(Templates.PuzzlePageButton, () => Widgets.PageButton<PuzzlePageButtonController>(104).Object);
        catalog.AddTemplate(Templates.FingerTap, PuzzlePieceLayout.Finger);
        catalog.AddTemplate("Indicators/PuzzleIndicator", NewPieceLayout.Indicator);
        // Illustrations are matched by path: a path without a cast yields null instead of a
        // factory, so this rule makes no claim on it.
        catalog.AddTemplates(path => IllustrationLayout.HasCast(path) ? () => IllustrationLayout.Build(path) : null);
    }

    public static SceneObject Build()
    {
        // The strip hangs from the window's left edge and has no gaps. Pages are as wide as the
        // window, so moving the strip by 920 brings the next page exactly into view.
        var strip = Row(0).Named("Strip").Anchored(0, 0.5f).Pivoted(0, 0.5f);
        var cheer = Cheer();
        var popup = new PopupPuzzleGalleryController
        {
            puzzlesContainer = strip.Transform,
            pagesContainer = Row(24).Named("Pages"),
            swipeDetector = new SwipeDetectorController { minSwipeDistCustom = 120, detectionEnabled = false },
            puzzleCompletedVFXGO = cheer.Object,
            puzzleCompletedVFXAnimator = cheer,
        };

        return PopupFrame.Large(popup, Texts.Title(TextKeys.menu_puzzles),
            Node("Window", strip).Sized(PageSize.X, PageSize.Y).With(new Mask(), popup.swipeDetector),
            popup.pagesContainer,
            cheer.Floating());
    }

    private static SceneObject Page()
    {
        // The frame is 780 + 52 - 8 = 824 wide, so it overlaps the picture's edges a little and
        // leaves no gap.
        const float FramedSide = PictureSide + (2 * FrameWidth) - 8;
        var header = new WorldHeader(FramedSide);
        var picture = Node("Picture").Sized(PictureSide);
        var page = new PuzzleContainerController
        {
            worldTitle = header.WorldName,
            youHaveText = header.Count,
            titleText = Texts.Body().Named("Story").Sized(FramedSide, 140).Anchored(0.5f, 0).At(0, 72),
            puzzleIlustrationContainer = Node("Illustration").Filling(),
            puzzlePiecesGrid = new GridLayout().OnNew("Pieces").Sized(PictureSide),
            normalCanvasGO = Node("Unfinished", Frame(Hue.Teal), Emblem(Pictures.Icons.Puzzle)).Filling(),
            completedCanvasGO = Node("Finished", Frame(Hue.Marigold).Holding(Corners()), Emblem(Pictures.Icons.Trophy)).Filling().Hidden(),
            wholePanelGO = Node("Content").Filling(),
        };

        // Order matters here: the frames come after the picture and so cover its edges, and the
        // story comes last. The two looks share their place, and the finished one starts hidden.
        page.wholePanelGO.Holding(
            InHeader(header),
            InFrame(picture.Holding(page.puzzleIlustrationContainer, page.puzzlePiecesGrid)),
            page.normalCanvasGO,
            page.completedCanvasGO,
            page.titleText);
        return page.OnNew("PuzzlePage").Sized(PageSize.X, PageSize.Y).Holding(page.wholePanelGO).Object;

        static SceneObject InHeader(ISceneNode node) => node.Object.AtArt(PageSize.X / 2, 52);

        static SceneObject InFrame(ISceneNode node) => node.Object.AtArt(PageSize.X / 2, 112 + (FramedSide / 2));

        static SceneObject Emblem(PictureName icon) => InHeader(Node("Emblem", WorldHeader.Emblem(icon)).Sized(FramedSide, 0));

        // The coloured rings end together at 3 + 20 = 17 + 6 = 23, inside the ink ring, which runs
        // from -4 to 30 and so outlines them on both sides.
        static SceneObject Frame(Hue hue) => InFrame(Node("Frame",
            Rim(Palette.Ink, FrameWidth + 8, 30).Filling(-4, -4),
            Rim(hue.Base, FrameWidth - 6, 30).Filling(3, 3),
            Rim(hue.Shade, 6, 23).Filling(17, 17)).Sized(FramedSide));

        static Image Rim(Color color, float width, float radius) => Picture.Of(Plate.Ring(color, width, radius), 0, 0);

        static ISceneNode[] Corners() =>
            [.. Enumerable.Range(0, 4).Select(corner => Picture.Icon(Pictures.Icons.Star, 76).Anchored(corner % 2, corner / 2).At(14 - (corner % 2 * 28), 14 - (corner / 2 * 28)).Swaying(10))];
    }

    /// <summary>A banner that bounces in over the foot of a finished picture, and leaves again.</summary>
    private static Animator Cheer()
    {
        var banner = Node("Banner",
            Widgets.Sunburst(300).At(0, 130).Holding(Picture.Icon(Pictures.Icons.Trophy, 190).At(0, 16).Swaying()),
            PopupFrame.Ribbon(Texts.Title(TextKeys.puzzle_completed), 820));
        // The first factor grows the banner until t = 1/7, about 0.34 seconds in. The second
        // shrinks it from t = 8/9, about 2.13 seconds in, down to 0 at the end.
        var cheer = new Animator(banner).Once("Cheer", 2.4f, t =>
            banner.Transform.Scale = new Vector2(Ease.OutBack(Math.Min(1, t * 7)) * Ease.OutBack(Math.Min(1, (1 - t) * 9))));
        return cheer.OnNew("PuzzleCompleted").At(0, -292).Holding(banner, Widgets.Confetti(70)).Hidden();
    }
}
