namespace Quorvin.Tests;

internal static class HatchingSteps
{
    /// <summary>A player with some of the first world's toys and every boost unlocked.</summary>
    public static GameDriver WithToys(int toys, Action<PlayerManager> prepare) => GameDriver.AfterTutorial(player =>
    {
        player.CollectToys(PlayerData.FirstMachine, toys).UnlockAllBoosts();
        prepare(player);
    });

    public static double SecondsLeft(this GameDriver game, int slot) => (game.Player.GetSlotContent(slot)!.time - Clock.Now).TotalSeconds;
}
