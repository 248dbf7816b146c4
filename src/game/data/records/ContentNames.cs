namespace Quorvin.Data;

/// <summary>What a price is paid in. The tables use these names.</summary>
public enum Currencies
{
    COIN,
    GEM,
    PREMIUM,
}

/// <summary>The ids of the <see cref="Currency"/> rows.</summary>
public enum CurrencyIds
{
    boost_speedup,
    boost_doublereward,
    boost_guaranteedtoy,
    tickets,
    coin,
    gem,
}

/// <summary>The rarity of an egg, a toy or a hat. The tables use these names.</summary>
public enum Rarities
{
    COMMON,
    RARE,
    EPIC,
    LEGENDARY,
}

/// <summary>The labels of the <see cref="Currencies"/>.</summary>
public static class CurrenciesDicticionary
{
    public static readonly IReadOnlyDictionary<string, string> dict = new Dictionary<string, string>
    {
        [nameof(Currencies.COIN)] = "Coins",
        [nameof(Currencies.GEM)] = "Gems",
        [nameof(Currencies.PREMIUM)] = "Real money",
    };
}
