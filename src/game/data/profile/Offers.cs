namespace Quorvin.Data;

/// <summary>The limited offer, the starter pack, and the prompt to rate the game.</summary>
internal sealed class Offers(PlayerManager owner) : ProfilePart(owner)
{
    private const int SecondsPerDay = 86400;

    /// <summary>A day after the starter pack was last offered, or what a debug button set. Not saved, and read by nothing.</summary>
    public DateTime? DebugTime { get; set; }

    /// <summary>When the limited offer ends, or null when there is none. An offer that has lapsed is set to come again.</summary>
    public DateTime? CalculateTimeLimitedOffer()
    {
        if (Profile.buyLimitedOffer || Profile.didBuyOrMissLimitedOffer)
        {
            return null;
        }

        var end = DateTime.SpecifyKind(Profile.limitedOfferTime.Date.Plus(TimeSpan.FromDays(2)), DateTimeKind.Unspecified);
        if (end <= Clock.Now)
        {
            Profile.limitedOfferTime = Clock.Now.PlusSeconds(Config.GetInt("special_offer_repeat_seconds"));
            return null;
        }

        return (end - Profile.limitedOfferTime).TotalSeconds is > SecondsPerDay and < 2 * SecondsPerDay ? end : null;
    }

    public void ShowStarterPack()
    {
        if (!Preferences.HasKey("StarterPackPerToys") && Profile.collectedToys.Count is >= 16 and <= 50)
        {
            DebugAddSecondsToDebugTime(SecondsPerDay);
            NotificationButtonManager.Instance.Notify(NotificationButtonManager.NotifyButtons.STARTER_PACK_OFFER, notifySpecial: false);
        }
    }

    public void MarkProfileThatRatedUs()
    {
        Profile.ratedUs = true;
        Save();
    }

    public bool ShowRateUs()
    {
        if (Profile.ratedUs)
        {
            return false;
        }

        var every = Config.GetInt("spam_rate_us_message");
        var toys = Profile.collectedToys.Count;
        return (every == 0 ? toys : toys % every) == 0;
    }

    public void DebugAddSecondsToDebugTime(int seconds)
    {
        var now = Clock.Now;
        DebugTime = now.Plus(TimeSpan.FromTicks(-(now.Ticks % TimeSpan.TicksPerSecond))).PlusSeconds(seconds);
    }
}
