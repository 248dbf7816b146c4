namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>A tune or an effect as timed notes, ready for the synthesiser. docs/sound.md describes the text form.</summary>
public sealed class Score
{
    internal Score(IReadOnlyList<Track> tracks, int bars, double barSeconds, bool isLoop, float reverb, float loudness)
    {
        Tracks = tracks;
        Bars = bars;
        IsLoop = isLoop;
        Reverb = reverb;
        Loudness = loudness;
        Seconds = isLoop
            ? bars * barSeconds
            : tracks.Max(track => track.Notes.Max(note => note.Start + note.Seconds) + track.Instrument.Release)
                + (reverb > 0 ? Room.TailSeconds : 0);
    }

    public int Bars { get; }

    /// <summary>Whether what rings past the last bar is folded back onto the first.</summary>
    public bool IsLoop { get; }

    public double Seconds { get; }

    /// <summary>The level in dBFS that the rendered sound is brought to, as far as its peaks allow.</summary>
    public float Loudness { get; }

    internal float Reverb { get; }

    internal IReadOnlyList<Track> Tracks { get; }

    /// <exception cref="FormatException">The text is no score; the message names the file and the line.</exception>
    public static Score Parse(string text, string fileName) => new ScoreParser(fileName).Parse(text);
}

/// <summary>One instrument's notes, placed from -1 (left) to 1 (right).</summary>
internal sealed record Track(Instrument Instrument, float Pan, IReadOnlyList<Note> Notes);

/// <summary>A note held for some seconds, gliding from one key to another. Middle C is key 60.</summary>
internal readonly record struct Note(double Start, double Seconds, int Key, int EndKey, float Gain);
