/*
 * Builds reward rows in memory and hands them straight to the reward manager, so a test needs no
 * row in the shipped tables.
 */
namespace Quorvin.Tests;

/// <summary>Reward rows made up for a test.</summary>
internal static class Rows
{
    /// <summary>
    /// Rows made without a key share one, and all weigh the same.
    /// </summary>
    public static Reward Of(string type, string itemId, int quantity = 1, string key = "REWARD_TEST") =>
        new() { rewardId = key, type = type, itemId = itemId, quantity = quantity, weight = 1 };

    public static Reward Coins(int quantity = 1) => Of("COINS", "COIN_REWARD_01", quantity);

    public static Reward Gems(int quantity) => Of("GEMS", "GEM_01", quantity);

    public static Reward Tickets(int quantity) => Of("INGAMECURRENCY", "tickets", quantity);

    public static List<Reward> Grant(params Reward[] rows) => RewardManager.Instance.RewardPlayer([.. rows]);
}
