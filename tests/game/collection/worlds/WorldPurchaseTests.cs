/*
 * Plays out the purchase of a world with gems: the days on which a sale runs, the price charged,
 * the refusals, and a price or world that changes while its popup is open. The played tests begin
 * with InFrontOf, which starts a game at noon of a given day, sets the gems and browses to one
 * world. They then tap buttons by name and compare the gem balance, the popup texts and the
 * unlocked state.
 */
using System.Globalization;
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Collection;

public sealed class WorldPurchaseTests
{
    /// <summary>
    /// Index 2 has two rows because its first day depends on the year: 15 April in 2020 but 1 April
    /// in 2019, both ending on 15 May. The 2028 row ends on the leap day.
    /// </summary>
    [Theory]
    [InlineData(0, "2026-10-15", "2026-11-15")]
    [InlineData(1, "2028-02-01", "2028-02-29")]
    [InlineData(2, "2020-04-15", "2020-05-15")]
    [InlineData(2, "2019-04-01", "2019-05-15")]
    [InlineData(3, "2026-06-01", "2026-06-30")]
    public void ASaleIncludesItsFirstAndLastDays(int index, string firstDay, string lastDay)
    {
        var (first, last) = (Date(firstDay), Date(lastDay));
        DateTime[] days = [first.Plus(TimeSpan.FromDays(-1)), first, last, last.Plus(TimeSpan.FromDays(1))];

        Assert.Equal([false, true, true, false], days.Select(day => WorldSale.IsOn(index, day)));
    }

    [Theory]
    [InlineData("2026-11-01", "SaleButton", 30)]
    [InlineData("2026-11-16", "GoButton", 60)]
    public void AGemWorldIsBoughtAtThePriceOfTheDayAndStaysBought(string day, string button, int price)
    {
        // The purse holds exactly the price, so the zero balance after the tap proves that neither
        // more nor less was charged.
        using var game = InFrontOf(Hollow, day, gems: price);
        game.Tap(button);
        Assert.Equal($"Unlock for {price}", TextOf("BuyWorldButton"));

        game.Tap("BuyWorldButton");
        Assert.Equal(0, game.Player.GetPremiumCurrency());
        game.Until(() => game.TopPopup is not null);
        game.CloseAllPopups();
        game.Tap("GoButton");
        game.UntilMainScene();
        game.Reopen();

        Assert.Equal(Hollow, game.Player.GetCurrentMachine());
        Assert.True(MachineManager.Instance.IsMachineDisplayable(Hollow));
        // The balance was 0 right after the purchase, so these 10 gems were added later and have
        // survived the reopening.
        Assert.Equal(10, game.Player.GetPremiumCurrency());
    }

    [Fact]
    public void OneGemTooFewOpensTheStoreOverTheOffer()
    {
        using var game = InFrontOf(Hollow, "2026-11-01", gems: 29);
        game.Tap("SaleButton");
        game.Tap("BuyWorldButton");

        Assert.Equal(["PopupWorldLocked", "PopupStore"], PopupManager.Instance.Opened.Select(popup => popup.Name));
        Assert.Equal((29, false), (game.Player.GetPremiumCurrency(), game.Player.IsMachineUnlocked(Hollow)));
    }

    [Fact]
    public void ASaleThatEndsUnderThePopupShowsTheNewPriceBeforeChargingIt()
    {
        // 15 November is the last day of the sale. The skipped day leads to the 16th, when the
        // price is 60 instead of 30. With 100 gems either price could be paid, so an untouched
        // balance means that the tap only refreshed the offer.
        using var game = InFrontOf(Hollow, "2026-11-15", gems: 100);
        game.Tap("SaleButton");
        game.Skip(TimeSpan.FromDays(1));
        game.Tap("BuyWorldButton");

        Assert.Equal((100, "Unlock for 60"), (game.Player.GetPremiumCurrency(), TextOf("BuyWorldButton")));
    }

    [Fact]
    public void AWorldIsNotSoldBeforeTheOneInFrontOfIt()
    {
        using var game = InFrontOf("MACHINE_0013", "2027-06-10", gems: 500);
        game.Tap("SaleButton");

        Assert.Contains("Blossom Garden before Sunny Cove", TextOf("PopupWorldLocked/Body"));
        Assert.Null(Find("BuyWorldButton"));
    }

    [Fact]
    public void NoGemsAreTakenForAWorldThatHasClosed()
    {
        using var game = InFrontOf(Peak, "2027-02-28", gems: 500, player => player.MarkUnlockedMachine("MACHINE_0010"));
        game.Tap("GoButton");
        // Noon of 28 February becomes noon of 1 March 2027, by which time Peak has closed although
        // its offer is still on screen.
        game.Skip(TimeSpan.FromDays(1));
        game.Tap("BuyWorldButton");

        Assert.Equal((500, false), (game.Player.GetPremiumCurrency(), game.Player.IsMachineUnlocked(Peak)));
        Assert.Null(Find("BuyWorldButton"));

        // Its island stays until the scene is left, and the carousel still turns from it.
        game.CloseAllPopups();
        game.Tap("PreviousWorldButton");
        Assert.Equal("MACHINE_0010", game.Player.currentMachineToDisplay);
    }

    /// <summary>
    /// Noon keeps every test date half a day away from midnight, so adding or skipping one day
    /// lands clearly inside the neighbouring date.
    /// </summary>
    private static DateTime Date(string day) => DateTime.Parse(day, CultureInfo.InvariantCulture).Plus(TimeSpan.FromHours(12));

    private static GameDriver InFrontOf(string machineId, string day, int gems, Action<PlayerManager>? prepare = null)
    {
        var game = AfterTutorial(prepare, new HeadlessHost { Now = Date(day) });
        // Set after the start, so gems that the tutorial or the prepare action gave are
        // overwritten and the balance is exactly the requested one.
        game.Profile.premiumCurrency = gems;
        game.OpenWorldSelector();
        game.BrowseTo(machineId);
        return game;
    }
}
