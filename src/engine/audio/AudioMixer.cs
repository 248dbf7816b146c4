namespace Quorvin.Engine.Audio;

/// <summary>Volumes in decibels, each of which acts on the sources that are routed through it.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, MixerGroup> groups = [];

    /// <summary>The group under a volume parameter; it is made, at 0 dB, when first asked for.</summary>
    public MixerGroup Group(string parameter) =>
        groups.TryGetValue(parameter, out var group) ? group : groups[parameter] = new MixerGroup();

    public float GetDecibels(string parameter) => Group(parameter).Level;

    public void SetDecibels(string parameter, float decibels) => Group(parameter).Level = decibels;
}

/// <summary>One fader of an <see cref="AudioMixer"/>.</summary>
public sealed class MixerGroup
{
    /// <summary>In decibels.</summary>
    public float Level { get; internal set; }
}
