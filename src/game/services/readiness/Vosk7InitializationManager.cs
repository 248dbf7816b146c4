namespace Vosk7.Scripts.Managers;

/// <summary>Brings the managers that load something into being, each once the one before it is ready.</summary>
public sealed class Vosk7InitializationManager : Singleton<Vosk7InitializationManager>
{
    private Action<bool>? onFinishReadyCheck;

    public bool ready { get; private set; }

    /// <summary>The result of the last internet check.</summary>
    public bool internetConnected { get; private set; }

    /// <param name="onFinish">Told once when an internet check that has no callback of its own finds no connection.</param>
    public bool IsReady(Action<bool>? onFinish)
    {
        onFinishReadyCheck = onFinish;
        return ready;
    }

    /// <summary>A soft check trusts an earlier success and announces nothing.</summary>
    public bool CheckInternetConnection(bool softCheck)
    {
        if (softCheck && internetConnected)
        {
            return true;
        }

        internetConnected = MediationSdk.Instance.IsRewardedVideoAvailable;
        if (!softCheck)
        {
            InitializationManager.InstanceOrNull?.TriggerOnGoingOnlineEvent(internetConnected);
        }

        return internetConnected;
    }

    public void InitInternetFeatures(Action<bool>? onFinish)
    {
        if (!CheckInternetConnection(softCheck: false) && onFinish is null)
        {
            (onFinish, onFinishReadyCheck) = (onFinishReadyCheck, null);
        }

        onFinish?.Invoke(internetConnected);
    }

    protected override void OnStart() => StartRoutine(BringUpManagers());

    private IEnumerator<Wait> BringUpManagers()
    {
        DAO.Instance.Init();
        yield return Wait.Until(DAO.Instance.IsReady);
        yield return Wait.Until(LocalizationManager.Instance.IsReady);
        yield return Wait.Until(PreFetchAndCacheThings.Instance.IsReady);
        yield return Wait.Until(CloudLoginManager.Instance.IsReady);
        yield return Wait.Until(CloudSavedGameManager.Instance.IsReady);
        yield return Wait.Until(RemoteNotificationManager.Instance.IsReady);
        yield return Wait.Until(() => PlayerManager.Instance.ready);
        yield return Wait.Until(LocalNotificationManager.Instance.IsReady);
        InitInternetFeatures(null);
        ready = true;
        App.TargetFrameRate = 60;
    }
}
