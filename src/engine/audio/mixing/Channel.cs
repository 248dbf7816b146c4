namespace Quorvin.Engine.Audio.Mixing;

/// <summary>A source's controls. The game sets them and the device's thread reads them, each on its own, so no lock is needed.</summary>
internal sealed class Channel
{
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; set; }

    public MixerGroup? Group { get; set; }

    public LowPassFilter? LowPass { get; set; }

    public float Gain => Volume * Decibels.ToGain(Group?.Level ?? 0);
}
