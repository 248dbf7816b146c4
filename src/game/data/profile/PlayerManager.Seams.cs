namespace Quorvin.Data;

// What the manager asks of the minigame, the reward manager and the popups.
public sealed partial class PlayerManager
{
    private static List<ItemData> ItemsLyingInTheMachine() => [];

    private static void RequestSpawnContent() => Log.Warning("There is no minigame to fill the machine.");

    private static void RewardPlayer(string rewardKey) => Log.Error($"There is no reward manager to grant {rewardKey}.");

    private static void ShowConflictPopup() => Log.Warning("There is no popup to ask about the conflicting profiles.");
}
