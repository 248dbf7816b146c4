using Vosk7.Scripts.Managers;

namespace Quorvin.Services;

/// <summary>The readiness gate on which everything that needs game data waits. It also saves on a pause and counts play time.</summary>
public sealed class InitializationManager : Singleton<InitializationManager>
{
    private DateTime startPlaying = Clock.DeviceNow;

    public delegate void GoingOnline(bool successfulConnection);

    /// <summary>Raised after every internet check, for some of them twice.</summary>
    public event GoingOnline? OnGoingOnline;

    public bool ready { get; private set; }

    public bool IsReady() => ready;

    public void InitThingsWithInternet() => Vosk7InitializationManager.Instance.InitInternetFeatures(TriggerOnGoingOnlineEvent);

    public void TriggerOnGoingOnlineEvent(bool successfulConnection) => OnGoingOnline?.Invoke(successfulConnection);

    /// <summary>The game counts as connected when a rewarded video is available. Asks afresh each time.</summary>
    public bool IsConnectionReady(bool softCheck = false) => MediationSdk.Instance.IsRewardedVideoAvailable;

    /// <summary>The seconds played since the previous call.</summary>
    public double GetTimePlayed()
    {
        var now = Clock.Now;
        var seconds = (now - startPlaying).TotalSeconds;
        startPlaying = now;

        // Until the gate opens the interval runs from the device's clock, which may be hours off the unbiased one.
        return ready ? Math.Max(0, seconds) : 0;
    }

    public void OnPause() => PlayerManager.Instance.SavePlayerOnExit();

    public void OnResume() { }

    protected override void OnStart() => StartRoutine(OpenGate());

    protected override void OnPauseChanged(bool paused)
    {
        if (paused && ready)
        {
            OnPause();
        }
        else if (!paused)
        {
            OnResume();
        }
    }

    private IEnumerator<Wait> OpenGate()
    {
        yield return Wait.Until(() => Vosk7InitializationManager.Instance.IsReady(TriggerOnGoingOnlineEvent));
        yield return Wait.Until(EggManager.Instance.IsReady);
        PreFetchAndCacheThings.Instance.PrefetchThingsAfterAllLoadedThings();
        yield return Wait.Until(PreFetchAndCacheThings.Instance.IsReady);
        ready = true;
        startPlaying = Clock.Now;
        MediationSdk.Instance.ValidateIntegration();
    }
}
