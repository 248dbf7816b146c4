/*
 * Tends the nests one step at a time: Act does at most one thing per call and returns true if it
 * did. Opening a ready egg comes first, then buying a nest, then boosting an egg. HurryingHabit
 * shares Eggs, TimeLeft and NearlyReady, so both habits leave the same eggs alone.
 */
using static Quorvin.Collection.BoostController;

namespace Quorvin.Playtest;

/// <summary>Opens the eggs that are ready, spends boost tokens on the others, and buys nests.</summary>
internal sealed class HatchingHabit(GameDriver game) : IHabit
{
    /// <summary>An egg that is nearly ready could hatch under the player's finger.</summary>
    public static readonly TimeSpan NearlyReady = TimeSpan.FromSeconds(12);

    private static readonly TimeSpan WorthASpeedUp = TimeSpan.FromSeconds(45);

    /// <summary>The eggs in the nests, the next to hatch first.</summary>
    public static List<ItemController> Eggs =>
        [.. SlotsController.InScene!.Object.GetAllInChildren<SlotButtonController>().Select(slot => slot.Item).OfType<ItemController>().OrderBy(TimeLeft)];

    public static TimeSpan TimeLeft(ItemController egg) => egg.eggInstance.remainingTimeSpan;

    /// <summary>
    /// Exists stops at the first egg that Boost acts on, so the egg that hatches soonest is tried
    /// first.
    /// </summary>
    public bool Act() => OpenEgg() || BuyNest() || Eggs.Exists(Boost);

    private bool OpenEgg()
    {
        // The list is sorted by time left, so if its first egg is not ready, none is. An empty
        // list ends here too.
        if (Eggs is not [var egg, ..] || TimeLeft(egg) > TimeSpan.Zero)
        {
            return false;
        }

        game.Tap(egg.Object);
        game.Wait(0.3);
        return true;
    }

    private bool BuyNest()
    {
        // With one nest, slot2GemPrice is compared and Slot2/Lock is tapped; with two,
        // slot3GemPrice and Slot3/Lock.
        var (nests, world) = (game.Player.GetFreeSlotsAmount(), Machine.Require(game.Player.GetCurrentMachine()));
        if (nests == game.Player.GetPlayerSlots() || game.Player.GetPremiumCurrency() < (nests == 1 ? world.slot2GemPrice : world.slot3GemPrice))
        {
            return false;
        }

        game.Tap($"Slot{nests + 1}/Lock");
        game.Tap("PopupBuySlot/BuyButton");
        game.Wait(0.5);
        return true;
    }

    private bool Boost(ItemController egg)
    {
        var slot = egg.Object.Parent!.Require<SlotButtonController>();
        // Enum.Parse throws on an id that BoostKind lacks, but runs only for boosts that passed
        // the cheaper checks before it.
        var boost = Data.Boost.GetAllBoosts().Find(boost => game.Player.IsUnlocked(boost.id)
            && game.Player.GetInGameCurrencyAmount(boost.currencyName) >= boost.currencyCost
            && !game.Player.IsboostApplied(slot, boost.id)
            && Helps(Enum.Parse<BoostKind>(boost.id), egg));
        if (boost is null)
        {
            return false;
        }

        game.Tap(egg.Object);
        game.Think();
        game.Tap(PopupSpeedUpEggHatchingController.InScene!.BoostButtons.GetAllInChildren<BoostController>().Single(button => button.boostName.ToString() == boost.id).button.Object);
        game.Wait(0.5);
        return true;
    }

    /// <summary>
    /// An egg with 30 s left is too short for SPEEDUP (45 s) but long enough for the other boosts
    /// (12 s), except GUARANTEEDTOY once its machine's collection is complete.
    /// </summary>
    private static bool Helps(BoostKind boost, ItemController egg) => boost switch
    {
        BoostKind.SPEEDUP => TimeLeft(egg) > WorthASpeedUp,
        BoostKind.GUARANTEEDTOY when MachineManager.Instance.IsMachineCollectionCompleted(egg.eggInstance.MachineId) => false,
        _ => TimeLeft(egg) > NearlyReady,
    };
}
