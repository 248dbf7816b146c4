/*
 * Tracks daily and lifetime spins, and the time from which each of two chests can be claimed, all
 * in the profile. The chest queries derive their answers by comparing those times with the clock,
 * so no claimed flag is stored. Counting a spin saves the profile, while setting a chest timer
 * does not.
 */
namespace Quorvin.Data;

// The spin wheel's counters and the two chests' timers.
public sealed partial class PlayerManager
{
    /// <summary>Starts a day of spins for a profile that never had one, or when forced.</summary>
    public void EnsureDailySpins(bool force = false)
    {
        // DateTime.MinValue marks a profile that never had a spin day. A day that has merely run
        // out is not renewed here unless force is set.
        if (force || player.timeToResetDailySpin == DateTime.MinValue)
        {
            player.timeToResetDailySpin = NextMidnight();
            ResetDailySpins();
        }
    }

    /// <summary>
    /// Clears only today's count; the lifetime count and the reset time stay.
    /// </summary>
    public void ResetDailySpins() => player.dailySpinsDoneToday = 0;

    public void AddDailySpinDoneToday()
    {
        player.dailySpinsDoneToday++;
        player.dailySpinsDoneInALifetime++;
        SavePlayer();
    }

    public int GetDailySpinsDoneToday() => player.dailySpinsDoneToday;

    public int GetDailySpinsDoneInALifetime() => player.dailySpinsDoneInALifetime;

    public DateTime GetTimeToResetDailySpins() => player.timeToResetDailySpin;

    /// <summary>
    /// Turns negative once the reset time has passed.
    /// </summary>
    public double GetTotalSecondsToNextDailySpin() => (player.timeToResetDailySpin - Clock.Now).TotalSeconds;

    /// <summary>
    /// The timer's default, DateTime.MinValue, makes the chest claimable at once in a new profile.
    /// </summary>
    public bool IsAbleToClaimDailyChest() => player.chestTimer < Clock.Now;

    public bool IsAbleToClaimDailyPremiumChest() => player.premiumChestTimer < Clock.Now;

    public bool IsAbleToClaimAnyDailyChest() => IsAbleToClaimDailyChest() || IsAbleToClaimDailyPremiumChest();

    /// <summary>
    /// True while at least one chest's timer is still running, and false again once both have run
    /// out.
    /// </summary>
    public bool HasAnyChestBeenClaimed() => !IsAbleToClaimDailyChest() || !IsAbleToClaimDailyPremiumChest();

    public void SetDailyChestTimer() => player.chestTimer = Clock.Now.PlusSeconds(Config.GetInt("chest_timer_time"));

    public void SetDailyPremiumChestTimer() => player.premiumChestTimer = Clock.Now.PlusSeconds(Config.GetInt("premium_chest_timer"));

    public DateTime GetDailyChestTimer() => player.chestTimer;

    public DateTime GetDailyPremiumChestTimer() => player.premiumChestTimer;

    /// <summary>The earlier of the two timers.</summary>
    public DateTime GetADailyChestTimer() => player.chestTimer < player.premiumChestTimer ? player.chestTimer : player.premiumChestTimer;
}
