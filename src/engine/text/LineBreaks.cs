namespace Quorvin.Engine.Text;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？：；）」』》】…—～·,.!?:;)%»ๆ";
    private const string NeverLast = "（「『《【(«¿¡";
    private const string PhraseEnds = "，。、！？：；";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ์";
    private static readonly char[] Openers = [.. NeverLast, '"', '“', '„'];

    /// <summary>Cuts a paragraph into pieces that stay together. A piece keeps its trailing spaces.</summary>
    /// <param name="language">The text's language as a tag such as "ru".</param>
    /// <param name="withinPhrases">Whether scripts without spaces between words may also break there: Chinese anywhere, Thai where a syllable surely begins.</param>
    public static List<string> Split(string paragraph, string language, bool withinPhrases)
    {
        List<string> pieces = [];
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (MayBreak(paragraph, i, withinPhrases) || (withinPhrases && BeginsThaiSyllable(paragraph[i - 1], paragraph[i])))
            {
                pieces.Add(paragraph[start..i]);
                start = i;
            }
        }

        pieces.Add(paragraph[start..]);
        return language is "es" or "fr" or "pt" or "ru" ? WithShortWordsBound(pieces) : pieces;
    }

    /// <summary>
    /// Joins each word of one or two letters to the next. In these languages it is most often a preposition, a conjunction or an
    /// article that reads with what follows, and one left at a line's end trips the reader.
    /// </summary>
    private static List<string> WithShortWordsBound(List<string> pieces)
    {
        List<string> bound = [];
        var held = "";
        foreach (var piece in pieces)
        {
            if (piece.EndsWith(' ') && piece.TrimEnd().TrimStart(Openers) is { Length: 1 or 2 } word && word.All(char.IsLetter))
            {
                held += piece;
                continue;
            }

            bound.Add(held + piece);
            held = "";
        }

        if (held.Length > 0)
        {
            bound.Add(held);
        }

        return bound;
    }

    private static bool MayBreak(string text, int at, bool withinPhrases)
    {
        var (before, after) = (text[at - 1], text[at]);
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(text.AsSpan(0, at).TrimEnd() is [.., var last] ? last : ' '))
        {
            return false;
        }

        // A number stays with what it counts.
        return (before == ' ' && !(at > 1 && char.IsAsciiDigit(text[at - 2])))
            || (before is '-' or '/' or '\\' && char.IsLetter(after))
            || PhraseEnds.Contains(before)
            || (withinPhrases && (IsIdeographic(before) || IsIdeographic(after)));
    }

    private static bool BeginsThaiSyllable(char before, char after) =>
        (ThaiLeadingVowels.Contains(after) && !ThaiLeadingVowels.Contains(before)) || (ThaiSyllableEnds.Contains(before) && after is >= 'ก' and <= 'ฮ');

    private static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
