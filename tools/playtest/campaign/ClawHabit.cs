/*
 * Works the claw for a campaign, one grab or one refill per call. Act first waits out a running
 * refill, then tries a refill that a task asks for, a grab, and last a refill of an empty machine.
 * The count of misses is kept between calls, so a claw that never catches anything ends the
 * campaign with an exception instead of looping on.
 */
namespace Quorvin.Playtest;

/// <summary>Grabs an egg while a nest is free and anything else meanwhile, and refills a machine that has run out of eggs.</summary>
internal sealed class ClawHabit(GameDriver game) : IHabit
{
    /// <summary>An item that lies higher than another, and less than this far to its side, is in the claw's way. In world units.</summary>
    private const float ClawWidth = 0.45f;

    private const int MissesInARowAllowed = 25;

    private int misses;

    private bool HasFreeNest => game.Player.GetFreeSlot() is not null;

    public bool Act()
    {
        if (!Wishes.MachineHasMoreToGive)
        {
            return false;
        }

        game.Until(() => SceneObject.FindFirst<ResetMachineTimerController>() is { isResetting: false }, what: "the refill to end");
        // An open popup counts as something done, so that the campaign puts it away before the
        // claw is used.
        return game.TopPopup is not null || (Wishes.HasTask(TaskTypes.ResetMachine) && Refill()) || Grab() || Refill();
    }

    private bool Grab()
    {
        var items = game.Items;
        var inReach = items.Where(item => !items.Exists(other => Covers(other, item)));
        // True sorts above false, so eggs come first; without a free nest they are left out
        // altogether.
        if (inReach.Where(item => HasFreeNest || !item.isEgg).OrderByDescending(item => item.isEgg).FirstOrDefault() is not { } target)
        {
            return false;
        }

        game.Think();
        game.Grab(target);
        BreakPinata();
        game.Frames(2);
        // A grab that leaves as many items as before is a miss, and any change in the count starts
        // again from zero. The 26th miss in a row throws.
        misses = game.Items.Count == items.Count ? misses + 1 : 0;
        return misses <= MissesInARowAllowed ? true : throw new PlaytestException($"The claw has come back empty {misses} times in a row.");
    }

    private void BreakPinata()
    {
        // Taps until the claw leaves this phase, since one tap need not be enough.
        while (game.Claw.isInteractingPhase)
        {
            game.TapItem(game.Items.First(item => item.isInteractable));
            game.Wait(0.15);
        }
    }

    private bool Refill()
    {
        var world = Machine.Require(game.Player.GetCurrentMachine());
        var isFree = game.Player.GetFreeResetsAmount() > 0;
        // A machine with items left and an empty one have different prices, and the check below
        // must use the one that applies.
        var price = game.Items.Count > 0 ? world.resetPrice : world.emptyResetPrice;
        var isNeeded = Wishes.HasTask(TaskTypes.ResetMachine) || game.Items.Count == 0;
        // A refill that is nearly due is waited for, not paid for.
        var comesByItself = game.Player.GetTImeToResetMachine() - game.Host.Now < HatchingHabit.NearlyReady;
        if (!isNeeded || comesByItself || !(isFree || game.Player.HasEnoughCurrency(world.resetCurrency, price)))
        {
            return false;
        }

        game.Tap("RefillButton");
        game.Think();
        game.Tap(isFree ? "PopupResetMachine/FreeButton" : "PopupResetMachine/PayButton");
        game.Wait(1);
        return true;
    }

    /// <summary>
    /// With the upper item 0.2 higher, a gap of 0.3 to the side blocks the claw and one of 0.5 does
    /// not.
    /// </summary>
    private static bool Covers(Entity upper, Entity lower) => upper.Place() - lower.Place() is { Y: > 0.1f } gap && Math.Abs(gap.X) < ClawWidth;
}
