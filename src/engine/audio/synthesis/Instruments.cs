/*
 * Maps an instrument's name in a score to the partials, noise and envelope that NoteRenderer turns
 * into sound. Named asks four tables in turn, and each gives null for a name it lacks. An
 * overtone's numbers are its ratio, gain and decay in seconds; a noise band has its focus as a
 * fourth. The renderer brings notes to about one loudness, so gains matter mainly in relation to
 * the others of the same instrument.
 */
namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>The instruments that a score can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// A decay in seconds for tones that should stay nearly level: after one second a partial still
    /// has e^(-1/6), or about 85%, of its gain.
    /// </summary>
    private const float Held = 6;

    /// <summary>
    /// No name stands in two tables, so the order of the calls does not affect the result. Names
    /// are case-sensitive. The exception's text has no full stop because ScoreParser adds one,
    /// along with the file and line.
    /// </summary>
    public static Instrument Named(string name) =>
        Struck(name) ?? Plucked(name) ?? Blown(name) ?? Percussion(name) ?? throw new FormatException($"there is no instrument '{name}'");

    /// <summary>
    /// Ratios that are not whole numbers give the metallic or wooden edge, and their short decays
    /// keep it to the strike. In vibes the partial at 1.006 beats against the one at 1, about 2.6
    /// times a second at 440 Hz. The renderer drops a partial that would pass 10800 Hz, so the
    /// marimba loses its 9.9 from C#6 (1109 Hz) upwards.
    /// </summary>
    private static Instrument? Struck(string name) => name switch
    {
        "musicbox" => new(new(1, 1, 0.55f), new(2, 0.16f, 0.3f), new(3, 0.05f, 0.15f), new(6.27f, 0.14f, 0.05f)) { Attack = 0.002f, Release = 0.9f },
        "marimba" => new(new(1, 1, 0.22f), new(4, 0.35f, 0.05f), new(9.9f, 0.08f, 0.015f)) { Release = 0.3f, Noise = new(3, 0.12f, 0.006f, 1) },
        "xylophone" => new(new(1, 1, 0.11f), new(3, 0.45f, 0.04f), new(6.1f, 0.15f, 0.015f)) { Attack = 0.0015f, Release = 0.2f },
        "kalimba" => new(new(1, 1, 0.36f), new(2, 0.1f, 0.12f), new(5.9f, 0.2f, 0.025f)) { Release = 0.45f, Bend = 0.2f },
        "vibes" => new(new(1, 1, 0.9f), new(1.006f, 0.22f, 0.9f), new(4, 0.22f, 0.2f), new(10, 0.03f, 0.04f)) { Release = 0.45f },
        "bell" => new(new(1, 1, 0.6f), new(2, 0.3f, 0.35f), new(2.76f, 0.16f, 0.16f), new(5.4f, 0.08f, 0.06f)) { Attack = 0.0015f, Release = 0.9f },
        "steelpan" => new(new(1, 1, 0.32f), new(2.004f, 0.7f, 0.24f), new(3.01f, 0.28f, 0.13f), new(4.02f, 0.12f, 0.07f)) { Attack = 0.007f, Release = 0.35f, Bend = 0.3f },
        "keys" => new(new(1, 1, 0.8f), new(2, 0.35f, 0.45f), new(3, 0.12f, 0.25f), new(7, 0.04f, 0.05f)) { Attack = 0.005f },
        _ => null,
    };

    /// <summary>
    /// Harmonics gives the first partial a gain of 1 and the plain decay, and weakens the rest from
    /// there. The pluck's second has a gain of 2^-1.3, about 0.41, and a decay of 0.36 * 2^-0.8,
    /// about 0.21 seconds.
    /// </summary>
    private static Instrument? Plucked(string name) => name switch
    {
        "pluck" => new(Harmonics(8, rollOff: 1.3f, decay: 0.36f, damping: 0.8f)) { Release = 0.12f },
        "harp" => new(Harmonics(6, rollOff: 1.8f, decay: 0.7f, damping: 0.9f)) { Release = 0.7f },
        "pizzicato" => new(Harmonics(7, rollOff: 1.2f, decay: 0.13f, damping: 0.7f)) { Attack = 0.005f, Release = 0.12f },
        "lute" => new(Harmonics(10, rollOff: 1.05f, decay: 0.5f, damping: 0.7f)) { Attack = 0.002f, Release = 0.22f },
        "koto" => new(Harmonics(9, rollOff: 1.1f, decay: 0.5f, damping: 1)) { Attack = 0.002f, Release = 0.6f, Bend = -0.5f },
        "bass" => new(Harmonics(6, rollOff: 1.3f, decay: 0.6f, damping: 0.8f)) { Attack = 0.007f, Release = 0.08f, HomeKey = 40 },
        _ => null,
    };

    /// <summary>
    /// Slower attacks and mostly long decays make these sound sustained. Vibrato takes a quarter of
    /// a second to reach its full depth, so short notes hardly waver. The pad needs 0.4 seconds to
    /// swell, and a shorter note starts to fade before it gets there.
    /// </summary>
    private static Instrument? Blown(string name) => name switch
    {
        "flute" => new(new(1, 1, 2.5f), new(2, 0.2f, 2), new(3, 0.07f, 1)) { Attack = 0.04f, Release = 0.1f, Vibrato = 0.12f, Noise = new(2, 0.1f, 0.15f, 4) },
        "reed" => new(new(1, 1, 1.5f), new(2, 0.12f, 1.5f), new(3, 0.4f, 1), new(5, 0.14f, 0.6f), new(7, 0.04f, 0.4f)) { Attack = 0.025f, Release = 0.07f, Vibrato = 0.05f },
        "horn" => new(Harmonics(7, rollOff: 1.35f, decay: 1.4f, damping: 0.5f)) { Attack = 0.028f, Release = 0.1f, Bend = -0.5f, Vibrato = 0.05f },
        "whistle" => new(new(1, 1, Held), new(2, 0.1f, Held), new(3, 0.04f, Held)) { Attack = 0.02f, Release = 0.06f, Vibrato = 0.3f },
        "pad" => new(new(1, 1, Held), new(1.004f, 0.4f, Held), new(2, 0.25f, Held), new(2.993f, 0.08f, Held)) { Attack = 0.4f, Release = 0.6f },
        "voice" => new(new(1, 1, 0.5f), new(2, 0.5f, 0.25f), new(3, 0.16f, 0.15f), new(4, 0.06f, 0.1f)) { Attack = 0.018f, Release = 0.05f, Vibrato = 0.45f },
        _ => null,
    };

    /// <summary>
    /// HomeKey sets the frequency of an unpitched hit, and with it the centre of its noise: key 114
    /// puts the shaker's band near 5900 Hz. Bend makes the thump, as the kick starts 14 semitones
    /// up at about 139 Hz and drops towards 62 Hz with a time constant of 22 milliseconds.
    /// </summary>
    private static Instrument? Percussion(string name) => name switch
    {
        "kick" => new(new(1, 1, 0.07f), new(2, 0.2f, 0.03f)) { Bend = 14, HomeKey = 35, Release = 0.1f },
        "drum" => new(new(1, 1, 0.1f), new(1.6f, 0.3f, 0.05f), new(2.3f, 0.15f, 0.025f)) { Bend = 3, HomeKey = 50, Noise = new(6, 0.2f, 0.01f, 1) },
        "block" => new(new(1, 1, 0.022f), new(2.4f, 0.35f, 0.01f)) { Attack = 0.001f, Release = 0.05f, HomeKey = 81 },
        "bubble" => new(new(1, 1, 0.04f), new(2, 0.08f, 0.02f)) { Bend = -12, Release = 0.06f, HomeKey = 79 },
        "brush" => new(new Overtone(0.07f, 0.2f, 0.025f)) { Noise = new(1, 1, 0.05f, 0.8f), Release = 0.1f, HomeKey = 101 },
        "shaker" => new() { Noise = new(1, 1, 0.028f, 1.6f), Attack = 0.012f, Release = 0.04f, HomeKey = 114 },
        "sleigh" => new(new(1, 0.3f, 0.08f), new(1.19f, 0.25f, 0.07f), new(1.47f, 0.2f, 0.06f)) { Noise = new(1.3f, 1, 0.07f, 3), Attack = 0.006f, HomeKey = 110 },
        "cymbal" => new() { Noise = new(1, 1, 0.3f, 1), Release = 0.7f, HomeKey = 114 },
        "crack" => new(new Overtone(0.37f, 0.3f, 0.008f)) { Noise = new(1, 1, 0.012f, 2), Attack = 0.0006f, Release = 0.04f, HomeKey = 98 },
        "wind" => new() { Noise = new(1, 1, Held, 2.5f), Attack = 0.12f, Release = 0.2f, HomeKey = 84 },
        _ => null,
    };

    // On a string the higher harmonics are both weaker and shorter, which is what makes a pluck mellow as it rings.
    private static Overtone[] Harmonics(int count, float rollOff, float decay, float damping) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Pow(n, -rollOff), decay * MathF.Pow(n, -damping)))];
}
