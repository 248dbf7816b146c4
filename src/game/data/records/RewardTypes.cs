namespace Quorvin.Data;

/// <summary>What a row of the <see cref="Reward"/> table can give.</summary>
public static class RewardTypes
{
    public const string Coins = "COINS";
    public const string Gems = "GEMS";
    public const string Toy = "TOY";
    public const string Hat = "HAT";
    public const string InGameCurrency = "INGAMECURRENCY";
    public const string Puzzle = "PUZZLE";
    public const string World = "WORLD";

    // These two pay without a popup, and pay nothing from a pinata.
    public const string QuietCoins = "COIN";
    public const string QuietGems = "GEM";
}
