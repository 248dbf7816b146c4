/*
 * Grants reward rows directly, without playing through the screens, and checks what reaches the
 * player. The amount of coins depends on the source noted under CoinRule.LastEggToOpen, which
 * holds either an egg id or a marker such as AfterSpin. The remaining tests cover unique draws,
 * the payment for duplicates and the world a puzzle piece goes to. Payments repeats a grant and
 * returns each gain, so that random amounts can be judged by their range.
 */
namespace Quorvin.Tests.Collection;

public sealed class GrantingTests : CatalogueFixture
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this runs before every one of them,
    /// after the fixture's own constructor.
    /// </summary>
    public GrantingTests() => Player.TutorialDone();

    [Theory]
    [InlineData(null, "COMMON", Meadow, 0.1, 0.2)]
    [InlineData("EGG_OF_OLD_CONTENT", "COMMON", Meadow, 0.1, 0.2)]
    [InlineData("", "RARE", Meadow, 0.15, 0.25)]
    [InlineData("", "LEGENDARY", Reef, 0.15, 0.3)]
    public void CoinsAfterAnEggAreAShareOfItsSpeedUpPrice(string? lastEgg, string rarity, string machine, double lowest, double highest)
    {
        // Null leaves the preference unset, an empty string picks a real egg of the given rarity
        // and world, and other text is stored as it is. An unknown id pays like no egg at all, at
        // the common rate of Meadow.
        if (lastEgg is not null)
        {
            var egg = DAO.Content.Items.Egg.First(row => row.rarity == rarity && row.assetPath.StartsWith(machine, StringComparison.OrdinalIgnoreCase));
            Preferences.SetString(CoinRule.LastEggToOpen, lastEgg == "" ? egg.id : lastEgg);
        }

        var cost = EggTime.GetCoinCost(0, rarity, 0.99f, machine);
        var paid = Payments(Rows.Coins(500), 200);
        // Checks the ends of the range over 200 draws, with some slack for chance. At a cost of
        // 100 and shares of 0.1 to 0.2, the smallest payment must lie in 10 to 12 and the largest
        // in 18 to 20.
        Assert.InRange(paid.Min(), lowest * cost, (lowest * cost * 1.1) + 1);
        Assert.InRange(paid.Max(), highest * cost * 0.9, Math.Ceiling(highest * cost));
    }

    [Theory]
    [InlineData(CoinRule.AfterSpin, "COIN_REWARD_01", new[] { 25, 50 })]
    [InlineData(CoinRule.AfterTask, "COIN_01", new[] { 70 })]
    [InlineData(CoinRule.FirstEgg, "COIN_3000_REWARD", new[] { 3000 })]
    public void OtherCoinsFollowTheirSource(string source, string coin, int[] amounts)
    {
        Preferences.SetString(CoinRule.LastEggToOpen, source);
        // The 7 given to the row appears in none of the expected amounts, so the source and the
        // coin id decide. Thirty draws must also bring up both 25 and 50 after a spin.
        Assert.Equal(amounts, Payments(Rows.Of("COIN", coin, 7), 30).Distinct().Order());
    }

    [Fact]
    public void UniqueDrawsGiveEveryLackingThingBeforeAnyDuplicate()
    {
        // The key with the most hat rows gives the longest run of draws in which a duplicate could
        // slip in too early.
        var key = DAO.Content.Rewards.Reward.Where(row => row.type == "HAT").GroupBy(row => row.rewardId).MaxBy(rows => rows.Count())!.Key;
        var lacking = RewardManager.Instance.GetUniqueRewardsByKey(key);
        // Draws one at a time, as often as there are things lacking. ToList carries out the draws
        // here, before the checks below look at what is left.
        var drawn = lacking.SelectMany(_ => RewardManager.Instance.RewardPlayerUniqueReward(key, 1)).ToList();

        Assert.Equal(lacking.Select(row => row.itemId).Order(), drawn.Select(row => row.itemId).Order());
        Assert.Empty(RewardManager.Instance.GetUniqueRewardsByKey(key));
        // With nothing lacking, a draw still returns one reward, which can then only be a
        // duplicate.
        Assert.Single(RewardManager.Instance.RewardPlayerUniqueReward(key, 1));
    }

    [Theory]
    [InlineData("TOY", "TOY_0105", 2)]
    [InlineData("HAT", "HAT_007", 10)]
    public void ASecondCopyPaysTheDuplicateReward(string type, string id, int gems)
    {
        var before = Player.GetPremiumCurrency();
        Rows.Grant(Rows.Of(type, id));
        Assert.True(Player.HasItem(id) || Player.HasHat(id));
        Assert.Equal(before, Player.GetPremiumCurrency());

        // The same row is granted again. The first copy paid no gems, so the whole gain of 2 or 10
        // comes from the duplicate.
        Rows.Grant(Rows.Of(type, id));
        Assert.Equal(before + gems, Player.GetPremiumCurrency());
    }

    [Fact]
    public void APieceGoesToTheWorldInItsKeyThenToTheCurrentOneAndElseIsLeftOut()
    {
        var piece = Rows.Of("PUZZLE", "", key: "REWARD_WORLD2_PIECE");
        Rows.Grant(piece);
        Assert.Equal((Reef, true, false), (Preferences.GetString(RewardManager.LastPuzzleMachine), HasPiece(Reef), HasPiece(Meadow)));

        CompletePuzzles(Reef);
        // The key still names Reef, but its puzzles are complete, so the piece goes to Meadow, the
        // current world. The preference that named Reef is gone by then.
        Rows.Grant(piece);
        Assert.Equal((false, true), (Preferences.HasKey(RewardManager.LastPuzzleMachine), HasPiece(Meadow)));

        CompletePuzzles(Meadow);
        var (tickets, gems) = (Rows.Tickets(1), Player.GetPremiumCurrency());
        // Both worlds are now complete, so the piece is dropped from the result and the tickets
        // granted with it still arrive. The unchanged gems show that no duplicate payment replaces
        // it.
        Assert.Equal([tickets], Rows.Grant(Rows.Of("PUZZLE", "", key: "REWARD_WORLD1_PIECE"), tickets));
        Assert.Equal((true, gems), (Player.HasItem("TOY_0114"), Player.GetPremiumCurrency()));

        static bool HasPiece(string machine) => Player.AreAnyUnseenPuzzlePieceInMachine(machine);
    }

    /// <summary>
    /// Measures each grant as the difference in balance, so earlier grants do not distort later
    /// ones. The list is filled at once, and Min, Max or Distinct then read it without granting
    /// again.
    /// </summary>
    private static List<int> Payments(Reward row, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var before = Player.GetCoins();
            Rows.Grant(row);
            return Player.GetCoins() - before;
        }),
    ];
}
