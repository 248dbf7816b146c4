namespace Quorvin.Playtest;

/// <summary>Pays coins to open an egg, when there is nothing better to do and they can be spared.</summary>
internal sealed class HurryingHabit(GameDriver game) : IHabit
{
    public bool Act()
    {
        var isTask = Wishes.HasTask(TaskTypes.SpeedUpEgg);
        var refill = Machine.Require(game.Player.GetCurrentMachine()).resetPrice;
        var spare = game.Player.GetCoins() - (isTask ? 0 : Wishes.CoinsToSave + refill);
        var egg = HatchingHabit.Eggs.Find(egg => HatchingHabit.TimeLeft(egg) > HatchingHabit.NearlyReady && egg.GetCoinCost() <= spare);
        if (egg is null || !Wishes.MachineHasMoreToGive)
        {
            return false;
        }

        game.Tap(egg.Object);
        game.Tap("OpenNowButton");
        game.Wait(0.6);
        return true;
    }
}
