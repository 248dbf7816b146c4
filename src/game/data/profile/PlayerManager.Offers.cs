/*
 * Decides from the stored profile when the limited offer, the starter pack and the rating prompt
 * may appear, and keeps small counters and flags for other services. The methods share the live
 * player object and do their work straight on it. MarkProfileThatRatedUs and GooglePlayStatus save
 * at once, while the other writers change memory and leave the saving to a later call.
 */
namespace Quorvin.Data;

// Offers, prompts, and the small marks that other services keep in the profile.
public sealed partial class PlayerManager
{
    private const int SecondsPerDay = 86400;

    /// <summary>When the limited offer ends, or null when there is none. An offer that has lapsed is set to come again.</summary>
    public DateTime? CalculateTimeLimitedOffer()
    {
        if (player.buyLimitedOffer || player.didBuyOrMissLimitedOffer)
        {
            return null;
        }

        var end = DateTime.SpecifyKind(player.limitedOfferTime.Date.Plus(TimeSpan.FromDays(2)), DateTimeKind.Unspecified);
        if (end <= Clock.Now)
        {
            player.limitedOfferTime = Clock.Now.PlusSeconds(Config.GetInt("special_offer_repeat_seconds"));
            return null;
        }

        // The end is midnight two days after the start date. A start on the 10th at 15:00 ends on
        // the 12th at 00:00, 33 hours or 118800 seconds later, which is inside the window. A start
        // at exactly midnight gives 172800, which the strict upper bound turns into null.
        return (end - player.limitedOfferTime).TotalSeconds is > SecondsPerDay and < 2 * SecondsPerDay ? end : null;
    }

    public void ShowStarterPack()
    {
        if (!Preferences.HasKey("StarterPackPerToys") && player.collectedToys.Count is >= 16 and <= 50)
        {
            DebugAddSecondsToDebugTime(SecondsPerDay);
            NotificationButtonManager.Instance.Notify(NotificationButtonManager.NotifyButtons.STARTER_PACK_OFFER, notifySpecial: false);
        }
    }

    public void MarkProfileThatRatedUs()
    {
        player.ratedUs = true;
        SavePlayer();
    }

    public bool ShowRateUs()
    {
        if (player.ratedUs)
        {
            return false;
        }

        var every = Config.GetInt("spam_rate_us_message");
        var toys = player.collectedToys.Count;
        // With a setting of 5, 10 toys give remainder 0 and true, 12 give 2 and false. A setting
        // of 0 would make the remainder throw, so the toy count itself is compared.
        return (every == 0 ? toys : toys % every) == 0;
    }

    public int GetSpawnedAdsAmount() => player.spawnedAdsAmount;

    public void AddSpawnedAdsAmount() => player.spawnedAdsAmount++;

    public DateTime GetTimeOfLastFlyingAdSeen() => player.timeOfLastFlyingAdSeen;

    public bool IsFlyingAdSeenSometimeBefore() => player.timeOfLastFlyingAdSeen > DateTime.MinValue;

    public void SetTimeOfLastFlyingAdSeen() => player.timeOfLastFlyingAdSeen = Clock.Now;

    public void AddUsedPasscode(string passcode) => player.passcodesEarned.Add(passcode);

    public List<string> GetUsedPasscodes() => player.passcodesEarned;

    public void GooglePlayStatus(int status)
    {
        player.GooglePlayStatus = status;
        SavePlayer();
    }

    public int GetGooglePlayStatus() => player.GooglePlayStatus;

    public bool HasReceivedAnyAchievement() => player.hasReceivedAnyAchievement;

    public void SetAchievementReceivedFlag(bool received) => player.hasReceivedAnyAchievement = received;
}
