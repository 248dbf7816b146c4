/*
 * Reads and writes the profile's spin counters and chest timers, comparing them with Clock.Now. A
 * chest can be claimed once its stored time has passed, and setting its timer from Config closes
 * it again. Only AddDailySpinDoneToday saves here; after the other changes the caller has to.
 */
namespace Quorvin.Data;

/// <summary>The spin wheel's counters and the two chests' timers.</summary>
internal sealed class DailyRewards(PlayerManager owner) : ProfilePart(owner)
{
    /// <summary>Starts a day of spins for a profile that never had one, or when forced.</summary>
    public void EnsureDailySpins(bool force = false)
    {
        // DateTime.MinValue marks a profile whose spins never started. A reset time that has
        // merely passed changes nothing here, so the caller has to force the new day.
        if (force || Profile.timeToResetDailySpin == DateTime.MinValue)
        {
            Profile.timeToResetDailySpin = NextMidnight();
            ResetDailySpins();
        }
    }

    /// <summary>
    /// Clears today's count only; the lifetime count and the reset time stay.
    /// </summary>
    public void ResetDailySpins() => Profile.dailySpinsDoneToday = 0;

    public void AddDailySpinDoneToday()
    {
        Profile.dailySpinsDoneToday++;
        Profile.dailySpinsDoneInALifetime++;
        Save();
    }

    public int GetDailySpinsDoneToday() => Profile.dailySpinsDoneToday;

    public int GetDailySpinsDoneInALifetime() => Profile.dailySpinsDoneInALifetime;

    public DateTime GetTimeToResetDailySpins() => Profile.timeToResetDailySpin;

    /// <summary>
    /// Turns negative once the reset time has passed.
    /// </summary>
    public double GetTotalSecondsToNextDailySpin() => (Profile.timeToResetDailySpin - Clock.Now).TotalSeconds;

    public bool IsAbleToClaimDailyChest() => Profile.chestTimer < Clock.Now;

    public bool IsAbleToClaimDailyPremiumChest() => Profile.premiumChestTimer < Clock.Now;

    public bool IsAbleToClaimAnyDailyChest() => IsAbleToClaimDailyChest() || IsAbleToClaimDailyPremiumChest();

    /// <summary>
    /// True while at least one chest timer is still running, so it falls back to false when both
    /// have run out.
    /// </summary>
    public bool HasAnyChestBeenClaimed() => !IsAbleToClaimDailyChest() || !IsAbleToClaimDailyPremiumChest();

    /// <summary>
    /// Counts from the moment of the call, not from the old timer, so a late claim pushes the next
    /// one back.
    /// </summary>
    public void SetDailyChestTimer() => Profile.chestTimer = Clock.Now.PlusSeconds(Config.GetInt("chest_timer_time"));

    public void SetDailyPremiumChestTimer() => Profile.premiumChestTimer = Clock.Now.PlusSeconds(Config.GetInt("premium_chest_timer"));

    public DateTime GetDailyChestTimer() => Profile.chestTimer;

    public DateTime GetDailyPremiumChestTimer() => Profile.premiumChestTimer;

    /// <summary>The earlier of the two timers.</summary>
    public DateTime GetADailyChestTimer() => Profile.chestTimer < Profile.premiumChestTimer ? Profile.chestTimer : Profile.premiumChestTimer;
}
