namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>A timbre: sine partials that die away at their own rates, and a band of noise for the breath or the strike.</summary>
internal sealed record Instrument(params Overtone[] Partials)
{
    public NoiseBand? Noise { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The seconds for which a note rings on after its written length.</summary>
    public float Release { get; init; } = 0.15f;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>The semitones off pitch at which a note starts, as a drum skin does.</summary>
    public float Bend { get; init; }

    /// <summary>The key of an unpitched hit, and the lowest key of chords.</summary>
    public int HomeKey { get; init; } = 55;
}

/// <summary>A sine at a multiple of the note's frequency, which falls to about a third in each <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Decay);

/// <summary>Noise around a multiple of the note's frequency; a higher <paramref name="Focus"/> narrows the band.</summary>
internal readonly record struct NoiseBand(float Ratio, float Gain, float Decay, float Focus);
