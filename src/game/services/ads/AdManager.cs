/*
 * Connects the game to the mediation service: it initialises the service, listens to its events
 * while enabled, and turns offerwall credits into gems. Opening the wall sets a pending flag on
 * disk, a credit report then adds to a debt on disk, and GiveGemsReward pays that debt through
 * RewardGems. The debt shrinks only after the player's profile is saved, and a counter in memory
 * keeps gems still being saved from being paid again. Video events set public fields and end in
 * the callback.
 */
using System.Globalization;

namespace Quorvin.Services;

/// <summary>The game's side of the mediation service. Its rewards are paid at once: the videos that are really shown are the channel's.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    private const string OfferwallPending = "offerwallView";
    private const string GemsOwed = "totalGemsRewarded";

    public bool isShowingAd;
    public Action<bool>? callback;
    public bool rewardUser;
    public bool rewardedVideoAvailability;
    public int totalGemsRewarded;

    // Granted, and still owed on disk until the profile that holds them is there too.
    private int gemsOnTheirWay;

    private static MediationSdk Sdk => MediationSdk.Instance;

    /// <summary>
    /// Assigns rather than compares: each call sets the flag and answers true, whatever the service
    /// last reported.
    /// </summary>
    public bool IsReady() => rewardedVideoAvailability = true;

    public void RewardWithAd(Action<bool> callback) => callback(true);

    public void ShowRewardedAd() { }

    public void Init() { }

    public void OnClickOfferWall()
    {
        Log.Info("--- Show Offerwall ---");
        Sdk.ShowOfferwall("DefaultOfferWall");
        // OfferwallCredited books a credit only while this is 1 and then sets it to 0, so one
        // opening admits one positive report.
        Preferences.SetInt(OfferwallPending, 1);
    }

    public void GiveGemsReward()
    {
        // Leaves out gems already granted but not yet saved. With 50 owed and 30 on their way this
        // gives 20, so a second call before the save ends doesn't pay the 30 twice.
        totalGemsRewarded = Preferences.GetInt(GemsOwed) - gemsOnTheirWay;
        RewardGems(totalGemsRewarded);
    }

    public void RewardGems(int value)
    {
        // Zero or less means nothing is left to pay, and no save is started.
        if (value > 0)
        {
            PlayerManager.Instance.GiveGems(value);

            // The debt goes once the gems are on disk: gone before, a kill would lose both. Credits may come meanwhile.
            gemsOnTheirWay += value;
            PlayerManager.Instance.SavePlayerThenMark(() =>
            {
                gemsOnTheirWay -= value;
                // Subtracts instead of clearing, because the debt may have grown during the save:
                // 50 being paid and 20 credited meanwhile leave 20. The floor of zero covers
                // callers that grant gems for which no debt was recorded.
                Preferences.SetInt(GemsOwed, Math.Max(0, Preferences.GetInt(GemsOwed) - value));
            });
        }
    }

    protected override void OnStart()
    {
        Span<byte> id = stackalloc byte[16];
        // Sixteen random bytes become 32 lowercase hex digits. The id is not stored, so each start
        // draws another.
        Rng.Cosmetic.NextBytes(id);
        Sdk.UsesClientSideCallbacks = true;
        Sdk.UserId = Convert.ToHexStringLower(id);
        Sdk.Init(GameHost.Current.Settings.MediationApplicationKey, AdUnit.RewardedVideo, AdUnit.Offerwall);
    }

    protected override void OnEnable()
    {
        // OnDisable removes these same four handlers. Without that, enabling again would handle
        // each event twice and could run the video callback twice.
        Sdk.OnEvent += Handle;
        Sdk.OnRewardedVideoAvailabilityChanged += AvailabilityChanged;
        Sdk.OnOfferwallAvailable += OfferwallAvailable;
        Sdk.OnOfferwallCredited += OfferwallCredited;
        Sdk.ValidateIntegration();
    }

    protected override void OnDisable()
    {
        Sdk.OnEvent -= Handle;
        Sdk.OnRewardedVideoAvailabilityChanged -= AvailabilityChanged;
        Sdk.OnOfferwallAvailable -= OfferwallAvailable;
        Sdk.OnOfferwallCredited -= OfferwallCredited;
    }

    protected override void OnPauseChanged(bool paused) => Sdk.IsPaused = paused;

    private void Handle(MediationEvent happened)
    {
        switch (happened)
        {
            case MediationEvent.RewardedVideoOpened:
                isShowingAd = true;
                break;
            case MediationEvent.RewardedVideoRewarded:
                rewardUser = true;
                break;
            case MediationEvent.RewardedVideoClosed:
                // A reward event that arrives within a second of the close still sets rewardUser
                // before FinishVideo passes it to the callback.
                After(Wait.Seconds(1), FinishVideo);
                break;
            case MediationEvent.OfferwallOpened or MediationEvent.OfferwallShowFailed or MediationEvent.OfferwallClosed:
                Log.Info($"{Name}{happened}Event");
                break;
            case MediationEvent.OfferwallCreditsFailed:
                Log.Info(Name + "GetOfferwallCreditsFailedEvent");
                break;
        }
    }

    private void FinishVideo()
    {
        callback?.Invoke(rewardUser);
        isShowingAd = false;
        AudioManager.Instance.UnmuteAll();
        Util.UnBlockUI();
    }

    private void AvailabilityChanged(bool available)
    {
        Log.Info($"Ad availability change, was: {rewardedVideoAvailability}, now is {available}");
        rewardedVideoAvailability = available;
    }

    private void OfferwallAvailable(bool available)
    {
        Log.Info(Name + "OfferwallAvailableEvent");
        Sdk.GetOfferwallCredits();
    }

    private void OfferwallCredited(IReadOnlyDictionary<string, object> report)
    {
        Log.Info($"I got OfferwallAdCreditedEvent, current credits = {report["credits"]}, totalCredits = {report["totalCredits"]}");
        // The report holds its values as objects, so the conversion takes any numeric type, or
        // digits in a string, independent of the device's culture.
        totalGemsRewarded = Convert.ToInt32(report["credits"], CultureInfo.InvariantCulture);
        if (totalGemsRewarded > 0 && Preferences.GetInt(OfferwallPending) == 1)
        {
            // Gems that a quit left uncollected are still owed.
            Preferences.SetInt(GemsOwed, Preferences.GetInt(GemsOwed) + totalGemsRewarded);
            Preferences.SetInt(OfferwallPending, 0);
            Util.OfferWallSuccess();
        }

        Log.Info($"Convert.ToInt32 totalGemsRewarded: {totalGemsRewarded}");
    }
}
