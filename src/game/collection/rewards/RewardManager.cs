using System.Globalization;

namespace Quorvin.Collection;

/// <summary>Turns rows of the reward table into the player's things, and shows a popup for each.</summary>
public sealed partial class RewardManager : Singleton<RewardManager>
{
    /// <summary>The preference that names the machine whose puzzle got the last piece, unless that was the current one.</summary>
    public const string LastPuzzleMachine = "LastPuzzleMachine";

    private static PlayerManager Player => PlayerManager.Instance;

    public List<Reward> RewardPlayer(string key) => RewardPlayer(Reward.GetRewardsById(key), displayReward: true);

    /// <returns>The same list. When it is shown, the puzzle rows that found no piece are taken out.</returns>
    public List<Reward> RewardPlayer(List<Reward> rewards, bool displayReward = true)
    {
        // What an earlier grant won without a popup is not new any more when it is granted again.
        unshownToys.ExceptWith(rewards.Select(row => row.itemId));
        unshownHats.ExceptWith(rewards.Select(row => row.itemId));
        var granted = rewards.FindAll(row => Grant(row, displayReward));
        if (displayReward)
        {
            rewards.Clear();
            rewards.AddRange(granted);
            DisplayRewards(rewards);
        }

        return rewards;
    }

    public List<Reward> RewardPlayerRandomAmountOfRewards(string key, int amount, bool displayReward = true) =>
        RewardPlayer(Reward.GetRandomRewardById(key, amount), displayReward);

    /// <summary>Draws from the toys and hats that the player lacks, or from all rows when none is left.</summary>
    public List<Reward> RewardPlayerUniqueReward(string key, int amount, bool displayReward = true) =>
        GetUniqueRewardsByKey(key) is { Count: > 0 } lacking
            ? RewardPlayer(Reward.GetRandomRewardById(lacking, amount), displayReward)
            : RewardPlayerRandomAmountOfRewards(key, amount, displayReward);

    public List<Reward> GetUniqueRewardsByKey(string key) =>
        Reward.GetRewardsById(key).FindAll(row => (row.type == RewardTypes.Hat && !Player.HasHat(row.itemId)) || (row.type == RewardTypes.Toy && !Player.HasItem(row.itemId)));

    public List<Reward> RewardPuzzlePieceToPlayer(bool displayReward = true) => RewardPlayer(Reward.GetRewardsById("REWARD_PUZZLE_PIECE"), displayReward);

    /// <summary>Grants one row of a tier that the count of toys reaches, or of the id itself when it has no such tier.</summary>
    public EggRewardOnDuplicate? TryToGiveOnDuplicateReward(string rewardOnDuplicateId, int toyCount, bool displayReward = true)
    {
        var tier = Egg.GetEggRewardOnDuplicate(rewardOnDuplicateId, toyCount);
        RewardPlayerRandomAmountOfRewards(tier?.rewardOnDuplicate ?? rewardOnDuplicateId, 1, displayReward);
        return tier;
    }

    public void RewardPlayerDebug(List<Reward> rewards) { }

    private static bool GrantPuzzlePiece(Reward row)
    {
        var digits = Array.Find(row.rewardId.Split('_'), part => part.Contains("WORLD", StringComparison.Ordinal))?.Replace("WORLD", "", StringComparison.Ordinal);
        var world = int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : -1;
        var machineId = "MACHINE_" + world.ToString("0000", CultureInfo.InvariantCulture);
        Preferences.SetString(LastPuzzleMachine, machineId);
        if (Player.GrantNewPuzzlePiece(machineId))
        {
            return true;
        }

        // A machine with complete puzzles pays a reward in place of the piece, so it must not be asked twice.
        Preferences.Delete(LastPuzzleMachine);
        return machineId != Player.GetCurrentMachine() && Player.GrantNewPuzzlePiece(Player.GetCurrentMachine());
    }

    /// <returns>False only for a puzzle row that found no piece.</returns>
    private bool Grant(Reward row, bool displayReward)
    {
        switch (row.type)
        {
            case RewardTypes.Puzzle:
                return GrantPuzzlePiece(row);
            case RewardTypes.Toy:
                GrantToy(row.itemId, displayReward);
                break;
            case RewardTypes.Hat:
                GrantHat(row.itemId);
                break;
            case RewardTypes.QuietGems or RewardTypes.Gems:
                Player.GiveGems(GemsOf(row).gemsAmount, informGems: false);
                break;
            case RewardTypes.InGameCurrency:
                Player.GiveInGameCurrency(row.itemId, row.quantity);
                break;
            case RewardTypes.QuietCoins or RewardTypes.Coins:
                coinsPaid[row] = CoinRule.Draw(row);
                Player.GiveCoins(coinsPaid[row], informCoins: false);
                break;
        }

        return true;
    }

    private void GrantToy(string toyId, bool displayReward)
    {
        if (!Player.HasItem(toyId))
        {
            unshownToys.Add(toyId);
            Player.GrantItem(toyId, informToy: false);
            Player.SavePlayer();
        }
        else
        {
            GiveForDuplicate(ToyManager.Instance.GetToy(toyId)?.rewardOnDuplicateId, displayReward);
        }
    }

    private void GrantHat(string hatId)
    {
        if (!Player.HasHat(hatId))
        {
            unshownHats.Add(hatId);
            Player.GrantHat(hatId);
        }
        else
        {
            GiveForDuplicate(HatOf(hatId)?.rewardOnDuplicateId, displayReward: true);
        }
    }

    private void GiveForDuplicate(string? rewardOnDuplicateId, bool displayReward)
    {
        if (!string.IsNullOrEmpty(rewardOnDuplicateId))
        {
            TryToGiveOnDuplicateReward(rewardOnDuplicateId, ToyManager.Instance.GetOwnedToysByMachineCount(), displayReward);
        }
    }

    private static Hat? HatOf(string hatId) => HatManager.Instance.GetHat(hatId);

    private static Gem GemsOf(Reward row)
    {
        var gem = GemManagar.Instance.GetOneById(row.itemId) ?? throw ContentException.NoSuch<Gem>(row.itemId);
        return new Gem(gem) { gemsAmount = gem.gemsAmount * row.quantity };
    }
}
