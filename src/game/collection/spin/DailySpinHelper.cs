namespace Quorvin.Collection;

/// <summary>The wheel's rules: a day has one free spin, and then a few that cost a video each.</summary>
public static class DailySpinHelper
{
    /// <summary>How many toys open the wheel; null when the content leaves the wheel out.</summary>
    public static int? ToysToUnlock => Config.FindInt("daily_spin_unlock_toy_amount");

    public static int AdSpinsLimit => Config.GetInt("daily_spin_ad_spins_limit");

    private static PlayerManager Player => PlayerManager.Instance;

    private static int SpinsToday => Player.GetDailySpinsDoneToday();

    public static bool IsDailySpinAvailable() => Player.GetcollectedToys().Count >= ToysToUnlock;

    public static bool IsNormalDailySpin() => SpinsToday <= 0;

    public static bool IsAdDailySpin() => SpinsToday > 0 && SpinsToday <= AdSpinsLimit;

    public static bool AreAllSpinsDoneForToday() => SpinsToday > AdSpinsLimit || (SpinsToday == AdSpinsLimit && !AdManager.Instance.IsReady());

    /// <summary>Whether the wheel has a spin left to give today, after the tutorial: what its shortcut beside the cabinet says.</summary>
    public static bool HasSpinToGive() => Player.IsTutorialDone() && IsDailySpinAvailable() && !AreAllSpinsDoneForToday();

    public static string GetRewardIdByPlayerProgress()
    {
        var tier = (Player.GetDailySpinsDoneInALifetime() == 0 ? DailySpin.GetDailySpinByAmountOfToys(0) : DailySpin.GetCurrentDailySpin())
            ?? throw new InvalidOperationException("The DailySpin table has no row for 0 toys.");
        return IsNormalDailySpin() ? tier.rewardId : tier.adRewardId;
    }

    public static List<Reward> GetListOfRewardsByPlayerProgress() => Reward.GetRewardsById(GetRewardIdByPlayerProgress());
}
