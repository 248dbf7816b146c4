namespace Quorvin.Ui;

/// <summary>Opens a popup by its name.</summary>
public sealed class OpenPopupController : Component
{
    public void OpenPopup(string popupName)
    {
        Log.Info("Popup name to open: " + popupName);
        PopupManager.Find<PopupBaseController>(popupName)?.ShowPopup();
    }
}

/// <summary>Toggles the popup that the scene gave it.</summary>
public class BasePopupButtonController : Component
{
    public required SceneObject ContainerPopupToOpen;

    protected PopupBaseController pbc => ContainerPopupToOpen.Require<PopupBaseController>();

    public void TogglePopup() => pbc.ToggleVisibility();
}

/// <summary>The button that opens the menu.</summary>
public sealed class MenuButtonController : Component
{
    public NotifyController? notifyController;

    public void OnButtonTap()
    {
        PopupManager.Require<PopupMenuController>().Open();
        notifyController?.OnClick();
    }
}

/// <summary>Closes a panel inside a popup.</summary>
public sealed class CloseInnerPopup : Component
{
    public void ClosePopup() => Object.Active = false;
}
