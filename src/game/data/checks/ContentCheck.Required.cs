/*
 * Lists the ids and config keys that code refers to by name, and reports those that the tables
 * lack. CheckRowsNamedInCode covers the ids, and CheckConfig covers the config keys along with the
 * form and the target of their values. Both rely on Holds for missing keys. A name that code
 * starts to use should be added here, so that its absence is found by the check and not during
 * play.
 */
namespace Quorvin.Data;

public sealed partial class ContentCheck
{
    private static readonly string[] TutorialEggs = ["EGG_TUTORIAL", "EGG_TUTORIAL_2"];
    /// <summary>
    /// These also count as reachable in ReachableRewardKeys, so a key listed here makes its toys
    /// and hats obtainable in the eyes of the check.
    /// </summary>
    private static readonly string[] RewardsGrantedByCode = ["REWARD_CHEST_NORMAL", "REWARD_CHEST_PREMIUM", "REWARD_PUZZLE_PIECE"];
    /// <summary>
    /// These keys may be absent, but a row that is present must hold a whole number.
    /// </summary>
    private static readonly string[] OptionalNumbers = ["chest_timer_amount_of_toys", "daily_spin_unlock_toy_amount", "minimum_free_space_disk"];

    private static readonly string[] RequiredNumbers =
    [
        "minimum_pain_point", "maximum_pain_point", "special_offer_repeat_seconds", "chest_timer_time", "premium_chest_timer",
        "spam_rate_us_message", "max_random_number_to_get_toys", "daily_spin_ad_spins_limit", "ad_spawn_seconds_min", "ad_spawn_seconds_max",
        "first_ad_spawn_seconds", "ad_spawn_v2_seconds_to_show", "coins_per_ad", "hat_gacha_spin_amount_tickets", "hat_gacha_spin_amount_gems",
        "puzzles_unlock_amount_of_toys", "coins_per_game", "coins_multiplier",
    ];

    /// <summary>
    /// Only the presence of these is required, apart from the toy, reward and currency names, which
    /// CheckConfig also looks up in their tables.
    /// </summary>
    private static readonly string[] RequiredTexts =
    [
        "hat_gacha_spin_ticket_currency_name", "hat_gacha_spin_reward_name", "tutorial_toy_1", "tutorial_toy_2",
        "toys_amount_for_1st_puzzle_piece", "share_message", "share_message_url", "facebook_url", "android_store_url",
    ];

    private void CheckRowsNamedInCode()
    {
        Holds(machines, "MACHINE_0001");
        Holds(eggs, ["EGG_001", .. TutorialEggs]);
        Holds(coins, "COIN_01", "COIN_REWARD_01");
        Holds(gems, "GEM_01");
        Holds(hats, "HAT_000");
        Holds(currencies, Enum.GetNames<CurrencyIds>());
        Holds(products, "limited_sale_2_99");
        Holds(rewardKeys, ["REWARD_01", "REWARD_LIMITED_SALE", .. RewardsGrantedByCode]);
        Holds(KeysOf(data.Parameters.Route, row => row.route), "CODE");
        Holds(KeysOf(data.Parameters.Notification, row => row.type), "EGG_TIMER", "DAILY_TASK", "FREE_SLOT");
        // The time column tells the two MACHINE_RESET rows apart, so there must be one with 0 and
        // one with 1.
        for (var selector = 0; selector <= 1; selector++)
        {
            var exists = data.Parameters.Notification.Exists(row => row.type == "MACHINE_RESET" && row.time == selector);
            ExpectRow<Notification>(exists, "time", $"MACHINE_RESET with the time {selector}");
        }

        Unique(data.MainScene.IndicatorIcons, row => row.id);
        // A language names the Localization column that holds its texts; key and text are fields
        // of that table but cannot be chosen.
        var columns = typeof(Localization).GetFields().Select(column => column.Name).Except(["key", "text"]).ToList();
        data.Parameters.Languages.ForEach(row => OneOf(row, "localization", row.localization, columns));
    }

    private void CheckConfig()
    {
        Holds(KeysOf(data.Parameters.Config, row => row.key), [.. RequiredNumbers, .. RequiredTexts]);
        // Only the first row of a repeated key is checked, which matches how ReachableRewardKeys
        // picks its value.
        foreach (var row in data.Parameters.Config.DistinctBy(row => row.key))
        {
            var needsNumber = RequiredNumbers.Contains(row.key) || OptionalNumbers.Contains(row.key);
            Expect(!needsNumber || row.AsInt() is not null, row, "value", $"\"{row.key}\" needs a whole number, not \"{row.value}\"");
            var table = row.key switch
            {
                "tutorial_toy_1" or "tutorial_toy_2" => toys,
                "hat_gacha_spin_reward_name" => rewardKeys,
                "hat_gacha_spin_ticket_currency_name" => currencies,
                _ => null,
            };
            // Keys without a table hold plain values, so there is no reference to follow.
            if (table is not null)
            {
                Refers(row, "value", row.value, table);
            }
        }
    }

    /// <summary>
    /// There is no row to point at, so the message names the table's file. Except keeps the order
    /// of the wanted keys and reports each one once.
    /// </summary>
    private void Holds(Ids table, params string[] wanted) =>
        problems.AddRange(wanted.Except(table.Known).Select(key => $"{table.File}: there is no row for \"{key}\"."));
}
