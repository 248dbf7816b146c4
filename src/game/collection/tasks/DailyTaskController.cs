/*
 * Refreshes the tasks popup before toggling it, so that it appears with current rows and
 * countdown, then passes the click to notifyController.
 */
namespace Quorvin.Collection;

/// <summary>A button that opens the daily tasks.</summary>
public sealed class DailyTaskController : Component
{
    public required NotifyController notifyController;

    private static PopupDailyTaskController pdtc => PopupManager.Require<PopupDailyTaskController>();

    public void PressButton()
    {
        pdtc.RefreshInfo();
        pdtc.ToggleVisibility();
        notifyController.OnClick();
    }
}
