namespace Quorvin.Ui;

/// <summary>The player's stored switches for music and effects. Both are on until switched off.</summary>
public static class SoundPreferences
{
    public static bool MusicOn
    {
        get => Preferences.GetSwitch("musicOn");
        set => Preferences.SetSwitch("musicOn", value);
    }

    public static bool SfxOn
    {
        get => Preferences.GetSwitch("sfxOn");
        set => Preferences.SetSwitch("sfxOn", value);
    }
}
