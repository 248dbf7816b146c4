namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>Note names, keys and frequencies.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    /// <summary>The key of a name such as C4, F#5 or Bb2.</summary>
    public static int Parse(string name) =>
        ParseLetter(name, out var rest) is { } semitone && rest is [>= '0' and <= '8' and var octave]
            ? semitone + 12 * (octave - '0' + 1)
            : throw new FormatException($"'{name}' is not a note");

    /// <summary>The semitones above C of the letter and accidental that the text starts with.</summary>
    public static int? ParseLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
        {
            return null;
        }

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(text[0], StringComparison.Ordinal) + accidental;
    }
}
