namespace Quorvin.Ui;

public sealed partial class AudioManager
{
    public const string UniqueParameter = "UniqueVolume";
    public const string HatParameter = "HatVolume";

    public static IReadOnlyList<string> MusicParameters { get; } = ["MusicVolume", "MusicVolume2", "MusicVolume3"];

    public static IReadOnlyList<string> SfxParameters { get; } = ["SFXVolume", "SFXVolume2", "SFXVolume3", "SFXVolume4"];

    public bool isMusicOn { get; set; }

    public bool isSfxOn { get; set; }

    /// <summary>With <paramref name="all"/>, the player's switch for all music. Without it, a hat trades the world's tune for its own.</summary>
    public void ToggleMusic(bool vol, bool all) => StartRoutine(SwitchMusic(vol, all));

    public void ToggleSfx(bool vol) => After(Initialized, () =>
    {
        SetAudible(vol, [.. SfxParameters, UniqueParameter]);
        isSfxOn = vol;
    });

    public void MuteAll()
    {
        MusicSource?.Stop();
        SFXSource?.Stop();
        isMusicOn = isSfxOn = false;
    }

    /// <summary>Undoes <see cref="MuteAll"/>. What the player has switched off stays off.</summary>
    public void UnmuteAll()
    {
        MusicSource?.Play();
        SFXSource?.Play();
        (isMusicOn, isSfxOn) = (SoundPreferences.MusicOn, SoundPreferences.SfxOn);
    }

    private IEnumerator<Wait> SwitchMusic(bool on, bool all)
    {
        yield return Initialized;

        // The world's tune stays down for as long as a hat plays its own.
        if (!on || hatSource?.Clip is null)
        {
            SetAudible(on, MusicParameters);
        }

        if (on || isMusicOn)
        {
            SetAudible(all ? on : !on, HatParameter);
        }

        if (all)
        {
            isMusicOn = on;
        }

        yield return Wait.Frame;
        if (on && lastClipTriedToPlay is { } clip)
        {
            PlayMusic(clip, lastLevelTriedToPlay);
        }
    }

    private void SetAudible(bool audible, params IEnumerable<string> parameters)
    {
        foreach (var parameter in parameters)
        {
            masterMixer?.SetDecibels(parameter, audible ? 0 : Decibels.Silence);
        }
    }
}
