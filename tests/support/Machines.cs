/*
 * Builds game drivers that are past the tutorial and stand before either a seeded fill or a floor
 * of chosen saved items, which Saved and its shorthands make. Refill and Wear work by putting a
 * new entity into the shared game context, so they need a game that is already running.
 */
namespace Quorvin.Tests;

/// <summary>Games that stand before a machine with chosen content.</summary>
internal static class Machines
{
    public static GameContext Game => Contexts.sharedInstance.game;

    /// <summary>A fresh fill, at rest.</summary>
    public static GameDriver Filled(int seed = 1)
    {
        var game = GameDriver.AfterTutorial(host: new HeadlessHost { Seed = seed });
        game.UntilItemsRest();
        return game;
    }

    /// <summary>A machine with these saved items on its floor, and nothing else.</summary>
    public static GameDriver Holding(ItemPlayerData[] items, Action<PlayerManager>? prepare = null)
    {
        var game = GameDriver.AfterTutorial(player =>
        {
            // Replaces the current machine's whole list, so nothing else lies there. The caller's
            // own step runs after it and may still change the items.
            player.player.itemsInTheMachineByMachine[player.GetCurrentMachine()] = [.. items];
            prepare?.Invoke(player);
        });
        game.Wait(1);
        return game;
    }

    public static ItemPlayerData Egg(float x = 0) => Saved(ItemsHelper.EggType, "EGG_001", x);

    public static ItemPlayerData Coin(float x = 0) => Saved(ItemsHelper.CoinType, "COIN_01", x);

    public static ItemPlayerData Gem(float x = 0) => Saved(ItemsHelper.GemType, "GEM_01", x);

    public static ItemPlayerData Pinata(float x = 0) => Saved(ItemsHelper.PinataType, "PINATA_01", x);

    /// <summary>
    /// The height is the same for all, so items given the same x start in the same spot.
    /// </summary>
    public static ItemPlayerData Saved(string type, string id, float x) => new ItemData { itemType = type, dataId = id, position = new(x, -1.1f, 0) }.ToSaved();

    public static void Refill() => Game.CreateEntity().IsResetContent(true);

    public static void Wear(string hat) => Game.CreateEntity().AddCreatePlayer("MiniGame/Claw/" + hat);
}
