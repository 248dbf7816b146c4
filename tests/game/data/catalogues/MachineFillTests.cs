/*
 * Checks what a machine is filled with: which tier of content rows applies, which eggs and pinatas
 * may appear, and how toys are picked for them. The first test feeds ContentData a small list of
 * its own. The others set up the player's toys and puzzles first and then ask ItemManager or
 * ToyManager, whose answers depend on that progress.
 */
namespace Quorvin.Tests.Data;

public sealed class MachineFillTests : CatalogueFixture
{
    /// <summary>
    /// With true, the highest tier that the toys have reached is chosen: 4 toys give 0, 5 give 5
    /// and 12 give 10. With false, the toy count is ignored and the lowest tier above zero is
    /// taken, here 5 or 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 0, 5 }, 4, true, 0)]
    [InlineData(new[] { 10, 0, 5 }, 5, true, 5)]
    [InlineData(new[] { 10, 0, 5 }, 12, true, 10)]
    [InlineData(new[] { 10, 0, 5 }, 0, false, 5)]
    [InlineData(new[] { 10, 0, 5 }, 12, false, 5)]
    [InlineData(new[] { 3 }, 0, false, 3)]
    public void TheTierFollowsTheToysOnlyOnceThePuzzlesAreComplete(int[] tiers, int toys, bool puzzlesCompleted, int expected)
    {
        var content = tiers.Select(tier => new ContentData { amountOfToys = tier }).ToList();

        Assert.Equal(expected, Assert.Single(ContentData.FilterContentByToysAmount(content, toys, puzzlesCompleted)).amountOfToys);
    }

    [Fact]
    public void AFillHoldsTheMachinesOwnEggsAndPinatasOnlyFromHalfOfItsToys()
    {
        CollectToys(Meadow, 5);
        // TOY_0113 is a sixth toy but must not count towards half of the twelve egg toys, so there
        // are still no pinatas.
        Player.GrantItem("TOY_0113", true, false);
        var early = ItemManager.GetItemsForMachine(500);
        Assert.Equal(["EGG_001", "EGG_002", "EGG_003", "EGG_004"], early.eggs.Select(egg => egg.id).Distinct().Order());
        Assert.Empty(early.pinatas);

        CollectToys(Meadow, 6);
        var later = ItemManager.GetItemsForMachine(500);
        Assert.NotEmpty(later.pinatas);
        Assert.Equal(500, later.eggs.Count + later.coins.Count + later.gems.Count + later.pinatas.Count);
    }

    [Fact]
    public void CompletingThePuzzlesChangesTheFillAndAWeightlessOneIsEmpty()
    {
        DAO.Content.Areas.ContentData.FindAll(row => row.amountOfToys > 0).ForEach(row => row.weight = 0);
        CollectToys(Meadow, 1);
        Assert.True(ContentData.GetContentWeightForActualMachine() > 0);

        CompletePuzzles(Meadow);

        // With a total weight of 0 there is nothing to draw from, so asking for 18 items must
        // return empty lists.
        var fill = ItemManager.GetItemsForMachine(18);
        Assert.Equal(0, ContentData.GetContentWeightForActualMachine());
        Assert.Equal(0, fill.eggs.Count + fill.coins.Count + fill.gems.Count + fill.pinatas.Count);
    }

    [Fact]
    public void AnEggKnowsItsMachineAndNeverHatchesAChecklistToy()
    {
        Assert.Equal(Reef, ContentData.GetMachineForContent("EGG_005").id);
        Assert.Equal(Meadow, ContentData.GetMachineForContent("EGG_UNKNOWN").id);

        CollectToys(Reef, 10);
        Player.GrantItem("TOY_0213", true, false);
        Assert.Equal(10, ToyManager.Instance.GetOwnedToysByMachineCount(Reef));
        // The ids passed in are skipped as well as the owned ones. Ten toys are owned, so
        // excluding TOY_0211 leaves TOY_0212, and excluding both leaves null, although the
        // checklist has toys beyond them.
        Assert.Equal("TOY_0212", ToyManager.Instance.GetNotOwnedToyId(Reef, ["TOY_0211"]));
        Assert.Null(ToyManager.Instance.GetNotOwnedToyId(Reef, ["TOY_0211", "TOY_0212"]));
    }
}
