/*
 * Raises OnNewDailySpinAvailable once the time to the next daily spin has run out and the tutorial
 * is done; its own handler then resets the wheel's spins and sets the badge. A second handler sets
 * the badge when a new toy unlocks the wheel. OnReady attaches both, and disabling detaches them.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Collection;

/// <summary>Refills the spins at midnight, and sets the wheel's badge.</summary>
public sealed class DailySpinListener : GatedComponent
{
    public delegate void NewDailySpinAvailable();

    public event NewDailySpinAvailable? OnNewDailySpinAvailable;

    public void NewSpinAvailable()
    {
        if (DailySpinHelper.IsDailySpinAvailable())
        {
            PopupManager.Find<PopupDailySpinController>()?.ResetDailySpinsTimer();
            SetBadge();
        }
    }

    public void CheckDailySpinButtonAvailability(string machineId)
    {
        // Equality sets the badge just once on the way up: with a threshold of 10, the 10th toy
        // sets it and the 11th does not.
        if (PlayerManager.Instance.GetcollectedToys().Count == DailySpinHelper.ToysToUnlock)
        {
            SetBadge();
        }
    }

    protected override void OnReady()
    {
        var player = PlayerManager.Instance;
        OnNewDailySpinAvailable += NewSpinAvailable;
        player.OnNewToyUnlockedInMachine += CheckDailySpinButtonAvailability;
        WhenDisabled(() =>
        {
            OnNewDailySpinAvailable -= NewSpinAvailable;
            player.OnNewToyUnlockedInMachine -= CheckDailySpinButtonAvailability;
        });
        StartRoutine(AnnounceNewDays(player));
    }

    private static void SetBadge() => NotificationButtonManager.Instance.Notify(NotifyButtons.DAILY_SPIN, true);

    // It watches the clock instead of counting seconds, which would stand still while the computer sleeps.
    private IEnumerator<Wait> AnnounceNewDays(PlayerManager player)
    {
        var newDay = Wait.Until(() => player.GetTotalSecondsToNextDailySpin() <= 0 && player.IsTutorialDone());
        while (true)
        {
            yield return newDay;
            OnNewDailySpinAvailable?.Invoke();
            // NewSpinAvailable resets nothing while the wheel is locked, so the condition may
            // still hold; the pause limits the event to about one a second.
            yield return Wait.Seconds(1);
        }
    }
}
