namespace Quorvin.Services;

/// <summary>The social login, with no service behind it: it logs nobody in.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    private static readonly RunLocalEvent<Action> LoginListeners = new();

    public static event Action? OnFacebookLogin
    {
        add => LoginListeners.Add(value);
        remove => LoginListeners.Remove(value);
    }

    public bool ready { get; private set; }

    public int RunningRoutines { get; set; }

    public bool IsReady() => ready;

    public void InitCallback()
    {
    }

    public void Login()
    {
    }

    public void Logout()
    {
    }

    /// <summary>Holds the game's time while the service's own dialog covers it.</summary>
    public void OnVisibilityChanged(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    public IEnumerator<Wait> CheckCompletion()
    {
        yield return Wait.Until(() => RunningRoutines <= 0);
        ready = true;
    }
}
