/*
 * Checks that toys, hats and puzzles can be obtained and refer to rows that exist. CheckCollection
 * first gathers the item ids of all rewards within a player's reach, then holds toys and hats
 * against that set, and ends with the puzzles. Problems go into the list that the whole class
 * shares.
 */
namespace Quorvin.Data;

public sealed partial class ContentCheck
{
    private void CheckCollection()
    {
        // A key without rows yields an empty sequence from the lookup, so a wrong key adds no
        // prizes here and does not throw.
        var prizes = ReachableRewardKeys().SelectMany(key => rewards[key]).Select(row => row.itemId).ToHashSet();
        foreach (var toy in data.Items.Toy)
        {
            CheckCollectable(toy, toy.machineId, toy.rarity, toy.rewardOnDuplicateId);
            Expect(toy.checklist is 0 or 1, toy, "checklist", "must be 0 or 1");
            // Only toys with checklist 1 must come from a reward; those with checklist 0 are
            // counted among a machine's egg toys in CheckEggInMachine.
            Expect(toy.checklist == 0 || prizes.Contains(toy.id), toy, "id", $"no reward that a player can get gives {toy.id}");
        }

        foreach (var hat in data.Items.Hat)
        {
            CheckCollectable(hat, hat.machineId, hat.rarity, hat.rewardOnDuplicateId);
            OneOf(hat, "buyCurrency", hat.buyCurrency, PriceCurrencies);
            // A price of 0 counts as sold, while a negative one means that the hat needs a product
            // or a reward.
            Expect(hat.buyPrice >= 0 || hat.iap.Length > 0 || prizes.Contains(hat.id), hat, "id", $"{hat.id} is neither sold nor given by a reward that a player can get");
            if (hat.iap.Length > 0)
            {
                Refers(hat, "iap", hat.iap, products);
            }
        }

        CheckPuzzles();
    }

    private void CheckCollectable(BaseDAO row, string machineId, string rarity, string rewardOnDuplicateId)
    {
        Refers(row, "machineId", machineId, machines);
        OneOf(row, "rarity", rarity, RarityNames);
        // An empty id is allowed here and means there is nothing to check, whereas eggs go to
        // CheckDuplicateReward without this exemption.
        if (rewardOnDuplicateId.Length > 0)
        {
            CheckDuplicateReward(row, "rewardOnDuplicateId", rewardOnDuplicateId);
        }
    }

    private void CheckPuzzles()
    {
        Unique(data.Puzzles.PuzzleConfig, puzzle => puzzle.id);
        foreach (var puzzle in data.Puzzles.PuzzleConfig)
        {
            Refers(puzzle, "machineId", puzzle.machineId, machines);
            Positive(puzzle, "columns", puzzle.columns);
            Positive(puzzle, "rows", puzzle.rows);
        }

        foreach (var row in data.Puzzles.CompletedPuzzleForMachine)
        {
            Refers(row, "machineId", row.machineId, machines);
            Refers(row, "reward", row.reward, rewardKeys);

            // A piece with nowhere to go grants this reward, so a piece inside it would never end.
            Expect(rewards[row.reward].All(reward => reward.type != RewardTypes.Puzzle), row, "reward", "must not hold a puzzle piece");
        }
    }

    /// <summary>
    /// Pinata rewards can be absent because CheckRewards limits them to coins and gems, which give
    /// no toy or hat. Keys may repeat, as the caller puts the item ids into a set.
    /// </summary>
    private IEnumerable<string> ReachableRewardKeys() =>
    [
        .. RewardsGrantedByCode,
        .. SpinKeys(),
        .. data.Areas.Machine.Where(machine => machine.toysToUnlockAmount > 0).Select(machine => machine.rewardIdOnUnlock),
        .. data.Items.Egg.SelectMany(egg => KeysOfDuplicateReward(egg.eggRewardOnDuplicateId)),
        .. data.Puzzles.CompletedPuzzleForMachine.Select(row => row.reward),
        .. data.Tasks.Task.Select(task => task.rewardId),
        .. data.Parameters.Config.Where(row => row.key == "hat_gacha_spin_reward_name").Take(1).Select(row => row.value),
    ];
}
