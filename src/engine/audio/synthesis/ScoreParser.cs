/*
 * Turns a score's text into a Score in two steps. Parse hands each line to ReadLine, which stores
 * settings, chords and tracks in the fields; Arrange then times the notes, when all settings are
 * known, so a tempo may stand below the tracks it governs. The fields are not reset, so an
 * instance serves one text. The current line number is kept throughout, to be named in errors.
 */
using System.Globalization;

namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>Reads the lines of a score: settings, chords, and tracks with their bars.</summary>
internal sealed class ScoreParser(string fileName)
{
    private const float TuneLoudness = -24;
    private const float EffectLoudness = -17;

    private readonly List<Chord[]> chords = [];
    private readonly List<TrackText> tracks = [];
    private float tempo = 120;
    private float beats = 4;
    private float swing;
    private float reverb;
    private float? loudness;
    private bool isLoop;
    private int lineNumber;

    public Score Parse(string text)
    {
        try
        {
            foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
            {
                lineNumber++;
                if (line is not ("" or ['#', ..]))
                {
                    ReadLine(line);
                }
            }

            return Arrange();
        }
        catch (FormatException error)
        {
            // Messages thrown while reading or arranging carry no full stop, as it is added here.
            throw new FormatException($"{fileName}, line {lineNumber}: {error.Message}.", error);
        }
    }

    /// <summary>
    /// Both limits are allowed. NaN parses as a float but fails the comparisons, so it is refused
    /// too.
    /// </summary>
    internal static float Number(string name, string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException(FormattableString.Invariant($"{name} must be a number from {min} to {max}, not '{text}'"));

    private static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Empty stretches are dropped, so the outer strokes of "| a b | c |" add nothing and two bars
    /// remain. A silent bar therefore cannot be written as a blank one.
    /// </summary>
    private static IEnumerable<string[]> Bars(string text) => text.Split('|').Select(Words).Where(bar => bar.Length > 0);

    private void ReadLine(string line)
    {
        switch (Words(line))
        {
            case ["loop"]:
                isLoop = true;
                break;
            case ["tempo", var value]:
                tempo = Number("tempo", value, 30, 600);
                break;
            case ["beats", var value]:
                beats = Number("beats", value, 1, 12);
                break;
            case ["swing", var value]:
                swing = Number("swing", value, 0, 0.5f);
                break;
            case ["reverb", var value]:
                reverb = Number("reverb", value, 0, 1);
                break;
            case ["loudness", var value]:
                loudness = Number("loudness", value, -40, -10);
                break;
            case ["chords", ..]:
                // Each bar may hold several chords: "chords C G | Am" adds two bars, the first
                // with two chords. Further chords lines carry on from there.
                chords.AddRange(Bars(line["chords".Length..]).Select(bar => Array.ConvertAll(bar, Chord.Parse)));
                break;
            case ["track", var instrument, .. var options]:
                tracks.Add(new TrackText(Instruments.Named(instrument), options, lineNumber));
                break;
            case [['|', ..], ..] when tracks.Count > 0:
                foreach (var bar in Bars(line))
                {
                    // The flag tells whether chords have been read so far, so the order of chords
                    // lines and a track's bars matters.
                    tracks[^1].AddBar(bar, chords.Count > 0);
                }

                break;
            default:
                throw new FormatException($"'{line}' is not a setting, a track or a track's bars");
        }
    }

    private Score Arrange()
    {
        if (tracks.Count == 0)
        {
            throw new FormatException("the score has no track");
        }

        var bars = Math.Max(chords.Count, tracks.Max(track => track.LastBar));
        var barSeconds = beats * 60.0 / tempo;
        var arranged = new List<Track>();
        foreach (var track in tracks)
        {
            // Reading has left the number at the last line, so an error in arranging would
            // otherwise point there and not at the track.
            lineNumber = track.Line;
            // A loop's tracks all get the full bar count, while an effect's track stops at its own
            // last bar.
            arranged.Add(track.Arrange(isLoop ? bars : track.LastBar, barSeconds, swing, chords));
        }

        return new Score(arranged, bars, barSeconds, isLoop, reverb, loudness ?? (isLoop ? TuneLoudness : EffectLoudness));
    }
}
