/*
 * Turns the written steps of one track into notes with times, lengths, keys and gains. The
 * constructor fixes the step count and start bar from the options, so AddBar can check each bar
 * against them before storing it. Arrange then joins the stored bars into one loop, and Keys
 * resolves each sounding step against the chord of its moment. At least one bar with a note must
 * be added before Arrange, which otherwise throws.
 */
namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>A track as it is written, in bars of equal steps, and how those become timed notes.</summary>
internal sealed class TrackText
{
    private const float SoftGain = 0.5f;
    private const float OffbeatGain = 0.85f;
    private const double StrumSeconds = 0.009;

    private readonly List<string[]> bars = [];
    private readonly Instrument instrument;
    private readonly int steps = 8;
    private readonly int firstBar;
    private readonly int lowest;
    private readonly float gain = 1;
    private readonly float pan;

    public TrackText(Instrument instrument, string[] options, int line)
    {
        this.instrument = instrument;
        lowest = instrument.HomeKey;
        Line = line;
        foreach (var option in options)
        {
            switch (option.Split('='))
            {
                case ["steps", var value]:
                    steps = (int)ScoreParser.Number("steps", value, 1, 64);
                    break;
                case ["from", var value]:
                    // Written from 1 but kept from 0, so "from=3" skips two bars.
                    firstBar = (int)ScoreParser.Number("from", value, 1, 256) - 1;
                    break;
                case ["gain", var value]:
                    gain = Decibels.ToGain(ScoreParser.Number("gain", value, -40, 12));
                    break;
                case ["pan", var value]:
                    pan = ScoreParser.Number("pan", value, -1, 1);
                    break;
                case ["base", var value]:
                    lowest = Pitch.Parse(value);
                    break;
                default:
                    throw new FormatException($"'{option}' is not an option of a track");
            }
        }
    }

    public int Line { get; }

    /// <summary>
    /// With "from=3" and two bars this is 2 + 2 = 4, the last written bar counted from 1.
    /// </summary>
    public int LastBar => firstBar + bars.Count;

    public void AddBar(string[] bar, bool hasChords)
    {
        if (bar.Length != steps)
        {
            throw new FormatException($"the bar '{string.Join(' ', bar)}' has {bar.Length} steps, not {steps}");
        }

        // Tried now, against any chord, so that a mistake is reported on its own line.
        foreach (var step in bar.Where(step => step is not ("." or "-")))
        {
            Keys(step, hasChords ? Chord.Parse("C") : null);
        }

        bars.Add(bar);
    }

    /// <summary>The notes up to the given bar; a track that is shorter repeats.</summary>
    public Track Arrange(int barCount, double barSeconds, float swing, List<Chord[]> chords)
    {
        var written = bars.SelectMany(bar => bar).ToArray();
        // All is also true of an empty list, so past this check the remainder in StepAt has a
        // divisor above zero.
        if (written.All(step => step is "." or "-"))
        {
            throw new FormatException("the track has no notes");
        }

        var end = barCount * steps;
        string StepAt(int index) => written[(index - firstBar * steps) % written.Length];
        // Odd steps of a bar come late by the swing, a fraction of a step: with 8 steps in 2
        // seconds and swing 0.2, step 3 falls at 3.2 * 0.25 = 0.8 seconds.
        double TimeOf(int index) => (index + (index % steps % 2 == 1 ? swing : 0)) * barSeconds / steps;

        var notes = new List<Note>();
        for (var index = firstBar * steps; index < end; index++)
        {
            var step = StepAt(index);
            if (step is "." or "-")
            {
                continue;
            }

            var next = index + 1;
            // A hold runs on across bar lines and repeats, but stops at the end of the
            // arrangement.
            while (next < end && StepAt(next) == "-")
            {
                next++;
            }

            var harmony = chords.Count > 0 ? chords[index / steps % chords.Count] : null;
            // Chords share the bar evenly, rounded down: two chords over 8 steps change at step 4,
            // since 4 * 2 / 8 = 1.
            var keys = Keys(step, harmony?[index % steps * harmony.Length / steps]);
            var accent = step == "o" ? SoftGain : index % steps % 2 == 1 ? OffbeatGain : 1;
            var (start, seconds) = (TimeOf(index), TimeOf(next) - TimeOf(index));
            // Later keys start 9 ms apart, and the root keeps chords from growing too loud: four
            // keys get half the gain each.
            notes.AddRange(keys.Select((key, order) =>
                new Note(start + order * StrumSeconds, seconds, key.From, key.To, gain * accent / MathF.Sqrt(keys.Length))));
        }

        return new Track(instrument, pan, notes);
    }

    private (int From, int To)[] Keys(string step, Chord? chord)
    {
        // Fails only when called, so steps that name their own pitches work without chords.
        Chord Harmony() => chord ?? throw new FormatException($"'{step}' needs a chords line above it");

        return step switch
        {
            "x" or "o" => [Steady(lowest)],
            "*" => [.. Harmony().Voicing(lowest).Select(Steady)],
            [>= '0' and <= '9', ..] => [Steady(Harmony().Degree(step, lowest))],
            _ => [.. step.Split('+').Select(Named)],
        };
    }

    private static (int From, int To) Steady(int key) => (key, key);

    private static (int From, int To) Named(string note) =>
        note.Split('>') is [var from, var to] ? (Pitch.Parse(from), Pitch.Parse(to)) : Steady(Pitch.Parse(note));
}
