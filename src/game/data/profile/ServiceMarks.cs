/*
 * Reads and sets single profile fields on behalf of other services. GooglePlayStatus calls Save
 * itself; the other setters change only the profile in memory, so their changes reach the disk
 * with a later save.
 */
namespace Quorvin.Data;

/// <summary>The small marks that other services keep in the profile: flying advertisements, used codes, sign-in and achievements.</summary>
internal sealed class ServiceMarks(PlayerManager owner) : ProfilePart(owner)
{
    public int GetSpawnedAdsAmount() => Profile.spawnedAdsAmount;

    public void AddSpawnedAdsAmount() => Profile.spawnedAdsAmount++;

    public DateTime GetTimeOfLastFlyingAdSeen() => Profile.timeOfLastFlyingAdSeen;

    /// <summary>
    /// DateTime.MinValue, the default of a DateTime, stands for never seen.
    /// </summary>
    public bool IsFlyingAdSeenSometimeBefore() => Profile.timeOfLastFlyingAdSeen > DateTime.MinValue;

    public void SetTimeOfLastFlyingAdSeen() => Profile.timeOfLastFlyingAdSeen = Clock.Now;

    public void AddUsedPasscode(string passcode) => Profile.passcodesEarned.Add(passcode);

    /// <summary>
    /// Hands out the profile's own list, so a caller that changes it changes the profile.
    /// </summary>
    public List<string> GetUsedPasscodes() => Profile.passcodesEarned;

    public void GooglePlayStatus(int status)
    {
        Profile.GooglePlayStatus = status;
        Save();
    }

    public int GetGooglePlayStatus() => Profile.GooglePlayStatus;

    public bool HasReceivedAnyAchievement() => Profile.hasReceivedAnyAchievement;

    public void SetAchievementReceivedFlag(bool received) => Profile.hasReceivedAnyAchievement = received;
}
