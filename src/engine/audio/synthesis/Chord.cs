namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>A chord symbol such as F#m7: a root, and the semitones from it to each of the chord's tones.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var root = Pitch.ParseLetter(symbol, out var quality) ?? throw NoChord(symbol);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw NoChord(symbol),
        });
    }

    /// <summary>The key of a degree, counted from the first root at or above <paramref name="lowest"/>.</summary>
    public int Degree(string degree, int lowest) => FirstAbove(lowest, Root) + degree switch
    {
        "5," => Intervals[2] - 12,
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" => Intervals.Length > 3 ? Intervals[3] : 12,
        "8" => 12,
        "10" => Intervals[1] + 12,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord"),
    };

    /// <summary>All tones within one octave, so that a change of chord moves each voice only a little.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => FirstAbove(lowest, Root + interval)).Order();

    private static int FirstAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;

    private static FormatException NoChord(string symbol) => new($"'{symbol}' is not a chord");
}
