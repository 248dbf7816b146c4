namespace Quorvin.Ui;

/// <summary>
/// An effect of content/audio/SFX, such as <see cref="Sounds.Tap"/>. The build writes a constant in <see cref="Sounds"/> for each,
/// so that the compiler finds a misspelt one; a bare string does not convert. A name that comes from a table is wrapped with new.
/// </summary>
public readonly record struct SoundName(string Value)
{
    public override string ToString() => Value;
}

public static class SoundClips
{
    extension(AudioClip)
    {
        /// <summary>The effect's clip, for a source of a layout's own rather than one of the audio manager's channels.</summary>
        public static AudioClip? Load(SoundName effect) => AudioClip.Load($"{AudioManager.SfxFolder}/{effect}");
    }
}
