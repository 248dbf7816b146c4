namespace Quorvin.Services;

/// <summary>The cloud sign-in, with no service behind it: nobody is ever signed in, and no callback is called.</summary>
public sealed class CloudLoginManager : Singleton<CloudLoginManager>
{
    public const string StatusKey = "GooglePlayStatus";

    /// <summary>The status of a player who declined or left the sign-in.</summary>
    public const int Declined = 2;

    public delegate void IsUserSignedIn();

    public event IsUserSignedIn? OnIsUserSignedIn;

    public bool ready { get; private set; }

    public bool IsReady() => ready;

    public bool IsAvailable() => true;

    public void SignIn(Action? callback)
    {
        Log.Info("Google Play No signing in");
        ready = true;
    }

    public void SignOut(Action? callback)
    {
    }

    public void AuthCallback(bool success, string? error)
    {
        if (!success)
        {
            Preferences.SetInt(StatusKey, Declined);
        }

        ready = true;
        OnIsUserSignedIn?.Invoke();
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(StatusKey) == Declined)
        {
            ready = true;
        }
        else
        {
            SignIn(null);
        }
    }
}
