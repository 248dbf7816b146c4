namespace Quorvin.Collection;

/// <summary>What a coin row of the reward table pays, which depends on what was opened last.</summary>
public static class CoinRule
{
    /// <summary>The preference that holds an egg's id, <see cref="AfterSpin"/> or <see cref="AfterTask"/>.</summary>
    public const string LastEggToOpen = "LastEggToOpen";
    public const string FirstEgg = "EGG_001";
    public const string AfterSpin = "DailySpin";
    public const string AfterTask = "DAILYCHECKLIST";

    private const string FixedPrize = "COIN_3000_REWARD";

    /// <summary>The share of an egg's speed-up price that it pays back, by rarity.</summary>
    private static readonly (float Lowest, float Highest)[] Shares = [(0.1f, 0.2f), (0.15f, 0.25f), (0.15f, 0.3f), (0.15f, 0.3f)];

    /// <summary>The coins to pay now. An amount drawn for an egg stays in the row as its quantity.</summary>
    public static int Draw(Reward row)
    {
        var source = Preferences.GetString(LastEggToOpen, FirstEgg);
        if (row.itemId == FixedPrize)
        {
            row.quantity = 1;
        }
        else if (source is not (AfterSpin or AfterTask))
        {
            return row.quantity = DrawForEgg(source);
        }

        if (source != AfterSpin)
        {
            return FaceValue(row);
        }

        var amount = Rng.Range(0, 100) < 51 ? 50 : 25;
        Preferences.SetInt("SpinCoins", amount);
        return amount;
    }

    public static int FaceValue(Reward row) => CoinOf(row).coinsAmount * row.quantity;

    public static Coin CoinOf(Reward row) => CoinManager.Instance.GetOneById(row.itemId) ?? throw ContentException.NoSuch<Coin>(row.itemId);

    private static int DrawForEgg(string eggId)
    {
        // The preference outlives the content that it was written under.
        var egg = DAO.Content.Items.Egg.Find(row => row.id == eggId) ?? Egg.GetEgg(FirstEgg);
        var machineId = egg.assetPath.Split('/')[0].ToUpperInvariant();
        var cost = EggTime.GetCoinCost(PlayerManager.Instance.GetcollectedToys(machineId).Count, egg.rarity, 0.99f, machineId);
        var (lowest, highest) = Shares[(int)Enum.Parse<Rarities>(egg.rarity)];
        return (int)MathF.Ceiling(Rng.Range(lowest, highest) * cost);
    }
}
