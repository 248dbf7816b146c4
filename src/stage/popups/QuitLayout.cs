/*
 * Builds the quit question as a small popup whose two buttons call straight into its controller.
 */
namespace Quorvin.Stage;

/// <summary>The question that the back key asks when no popup is open.</summary>
internal static class QuitLayout
{
    public static SceneObject Build()
    {
        // Made before the frame because both buttons need it: one quits the game through it, the
        // other only closes the popup.
        var popup = new PopupQuitGameController();
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_quit_title),
            Picture.Of(Pictures.Quorvin.Wave, 320).Swaying(),
            Texts.Body(TextKeys.popup_quit_description),
            Row(30,
                PushButton.Text("QuitButton", Hue.Sky, TextKeys.popup_quit_confirm).OnTap(popup.QuitGame),
                PushButton.Text("StayButton", Hue.Green, TextKeys.popup_quit_cancel).OnTap(popup.Close)));
    }
}
