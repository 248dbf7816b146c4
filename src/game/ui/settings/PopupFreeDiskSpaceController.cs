namespace Quorvin.Ui;

/// <summary>Tells the player at start-up that the disk is too full to keep their progress.</summary>
public sealed class PopupFreeDiskSpaceController : Component
{
    public required SceneObject popup;
    public required Label content;

    public void OpenPopup(int required)
    {
        content.Localize(TextKeys.popup_free_space_low_description, App.Device.FreeSpaceMegabytes, required);
        popup.Active = true;
    }

    public void ClosePopup() => popup.Active = false;

    public void CloseQuorvin() => App.Quit();
}
