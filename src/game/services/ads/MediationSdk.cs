/*
 * Imitates the service within the process, with no network. The game calls Init, ShowOfferwall and
 * GetOfferwallCredits, while Raise, the two availability setters and CreditOfferwall play the
 * service and can be called to simulate its reports. Events are raised synchronously, so handlers
 * have finished before the call returns.
 */
namespace Quorvin.Services;

public enum AdUnit
{
    RewardedVideo,
    Offerwall,
}

/// <summary>The mediation events that carry no value.</summary>
public enum MediationEvent
{
    RewardedVideoOpened,
    RewardedVideoStarted,
    RewardedVideoEnded,
    RewardedVideoRewarded,
    RewardedVideoClosed,
    OfferwallOpened,
    OfferwallClosed,
    OfferwallShowFailed,
    OfferwallCreditsFailed,
}

/// <summary>A local stand-in for the advertisement-mediation service: a video is always available, and there are no offers.</summary>
public sealed class MediationSdk
{
    private static readonly RunLocal<MediationSdk> Current = new(() => new MediationSdk());

    /// <summary>
    /// Nothing is queued: an event raised while nobody listens is lost, so listeners must subscribe
    /// first.
    /// </summary>
    public event Action<MediationEvent>? OnEvent;

    public event Action<bool>? OnRewardedVideoAvailabilityChanged;

    public event Action<bool>? OnOfferwallAvailable;

    /// <summary>Carries "credits" and "totalCredits".</summary>
    public event Action<IReadOnlyDictionary<string, object>>? OnOfferwallCredited;

    public static MediationSdk Instance => Current.Value;

    public bool IsRewardedVideoAvailable { get; private set; } = true;

    /// <summary>
    /// False at the start, so ShowOfferwall reports a failure until SetOfferwallAvailable(true) is
    /// called.
    /// </summary>
    public bool IsOfferwallAvailable { get; private set; }

    public bool UsesClientSideCallbacks { get; set; }

    public string? UserId { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Null until <see cref="Init"/>.</summary>
    public string? ApplicationKey { get; private set; }

    public IReadOnlyList<AdUnit> AdUnits { get; private set; } = [];

    /// <summary>
    /// Stores the key and units only; the events work without it.
    /// </summary>
    public void Init(string applicationKey, params AdUnit[] adUnits) => (ApplicationKey, AdUnits) = (applicationKey, adUnits);

    public void ValidateIntegration() => Log.Info("Advertisement mediation is the local stand-in.");

    public void ShowOfferwall(string placement) => Raise(IsOfferwallAvailable ? MediationEvent.OfferwallOpened : MediationEvent.OfferwallShowFailed);

    /// <summary>
    /// Answers with a report of zero credits rather than with silence. AdManager books positive
    /// amounts only, so this adds no debt.
    /// </summary>
    public void GetOfferwallCredits() => CreditOfferwall(0, 0);

    // What follows is the service's side, for whoever plays it.
    public void Raise(MediationEvent happened) => OnEvent?.Invoke(happened);

    public void SetRewardedVideoAvailable(bool available)
    {
        // Set before the event, so a handler that reads the property sees the new value.
        IsRewardedVideoAvailable = available;
        OnRewardedVideoAvailabilityChanged?.Invoke(available);
    }

    public void SetOfferwallAvailable(bool available)
    {
        IsOfferwallAvailable = available;
        // AdManager answers this by asking for credits, so a zero-credit report is raised inside
        // this call.
        OnOfferwallAvailable?.Invoke(available);
    }

    public void CreditOfferwall(int credits, int totalCredits) =>
        OnOfferwallCredited?.Invoke(new Dictionary<string, object> { ["credits"] = credits, ["totalCredits"] = totalCredits });
}
