/*
 * Builds the choice between two profiles for two moments that need different hosts. AfterSignIn
 * returns popups made with PopupFrame, while AtStartUp returns a controller that holds its own
 * hidden dialogs. Both use the same explanation label and the same pair of buttons. The
 * explanation has no text key, because the controllers hold the label to fill it.
 */
namespace Quorvin.Stage;

/// <summary>The dialogs that choose between the cloud's profile and this computer's.</summary>
internal static class ConflictLayouts
{
    private static TextKey Title => TextKeys.popup_conflict_title;

    /// <summary>
    /// The second popup says that the cloud's profile is loaded and has no way on but to quit.
    /// </summary>
    public static SceneObject[] AfterSignIn()
    {
        var choice = new PopupOnlineSavedData { text = Explanation() };
        var restart = new PopupConflictingDataOnSaveConfirmController();
        return
        [
            PopupFrame.Small(choice, Texts.Title(Title), choice.text, Choices(choice.OnlineButton, choice.LocalButton)),
            PopupFrame.Bare(restart, Panel(TextKeys.popup_conflict_loaded_title,
                Widgets.Sunburst(400).Holding(Picture.Icon(Pictures.Icons.Cloud, 260).Bobbing(), Picture.Icon(Pictures.Icons.Check, 120).At(100, -80).PoppingIn()),
                Texts.Body(TextKeys.popup_conflict_loaded_description),
                PushButton.Text("QuitButton", Hue.Green, TextKeys.popup_quit_confirm).OnTap(restart.Quit))),
        ];
    }

    /// <summary>The start-up has no popups to register with, so these two are switched on and off.</summary>
    public static PopupConflictingDataController AtStartUp()
    {
        // Made before the choice, which takes it as its confirmPopup. Each dialog is filled only
        // after its controller exists, because the buttons call the controller's methods.
        var confirm = new PopupConflictingDataConfrimController { popup = Dialog(), description = Explanation() };
        confirm.popup.Holding(Panel(TextKeys.popup_conflict_confirm_title,
            Picture.Icon(Pictures.Icons.Warning, 220).Swaying(),
            confirm.description,
            Row(30,
                PushButton.Text("NoButton", Hue.Sky, TextKeys.common_no).OnTap(confirm.PressNo),
                PushButton.Text("YesButton", Hue.Green, TextKeys.common_yes).OnTap(confirm.PressYes))));

        var choice = new PopupConflictingDataController { popupObject = Dialog(), content = Explanation(), confirmPopup = confirm };
        choice.popupObject.Holding(Panel(Title, choice.content, Choices(choice.PressYes, choice.PressNo)));
        // Each controller sits on an object that stays active, and only the Popup below it is
        // hidden. Were the controller on the hidden object itself, it would be inactive along with
        // its dialog.
        return choice.OnNew("PopupConflictingData").Filling().Holding(choice.popupObject, confirm.OnNew("Confirmation").Filling().Holding(confirm.popup));

        static SceneObject Dialog() => Node("Popup", PopupFrame.Dimming()).Filling().Hidden();
    }

    /// <summary>
    /// There is no close action, so the player has to answer with one of the buttons.
    /// </summary>
    private static SceneObject Panel(TextKey title, params ISceneNode[] content) => PopupFrame.Panel(PopupFrame.SmallWidth, Texts.Title(title), close: null, content);

    private static Label Explanation() => Texts.Body().Sized(720, 210);

    /// <summary>
    /// Both arguments are plain actions, so the compiler won't notice a swap, which would make each
    /// button choose the other profile. At start-up, PressYes stands for the cloud and PressNo for
    /// this computer.
    /// </summary>
    private static SceneObject Choices(Action cloud, Action local) => Row(30,
        Choice("CloudButton", Hue.Sky, Pictures.Icons.Cloud, TextKeys.popup_conflict_cloud).OnTap(cloud),
        Choice("LocalButton", Hue.Green, Pictures.Icons.Disk, TextKeys.popup_conflict_local).OnTap(local));

    private static PushButton Choice(string name, Hue hue, PictureName icon, TextKey key)
    {
        var button = new PushButton(name, hue, 340, 330);
        button.Face.Holding(Picture.Icon(icon, 170).At(0, 40).Bobbing(6), Texts.Rimmed(38, key).OnOneLine().Sized(280, 92).At(0, -98));
        return button;
    }
}
