namespace Quorvin.Ui;

/// <summary>Plays an effect of content/audio/SFX by name. Safe at any time: with no name or no audio manager it does nothing.</summary>
public static class Sfx
{
    public static void Play(SoundName? name, float pitch = 1)
    {
        if (name is { } effect)
        {
            AudioManager.InstanceOrNull?.PlaySfx(effect, pitch);
        }
    }

    /// <summary>For a fanfare or the like, which a run of short effects must not cut off.</summary>
    public static void PlayUnique(SoundName? name, float pitch = 1)
    {
        if (name is { } effect)
        {
            AudioManager.InstanceOrNull?.PlayUniqueSfx(effect, pitch);
        }
    }
}
