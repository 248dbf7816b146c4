/*
 * Holds one promoted game as plain data, together with the parsing of its two colours. ColorBG and
 * ColorFG both go through ParseHtml, which takes a colour name or hex digits after a '#', and
 * StoreLink picks the link by platform.
 */
using System.Globalization;

namespace Fennork.CrossPromotion;

/// <summary>One of the maker's games. Its pictures are web addresses or resource paths.</summary>
public sealed class ZephonGame
{
    public int pk;
    public int order;
    public int cross_promotion;
    public string? name;
    public string? slug;
    public string? colorBG;
    public string? colorFG;
    public string? logo;
    public string? storeIcon;
    public string? socialImage;
    public string? crossPromo;
    public string? intersitial;
    public string? description;
    public string? androidLink;
    public string? iOSLink;

    /// <summary>The game's page in this platform's store.</summary>
    public string StoreLink() => (Utils.GetRuntimePlatform() == "android" ? androidLink : iOSLink) ?? "";

    public Color ColorFG() => ParseHtml(colorFG ?? "");

    public Color ColorBG() => ParseHtml(colorBG ?? "");

    private static Color ParseHtml(string text)
    {
        if (text is not ['#', .. var digits])
        {
            return Color.Hex(System.Drawing.Color.FromName(text).ToArgb());
        }

        // Short forms double each digit, and six digits get full opacity: "#fa0" becomes "ffaa00",
        // then "ffaa00ff". Any length other than 3, 4, 6 or 8 ends as black.
        digits = digits.Length <= 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        digits = digits.Length == 6 ? digits + "ff" : digits;
        // The lowest byte is the alpha: "ffaa0088" gives colour ffaa00 with 136/255, about 0.53.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f)
            : Color.Black;
    }
}

/// <summary>The root of the cached list.</summary>
public sealed class ZephonGames
{
    public ZephonGame?[]? games;
}
