/*
 * Picks the world the player should be in and goes there through the world selector. Act compares
 * Destination with the current machine, and only if they differ does it browse, unlock if needed,
 * and enter.
 */
namespace Quorvin.Playtest;

/// <summary>Moves on to each world as it opens; then finishes them one by one, buying those that are sold for gems.</summary>
internal sealed class TravelHabit(GameDriver game) : IHabit
{
    private static MachineManager Machines => MachineManager.Instance;

    public bool Act()
    {
        var world = Destination();
        if (world.id == game.Player.GetCurrentMachine())
        {
            return false;
        }

        game.OpenWorldSelector();
        game.BrowseTo(world.id);
        if (!Machines.IsMachineDisplayable(world.id))
        {
            Unlock(world);
        }

        game.Tap("GoButton");
        game.UntilMainScene();
        game.Wait(2);
        return true;
    }

    /// <summary>
    /// An open world with an unclaimed prize wins. Then, while toys still open worlds, the player
    /// stays until the collection here is complete and moves to the open world with the fewest
    /// owned toys. After that, unfinished worlds come first, time-limited ones ahead, then the
    /// first closed world if the gems suffice, and last the first world.
    /// </summary>
    private Machine Destination()
    {
        var worlds = Machines.GetAllMachines().FindAll(world => Machines.IsMachineActive(world.id));
        var open = worlds.FindAll(Wishes.IsOpen);
        var here = Machines.GetMachine(game.Player.GetCurrentMachine())!;
        if (open.Find(world => !Machines.IsMachinePrizeRedeemed(world.id)) is { } fresh)
        {
            return fresh;
        }

        if (Wishes.IsOpeningWorlds)
        {
            return Machines.IsMachineCollectionCompleted(here.id) ? open.MinBy(world => ToyManager.Instance.GetOwnedToysByMachineCount(world.id))! : here;
        }

        // The first world is the cheapest place for daily tasks and for saving up.
        return !Wishes.IsFinished(here) ? here
            : open.OrderByDescending(world => world.isTimeLimited).FirstOrDefault(world => !Wishes.IsFinished(world))
            ?? (worlds.Find(world => !Wishes.IsOpen(world)) is { } forSale && game.Player.GetPremiumCurrency() >= forSale.gemsUnlockAmount ? forSale : null)
            ?? Machines.GetMachine(PlayerData.FirstMachine)!;
    }

    private void Unlock(Machine world)
    {
        if (Wishes.IsOpen(world))
        {
            game.Tap("UnlockButton");
        }
        else
        {
            game.Tap(GameDriver.Find("SaleButton") is null ? "GoButton" : "SaleButton");
            game.Tap("BuyWorldButton");
        }

        // Popups are put away only after the prize is redeemed; Act's next tap, on GoButton, needs
        // them gone.
        game.Until(() => Machines.IsMachinePrizeRedeemed(world.id));
        game.PutPopupsAway();
    }
}
