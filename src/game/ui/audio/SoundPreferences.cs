namespace Quorvin.Ui;

/// <summary>The player's stored switches for music and effects. Both are on until switched off.</summary>
public static class SoundPreferences
{
    public static bool MusicOn
    {
        get => Read("musicOn");
        set => Preferences.SetString("musicOn", value.ToString());
    }

    public static bool SfxOn
    {
        get => Read("sfxOn");
        set => Preferences.SetString("sfxOn", value.ToString());
    }

    private static bool Read(string key) => Preferences.GetString(key, bool.TrueString) == bool.TrueString;
}
