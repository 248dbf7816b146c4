/*
 * Checks the static lookups over the game's content rows: hatching times, rewards, spins, boosts,
 * reset times, configuration and coins. Tests change the live rows under DAO.Content, or the
 * player's progress, and then ask the lookups, which read both. Most tiered lookups settle on a
 * row whose threshold is already reached, so the cases sit just below and on a threshold.
 */
namespace Quorvin.Tests.Data;

public sealed class RecordLookupTests : CatalogueFixture
{
    [Fact]
    public void AHatchingTimeIsDrawnOncePerRunAndScalesThePriceOnce()
    {
        var row = EggTime.GetEggTimeByAmountAndRarity(7, "RARE", Reef);
        var written = row.coinsSpeedUpCost;
        Assert.Equal((Reef, 6, "RARE"), (row.machineId, row.toysUnlockedAmount, row.rarity));
        (row.timeMin, row.timeMax, row.coinsSpeedUpCost) = (1000, 3096, 4096);

        // The first read draws a time below timeMax and rescales the price around the midpoint:
        // (1000 + 3096) / 2 = 2048, so 4096 becomes 4096 * drawn / 2048, twice the time drawn.
        var drawn = row.time;
        Assert.InRange(drawn, 1000, 3095);
        // 8 toys find the same row as 7. This second read comes before the price check, so a
        // repeated draw or scaling would show.
        Assert.Equal(drawn, EggTime.GetEggTimeByAmountAndRarity(8, "RARE", Reef).time);
        Assert.Equal(drawn * 2, row.coinsSpeedUpCost);

        Game.Reopen();
        Assert.Equal(written, EggTime.GetEggTimeByAmountAndRarity(7, "RARE", Reef).coinsSpeedUpCost);
    }

    /// <summary>
    /// With a price of 100, a share of 0.51 gives 51, which goes up to 60. The rarity multiplies
    /// after that step: RARE turns 50 into 75, and EPIC turns the 10 from a share of 0.01 into 30.
    /// </summary>
    [Theory]
    [InlineData("COMMON", 0.5f, 50)]
    [InlineData("COMMON", 0.51f, 60)]
    [InlineData("RARE", 0.5f, 75)]
    [InlineData("EPIC", 0.01f, 30)]
    [InlineData("LEGENDARY", -1f, 50)]
    public void ASpeedUpCostsItsShareInTensTimesTheRarityButAlwaysTenInTheTutorial(string rarity, float timeLeft, int price)
    {
        EggTime.GetEggTimeByAmountAndRarity(0, rarity).coinsSpeedUpCost = 100;
        Assert.Equal(10, EggTime.GetCoinCost(0, rarity, timeLeft));

        Player.SetTutorialStep(7);
        Assert.Equal(price, EggTime.GetCoinCost(0, rarity, timeLeft));
    }

    [Fact]
    public void ARewardDrawNeverRepeatsARowNorUsesUpTheKey()
    {
        var rows = Reward.GetRewardsById("REWARD_CHEST_NORMAL");

        var drawn = Reward.GetRandomRewardById("REWARD_CHEST_NORMAL", rows.Count + 2);

        // Sorting the draw by position restores the full list only if no row is missing or
        // repeated, although two more were asked for than exist.
        Assert.Equal(rows, drawn.OrderBy(row => rows.IndexOf(row)));
        Assert.Equal(rows, Reward.GetRewardsById("REWARD_CHEST_NORMAL"));
        Assert.Empty(Reward.GetRandomRewardById("REWARD_UNKNOWN", 1));
    }

    [Fact]
    public void ADuplicateRewardComesFromAnyTierThatIsReached()
    {
        int[] tiers = [5, 10, 20];
        DAO.Content.Items.EggRewardOnDuplicate.AddRange(tiers.Select(toys => new EggRewardOnDuplicate { id = "TIERS", amountOfToys = toys }));

        Assert.Equal([5, 10], Enumerable.Range(0, 50).Select(_ => Egg.GetEggRewardOnDuplicate("TIERS", 15)!.amountOfToys).Distinct().Order());
        // Without an amount the player's own toys count, and none are collected yet.
        Assert.Null(Egg.GetEggRewardOnDuplicate("TIERS"));
        CollectToys(Meadow, 5);
        Assert.NotNull(Egg.GetEggRewardOnDuplicate("TIERS"));
    }

    [Fact]
    public void TieredRowsApplyFromTheirThresholdOn()
    {
        var spins = DAO.Content.Rewards.DailySpin;
        Assert.Same(spins[0], DailySpin.GetDailySpinByAmountOfToys(spins[1].amountOfToys - 1));
        Assert.Same(spins[1], DailySpin.GetDailySpinByAmountOfToys(spins[1].amountOfToys));

        var boosts = Boost.GetAllBoosts().FindAll(boost => boost.id == "GUARANTEEDTOY");
        Assert.Same(boosts[1], Boost.GetBoostPerAmountOfToys("GUARANTEEDTOY", boosts[2].currentMachineUnlockedToys - 1));

        var later = new ResetContentTime { machineId = Meadow, amountOfToys = 5 };
        DAO.Content.Areas.ResetContentTime.Add(later);
        Assert.Same(later, ResetContentTime.GetByToysAmount(Meadow, 5));
        Assert.Equal(0, ResetContentTime.GetByToysAmount(Meadow, 4)!.amountOfToys);

        Assert.Empty(Boost.GetBoostForAmountOfToys());
        CollectToys(Meadow, 12);
        Player.SetUnlockable("SPEEDUP");
        Assert.Equal(["DOUBLEREWARD"], Boost.GetBoostForAmountOfToys().Select(boost => boost.id).Distinct());
        Assert.Equal(Reef, Machine.GetMachineByUnlockToys().id);
    }

    [Fact]
    public void TheFirstRowOfAConfigurationKeyWinsAndAMissingOneIsNamed()
    {
        Assert.Contains("\"late\"", Assert.Throws<ContentException>(() => Config.GetInt("late")).Message);

        // Keys differ by case, spaces around a number are ignored, and the first "late" hides the
        // second.
        DAO.Content.Parameters.Config.AddRange([new() { key = "LATE", value = "x" }, new() { key = "late", value = " -2 " }, new() { key = "late", value = "3" }]);
        Assert.Equal(-2, Config.GetInt("late"));
        Assert.Null(Config.FindInt("LATE"));
    }

    [Fact]
    public void ACopyHasItsSourcesValuesAndALifeOfItsOwn()
    {
        var source = CoinManager.Instance.GetOneById("COIN_REWARD_01")!;

        var copy = new Coin(source, 77);

        Assert.Equal((source.id, source.assetPath, 77, 1), (copy.id, copy.assetPath, copy.coinsAmount, source.coinsAmount));
        Assert.Equal("", new Coin(null).id);
    }
}
