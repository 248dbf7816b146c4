using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvin.Engine.Text;

/// <summary>The system's fonts: a rounded bold face where there is one, an upright one for Russian, and a fallback for each character that they lack.</summary>
public static class Fonts
{
    private static readonly string[] Preferred = ["Comfortaa", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans"];

    // The rounded face takes its cursive д, л and т from g, λ and m, and a Russian reader sees those letters in them.
    private static readonly string[] Cyrillic = ["Manrope", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    private static readonly string[] Thai = ["Loma", "Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];

    private static readonly RunLocal<string> CurrentLanguage = new(() => "en");
    private static readonly ConcurrentDictionary<string, SKTypeface?> Families = [];
    private static readonly ConcurrentDictionary<(int, string), SKTypeface?> Choices = [];

    /// <summary>The texts' language as a tag such as "zh-Hant". It decides between the forms of Chinese characters, and on the faces of Russian text and of punctuation.</summary>
    public static string Language
    {
        get => CurrentLanguage.Value;
        set => CurrentLanguage.Value = value;
    }

    /// <summary>The family of the face that draws a character in the texts' language.</summary>
    public static string FaceOf(int codePoint) => For(codePoint, Language).FamilyName;

    /// <summary>Whether any installed font can draw a character.</summary>
    public static bool HasGlyph(int codePoint) => Choose(codePoint, Language) is not null;

    /// <summary>Loads the font list, the main face and the shaper, which is slow the first time. Any thread may call it, without a run.</summary>
    public static void WarmUp() => Shaper.Shape("Aa 0", "en");

    internal static SKTypeface For(int codePoint, string language) => Choose(codePoint, language) ?? Choose('a', language) ?? SKTypeface.Default;

    private static SKTypeface? Choose(int codePoint, string language) => Choices.GetOrAdd((codePoint, language), _ =>
    {
        string[] east = language switch { "ko" => Korean, "zh-Hant" => Traditional, _ => Simplified };
        string[] candidates = codePoint switch
        {
            >= 0x0E00 and <= 0x0E7F => Thai,
            >= 0xAC00 and <= 0xD7AF => Korean,

            // Beside Chinese characters and Hangul, the ellipsis sits at mid-height and the quotes take their weight.
            '…' or '‥' or '‘' or '’' or '“' or '”' when language is "ko" or "zh-Hans" or "zh-Hant" => [.. east, .. Preferred],
            >= 0x0400 and <= 0x04FF => [.. Cyrillic, .. Preferred],

            _ => [.. Main(language), .. east, .. Preferred],
        };
        return candidates.Select(Family).FirstOrDefault(face => face is not null && Covers(face, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint);
    });

    /// <summary>The face that goes first for every character. A Russian text is all in the upright one, so that its digits and Latin letters match its words.</summary>
    private static IEnumerable<string> Main(string language) => language == "ru"
        ? Cyrillic.Where(name => Family(name) is { } face && Covers(face, 'д')).Take(1)
        : Preferred.Where(name => Family(name) is not null).Take(1);

    private static bool Covers(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    // The font manager answers an unknown family with a substitute, which is not what was asked for.
    private static SKTypeface? Family(string name) => Families.GetOrAdd(name, _ =>
        SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } face && face.FamilyName == name ? face : null);
}
