/*
 * Counts down to the next time the player data gives for free coins, and turns the mark on when
 * the countdown ends.
 */
namespace Quorvin.Collection;

/// <summary>A mark that appears when the next toy offers free coins.</summary>
public sealed class ToyCoinsPrizeNotificationController : GatedComponent
{
    public required SceneObject ToysWithPrizes;

    private TimerBehaviour? tb;

    public void Init()
    {
        // Init can be called before OnReady has fetched the timer; OnReady then runs it again.
        if (tb is null)
        {
            return;
        }

        // Removing the handler first keeps a single subscription however often Init runs.
        tb.OnTimerReachedZero -= TimerFinished;
        tb.OnTimerReachedZero += TimerFinished;
        var next = PlayerManager.Instance.GetNextTimerWihtFreeCoins();
        if (next != DateTime.MaxValue && next != DateTime.MinValue)
        {
            tb.StartCountdown(next, 1);
        }
    }

    public void HideIndicator() => ToysWithPrizes.Active = false;

    public void TimerFinished() => ToysWithPrizes.Active = true;

    protected override void OnReady()
    {
        tb = Get<TimerBehaviour>();
        Init();
    }
}
