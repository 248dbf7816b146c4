namespace Quorvin.Services;

/// <summary>The sign-in button of the settings, and the check for progress in the cloud that follows a sign-in.</summary>
public sealed class GooglePlayController : GatedComponent
{
    public required Label signInText;

    private bool continueFlag;

    public void CheckPlayerStatus() => signInText.Localize(TextKeys.popup_menu_android_login);

    public void ChangeOnSignInStatus() => CheckPlayerStatus();

    public void OnClick() => SignIn();

    public void SignIn() => CloudLoginManager.Instance.SignIn(() => StartRoutine(CheckForProgress()));

    public void SignOut() => CloudLoginManager.Instance.SignOut(() =>
    {
        PlayerManager.Instance.DeletePlayerData();
        Preferences.SetInt(CloudLoginManager.StatusKey, CloudLoginManager.Declined);
        App.Quit();
    });

    public IEnumerator<Wait> CheckForProgress() => CheckForProgress(CloudSavedGameManager.Instance.Load());

    /// <summary>Lets the player choose between the cloud's save, if there is one, and their own. It ends once they keep their own.</summary>
    public IEnumerator<Wait> CheckForProgress(string? cloudText)
    {
        continueFlag = string.IsNullOrEmpty(cloudText);
        if (!continueFlag)
        {
            var popup = PopupManager.Require<PopupOnlineSavedData>();
            popup.Init(this, PlayerManager.Instance.DecryptString(cloudText!));
            popup.ShowPopup();
        }

        yield return Wait.Until(() => continueFlag);
    }

    public void ContinueWihtCheckForProgress() => continueFlag = true;

    protected override void OnReady()
    {
        CheckPlayerStatus();
        var login = CloudLoginManager.Instance;
        login.OnIsUserSignedIn += ChangeOnSignInStatus;
        WhenDestroyed(() => login.OnIsUserSignedIn -= ChangeOnSignInStatus);
    }
}

/// <summary>Shows what is meant for players without the cloud services, since there are none.</summary>
public sealed class GooglePlayServicesObjectToggle : Component
{
    public required SceneObject availableContainer;
    public required SceneObject unavailableContainer;

    protected override void OnStart() => (availableContainer.Active, unavailableContainer.Active) = (false, true);
}
