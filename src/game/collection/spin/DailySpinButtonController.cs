/*
 * Keeps the wheel's button and its two icons in step with DailySpinHelper.IsDailySpinAvailable.
 * They are refreshed when the component is enabled and when a new toy is unlocked, and a tap asks
 * the rule again before it opens the wheel.
 */
namespace Quorvin.Collection;

/// <summary>A button that opens the wheel, once the player has enough toys.</summary>
public sealed class DailySpinButtonController : GatedComponent
{
    public SceneObject? enabledIcon;
    public SceneObject? disabledIcon;
    public Button? button;
    public NotifyController? nc;

    public void CheckDailySpinButtonAvailability(string machineId)
    {
        // When the content sets no toy count, the comparison with null is false and the button
        // stays off.
        var available = DailySpinHelper.IsDailySpinAvailable();
        button?.Interactable = available;
        enabledIcon?.Active = available;
        disabledIcon?.Active = !available;
    }

    public void OnButtonTap()
    {
        if (DailySpinHelper.IsDailySpinAvailable())
        {
            PopupManager.Require<PopupDailySpinController>().ToggleVisibility();
            nc?.OnClick();
        }
    }

    // A toy that is given as a reward raises no event.
    protected override void OnEnable() => After(Gate, () => CheckDailySpinButtonAvailability(PlayerManager.Instance.GetCurrentMachine()));

    protected override void OnReady()
    {
        // Held in a local so that the handler is removed from the same object it was added to.
        var player = PlayerManager.Instance;
        player.OnNewToyUnlockedInMachine += CheckDailySpinButtonAvailability;
        WhenDestroyed(() => player.OnNewToyUnlockedInMachine -= CheckDailySpinButtonAvailability);
    }
}
