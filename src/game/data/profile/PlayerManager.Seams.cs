namespace Quorvin.Data;

// What the manager asks of the reward manager and the popups.
public sealed partial class PlayerManager
{
    private static void RewardPlayer(string rewardKey) => Log.Error($"There is no reward manager to grant {rewardKey}.");

    private static void ShowConflictPopup() => Log.Warning("There is no popup to ask about the conflicting profiles.");
}
