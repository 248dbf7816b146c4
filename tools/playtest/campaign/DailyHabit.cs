/*
 * Collects one free daily reward per call, trying the spin, then the chest, then the tasks. Each
 * step asks the game's state first and opens the menu only when there is something to take, so a
 * false result leaves the screen untouched.
 */
namespace Quorvin.Playtest;

/// <summary>Takes what the day brings for free: the spin, the chest and the rewards of its tasks.</summary>
internal sealed class DailyHabit(GameDriver game) : IHabit
{
    public bool Act() => Spin() || OpenChest() || ClaimTask();

    private bool Spin()
    {
        if (!DailySpinHelper.IsDailySpinAvailable() || !DailySpinHelper.IsNormalDailySpin())
        {
            return false;
        }

        game.TapInMenu("MenuSpin");
        game.Tap("FreeSpinButton");
        // Returning earlier would let the campaign go on while the wheel still turns.
        game.Until(() => !game.Wheel.isSpinning);
        return true;
    }

    private bool OpenChest()
    {
        if (!PopupManager.Require<PopupDailyChestController>().isAvailable || !game.Player.IsAbleToClaimDailyChest())
        {
            return false;
        }

        game.TapInMenu("MenuChests");
        game.Tap("NormalChestButton");
        return true;
    }

    private bool ClaimTask()
    {
        var isOneDone = game.OrdinaryTasks.Exists(task => game.Player.IsTaskComplete(task.id));
        // The reward for completing all tasks is looked at only when no ordinary task is ready to
        // claim.
        if (!isOneDone && !game.Player.IsTaskComplete(game.Player.ReturnCompletedAllTask()!.id))
        {
            return false;
        }

        game.TapInMenu("MenuTasks");
        game.Tap(isOneDone ? "ClaimButton" : "ClaimAllButton");
        return true;
    }
}
