/*
 * Builds the popup that announces a new puzzle piece, the shortcut that signals one, and the
 * behaviour of a menu entry that leads to the puzzles. Each method creates a controller, hands it
 * the nodes that it drives, and binds taps to the controller's methods. Indicator and
 * OpeningPuzzles both carry a badge for NEW_PUZZLE_PIECE.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Stage;

/// <summary>The popup of a new puzzle piece, and the buttons that lead to the gallery.</summary>
internal static class NewPieceLayout
{
    public static SceneObject Build()
    {
        // The controller comes first because the buttons below bind to its methods, and its two
        // labels are the same objects that the frame lays out.
        var popup = new PopupGetPuzzleController { queueable = true, worldTitle = Texts.Heading().OnOneLine(), hintDescription = Texts.Caption().Sized(720, 100) };
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_get_puzzle_title),
            Widgets.Sunburst(500).Holding(Node("Bounce", Picture.Of(Pictures.Items.PuzzlePiece, 380).Swaying(6)).PoppingIn()),
            popup.worldTitle,
            popup.hintDescription,
            Row(30,
                PushButton.Text("LaterButton", Hue.Sky, TextKeys.popup_get_puzzle_later).OnTap(popup.Close),
                PushButton.Text("GalleryButton", Hue.Green, TextKeys.popup_get_puzzle_go).OnTap(popup.GoToPuzzleGallery)),
            Widgets.Confetti(40).At(0, 140));
    }

    public static SceneObject Indicator()
    {
        // The badge must be the one that the button holds below, since the controller can reach it
        // only through this field.
        var controller = new PuzzleIndicatorButtonController { nc = Widgets.Badge(NotifyButtons.NEW_PUZZLE_PIECE) };
        return PushButton.Shortcut("PuzzleIndicator", Hue.Sky, Pictures.Icons.Puzzle).With(controller).Holding(controller.nc).OnTap(controller.OnButtonTap).PoppingIn().Object;
    }

    /// <summary>Makes a menu entry open the gallery, with a lock on it until there are enough toys.</summary>
    public static PushButton OpeningPuzzles(this PushButton entry)
    {
        var badge = Widgets.Badge(NotifyButtons.NEW_PUZZLE_PIECE);
        var controller = new PuzzleButtonController
        {
            button = entry.Button,
            notifyController = badge,
            enabled = entry.Face.Child("Puzzle")!,
            disabled = MenuLayout.Lock(PuzzleButtonController.amountOfToys).Hidden(),
        };
        return entry.With(controller).Holding(controller.disabled, badge).OnTap(controller.OpenPopup);
    }
}
