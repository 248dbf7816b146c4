/*
 * Checks the reward rows and those who pay them out: pinatas, daily spins and duplicate items.
 * CheckRewards tests each row against the table that its type points to, then makes sure that coin
 * rows altered by eggs are not paid elsewhere. CheckSpins tests both wheels of each daily spin.
 * KeysOfDuplicateReward and SpinKeys also serve ReachableRewardKeys, so a change to them alters
 * which toys and hats count as obtainable.
 */
namespace Quorvin.Data;

public sealed partial class ContentCheck
{
    private const int WheelFaces = PopupDailySpinController.amountOfRewards;

    private void CheckRewards()
    {
        // The quiet types are left out, since a player would never see what they pay.
        var tables = new Dictionary<string, Ids?>
        {
            [RewardTypes.Coins] = coins,
            [RewardTypes.Gems] = gems,
            [RewardTypes.Toy] = toys,
            [RewardTypes.Hat] = hats,
            [RewardTypes.InGameCurrency] = currencies,
            [RewardTypes.World] = machines,
            [RewardTypes.Puzzle] = null,
        };
        foreach (var row in data.Rewards.Reward)
        {
            OneOf(row, "type", row.type, [.. tables.Keys]);
            Positive(row, "weight", row.weight);
            Positive(row, "quantity", row.quantity);
            // The result is null for a puzzle piece, whose itemId is not checked, and for an
            // unknown type, which OneOf has already reported.
            if (tables.GetValueOrDefault(row.type) is { } table)
            {
                Refers(row, "itemId", row.itemId, table);
            }
        }

        foreach (var pinata in data.Items.Pinata)
        {
            Refers(pinata, "rewardId", pinata.rewardId, rewardKeys);
            Positive(pinata, "maxTaps", pinata.maxTaps);
            // An unknown key has no rows and passes here, so only Refers reports it.
            Expect(rewards[pinata.rewardId].All(row => row.type is RewardTypes.Coins or RewardTypes.Gems), pinata, "rewardId", "a pinata pays only coins and gems");
        }

        CheckCoinRowsAreNotShared();
    }

    /// <summary>After an egg, a coin row's quantity is overwritten, so whoever pays the quantity as written needs rows of their own.</summary>
    private void CheckCoinRowsAreNotShared()
    {
        var overwritten = data.Items.Egg.SelectMany(egg => KeysOfDuplicateReward(egg.eggRewardOnDuplicateId)).ToHashSet();
        var paidAsWritten = data.Tasks.Task.Select(task => task.rewardId).Concat(SpinKeys()).Concat(data.Items.Pinata.Select(pinata => pinata.rewardId));
        // Only keys on both sides matter, and of their rows only the coin rows: a gem row may be
        // shared.
        foreach (var row in overwritten.Intersect(paidAsWritten).SelectMany(key => rewards[key]))
        {
            Expect(row.type != RewardTypes.Coins, row, "rewardId", "a coin row of an egg must not be shared with a task, a spin or a pinata");
        }
    }

    private void CheckSpins()
    {
        ExpectRow<DailySpin>(data.Rewards.DailySpin.Exists(spin => spin.amountOfToys == 0), "amountOfToys", "0 toys");
        foreach (var spin in data.Rewards.DailySpin)
        {
            CheckWheel(spin, "rewardId", spin.rewardId);
            CheckWheel(spin, "adRewardId", spin.adRewardId);
        }
    }

    private void CheckWheel(DailySpin spin, string field, string key)
    {
        // An unknown key gives no rows and so fails the count below, which is why the callers need
        // no Refers.
        var rows = rewards[key].ToList();
        // Rows of the same type and item count as one face, so a wheel that repeats a coin item
        // falls short even if its row count is right.
        var faces = rows.Where(row => row.type is not (RewardTypes.Puzzle or RewardTypes.World)).DistinctBy(row => (row.type, row.itemId)).Count();
        Expect(rows.Count == WheelFaces && faces == WheelFaces, spin, field, $"\"{key}\" needs {WheelFaces} different rows that have a picture");
    }

    /// <summary>
    /// The id may name either a set of tiers or a reward directly. Tiers need one at exactly 0
    /// toys, so that a player with none is covered.
    /// </summary>
    private void CheckDuplicateReward(BaseDAO row, string field, string id)
    {
        var alwaysHasTier = data.Items.EggRewardOnDuplicate.Exists(tier => tier.id == id && tier.amountOfToys == 0);
        Expect(alwaysHasTier || rewards.Contains(id), row, field, $"\"{id}\" is no reward key, and has no tier at 0 toys in Items/EggRewardOnDuplicate.csv");
    }

    /// <summary>
    /// The id itself is added because it may be a reward key. If it names only tiers, its lookup is
    /// empty and adds nothing.
    /// </summary>
    private IEnumerable<string> KeysOfDuplicateReward(string id) =>
        data.Items.EggRewardOnDuplicate.Where(tier => tier.id == id).Select(tier => tier.rewardOnDuplicate).Append(id);

    private IEnumerable<string> SpinKeys() => data.Rewards.DailySpin.SelectMany(spin => new[] { spin.rewardId, spin.adRewardId });
}
