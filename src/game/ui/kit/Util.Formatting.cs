/*
 * Turns amounts, times and names into texts, and currency ids into values, without keeping any
 * state. The int and TimeSpan overloads of FormatTime both end in the one with four parts, which
 * alone decides the layout.
 */
using System.Globalization;

namespace Quorvin.Ui;

public static partial class Util
{
    /// <summary>Shortens thousands with K and millions with M, in the device's number format.</summary>
    public static string FormatNumber(long num)
    {
        // The first bound above the number wins, so the order matters: 1,500 gives 1.5K, 12,340
        // gives 12.34K and 2,500,000 gives 2.5M where the decimal sign is a point. Negative
        // numbers take the first case and are not shortened.
        var (divisor, format) = num switch
        {
            < 1_000 => (1, "#,0"),
            < 10_000 => (1e3, "0.#K"),
            < 100_000 => (1e3, "0.##K"),
            < 1_000_000 => (1e3, "0.#K"),
            < 100_000_000 => (1e6, "0.##M"),
            _ => (1e6, "0.#M"),
        };
        return (num / divisor).ToString(format, CultureInfo.CurrentCulture);
    }

    /// <summary>A countdown's text. From an hour up, the separator blinks with the seconds.</summary>
    public static string FormatTime(int days, int hours, int minutes, int seconds)
    {
        var separator = seconds % 2 == 0 ? ':' : ' ';
        if (days >= 2)
        {
            return $"{days}d{separator}{hours}h";
        }

        // A single day is folded into the hours: 1 day, 3 hours and 5 minutes gives 27h:05m on an
        // even second.
        hours += days == 1 ? 24 : 0;
        return hours >= 1 ? $"{hours}h{separator}{minutes:00}m" : $"{minutes:00}:{seconds:00}";
    }

    public static string FormatTime(int secondsLeft) => FormatTime(TimeSpan.FromSeconds(secondsLeft));

    public static string FormatTime(TimeSpan timeSpan) => FormatTime(timeSpan.Days, timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds);

    public static string UppercaseFirst(string? s) => string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..].ToLowerInvariant();

    /// <summary>
    /// The match is exact and case-sensitive; any other id, null included, gives PREMIUM.
    /// </summary>
    public static Currencies CurrencyWithId(string? currencyId) => currencyId switch
    {
        nameof(Currencies.GEM) => Currencies.GEM,
        nameof(Currencies.COIN) => Currencies.COIN,
        _ => Currencies.PREMIUM,
    };
}
