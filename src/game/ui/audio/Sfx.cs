namespace Quorvin.Ui;

/// <summary>Plays an effect of content/audio/SFX by name. Safe at any time: with no name or no audio manager it does nothing.</summary>
public static class Sfx
{
    public static void Play(string? name, float pitch = 1) => AudioManager.InstanceOrNull?.PlaySfx(name ?? "", pitch);

    /// <summary>For a fanfare or the like, which a run of short effects must not cut off.</summary>
    public static void PlayUnique(string? name, float pitch = 1) => AudioManager.InstanceOrNull?.PlayUniqueSfx(name ?? "", pitch);
}
