/*
 * Holds an optional debug time, which is null until something sets it.
 */
namespace Quorvin.Data;

// Hooks for debug buttons. The cheats among them do nothing.
public sealed partial class PlayerManager
{
    public DateTime? debugTime;

    /// <summary>
    /// Drops the fraction of the current second before adding: 12:00:30.7 plus 5 gives 12:00:35.
    /// </summary>
    public void DebugAddSecondsToDebugTime(int seconds)
    {
        var now = Clock.Now;
        debugTime = now.Plus(TimeSpan.FromTicks(-(now.Ticks % TimeSpan.TicksPerSecond))).PlusSeconds(seconds);
    }

    public void DebugAddPremiumCurrency()
    {
    }

    public void DebugAddCoins()
    {
    }

    public void DebugGiveAllToys()
    {
    }

    public void DebugGiveSomeToys()
    {
    }

    public void DELETE_RestartPlayer()
    {
    }
}
