namespace Quorvin.Ui;

/// <summary>The switches for music, effects and notifications, the user id and the chosen language. Every change is stored at once.</summary>
public sealed class PopupSettings : PopupBaseController, INamedPopup
{
    public required Toggle musicToggle;
    public required Toggle sfxToggle;
    public required Toggle localNotificationToggle;
    public required Label userId;
    public required Label gameVersion;
    public required SceneObject flag;
    public required Label langName;

    public static string PopupName => "PopupSettings";

    public void ChangeMusic(bool on)
    {
        SoundPreferences.MusicOn = on;
        AudioManager.Instance.ToggleMusic(on, all: true);
        Preferences.Save();
    }

    public void ChangeSfx(bool on)
    {
        SoundPreferences.SfxOn = on;
        AudioManager.Instance.ToggleSfx(on);
        Preferences.Save();
    }

    public void ChangeLocalNotification(bool on)
    {
        LocalNotificationManager.IsSwitchedOn = on;
        Preferences.Save();
    }

    public void OpenLanguagePopup() => PopupManager.Require<PopupLanguagesController>().ToggleVisibility();

    /// <param name="language">The name of a language's column. One that the Languages table lacks is ignored.</param>
    public void OnLanguageSelected(string language, bool forced)
    {
        if (DAO.Content.Parameters.Languages.Find(row => row.localization == language) is { } lang)
        {
            OnLanguageSelected(lang, forced);
        }
    }

    /// <param name="forced">Whether it is applied even when it is the current language.</param>
    public void OnLanguageSelected(Languages lang, bool forced)
    {
        var manager = LocalizationManager.Instance;
        if (!forced && lang.localization == manager.GetCurrentLanguage())
        {
            return;
        }

        manager.ChangeLanguage(lang.localization);
        Preferences.SetString(LocalizationManager.LanguageKey, lang.localization);
        Preferences.Save();
    }

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        musicToggle.SetWithoutNotice(SoundPreferences.MusicOn);
        sfxToggle.SetWithoutNotice(SoundPreferences.SfxOn);
        localNotificationToggle.SetWithoutNotice(LocalNotificationManager.IsSwitchedOn);
        userId.Localize(TextKeys.popup_settings_uuid, App.Device.UniqueId);
        var texts = LocalizationManager.Instance;
        texts.OnLanguageChange += ShowLanguage;
        WhenDestroyed(() => texts.OnLanguageChange -= ShowLanguage);
        OnLanguageSelected(texts.GetCurrentLanguage(), forced: true);
    });

    /// <summary>Shows the flag and the name of the language that the texts are in, whatever changed it.</summary>
    private void ShowLanguage()
    {
        if (DAO.Content.Parameters.Languages.Find(row => row.localization == LocalizationManager.Instance.GetCurrentLanguage()) is { } lang)
        {
            AssetHelper.ShowOnly(lang.flagPath, flag);
            langName.Localize(new TextKey(lang.localization_key));
        }
    }
}

/// <summary>The button that opens the settings.</summary>
public sealed class SettingsController : Component
{
    public void OpenSettings() => PopupManager.Require<PopupSettings>().ToggleVisibility();
}
