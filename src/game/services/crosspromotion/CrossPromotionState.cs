/*
 * Reads a JSON list of games from the preferences and hands it out while its timestamp is at most
 * 24 hours old. The games getter checks lastUpdated first, then parses the list once and keeps it
 * in Loaded. SuccesfullCall and FailedCall pass the result or an error to the subscribers.
 */
using System.Globalization;

namespace Fennork.CrossPromotion;

/// <summary>The list of the maker's games, cached in the preferences for a day. Nothing fills the cache.</summary>
public static class CrossPromotionState
{
    public const string ListKey = "ZEPHON_CROSS_PROMOTION_JSON_STRING";
    public const string UpdatedKey = "ZEPHON_CROSS_PROMOTION_LAST_UPDATED";

    /// <summary>
    /// Stored times are cut to the minute: 12:30:45 is read back as 12:30.
    /// </summary>
    private const string TimeFormat = "yyyy-MM-dd HH:mm";

    private static readonly RunLocal<DateTime?> Updated = new();
    private static readonly RunLocal<ZephonGame[]?> Loaded = new();
    private static readonly RunLocalEvent<Action<ZephonGame[]>> Succeeded = new();
    private static readonly RunLocalEvent<Action<string>> Failed = new();

    public static event Action<ZephonGame[]>? SuccessGamesEvent
    {
        add => Succeeded.Add(value);
        remove => Succeeded.Remove(value);
    }

    public static event Action<string>? FailedGameEvent
    {
        add => Failed.Add(value);
        remove => Failed.Remove(value);
    }

    public static DateTime? lastUpdated
    {
        // A missing or malformed time gives null, which is not remembered, so the preference is
        // parsed again at the next read.
        get => Updated.Value ??=
            DateTime.TryParseExact(Preferences.GetString(UpdatedKey), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
        set
        {
            Updated.Value = value;
            if (value is { } time)
            {
                Preferences.SetString(UpdatedKey, time.ToString(TimeFormat, CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>Empty when the cache is missing, stale or unreadable.</summary>
    public static ZephonGame[] games
    {
        // Without a time the difference is null and the comparison false, so the list is empty.
        // The age is checked on each read, so a loaded or assigned list expires too.
        get => Clock.Now - lastUpdated <= TimeSpan.FromDays(1) ? Loaded.Value ??= Read() : [];
        set => Loaded.Value = value;
    }

    /// <summary>Whether the list has a game other than the one of this name.</summary>
    public static bool HasGamesBesides(string gameName) => games.Any(game => game.name != gameName);

    /// <summary>
    /// Subscribers get an empty array when the cache has nothing to offer.
    /// </summary>
    public static void SuccesfullCall() => Succeeded.Subscribers?.Invoke(games);

    public static void FailedCall(string error) => Failed.Subscribers?.Invoke(error);

    private static ZephonGame[] Read()
    {
        if (ServiceJson.TryRead<ZephonGames>(Preferences.GetString(ListKey))?.games is { } listed)
        {
            // Null entries are dropped, so callers can read each game's members without a check.
            return [.. listed.OfType<ZephonGame>()];
        }

        Log.Warning($"The preference {ListKey} holds no list of games.");
        return [];
    }
}
