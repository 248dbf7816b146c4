namespace Quorvin.Engine.Text;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？：；）」』》】…—～·,.!?:;)%»ๆ";
    private const string NeverLast = "（「『《【(«¿¡";
    private const string PhraseEnds = "，。、！？：；";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ์";

    /// <summary>Cuts a paragraph into pieces that stay together. A piece keeps its trailing spaces.</summary>
    /// <param name="withinPhrases">Whether scripts without spaces between words may also break there: Chinese anywhere, Thai where a syllable surely begins.</param>
    public static List<string> Split(string paragraph, bool withinPhrases)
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
        return pieces;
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
