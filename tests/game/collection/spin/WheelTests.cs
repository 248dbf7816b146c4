/*
 * Drives the daily wheel from the main scene's button through spin, prize and refill. xUnit builds
 * a new instance for each case, so each one gets its own game with six toys, the number that opens
 * the wheel, and Dispose ends it. Cases that need a certain prize call Rig before they open the
 * wheel. Prizes are measured as the difference between what the player held before and after the
 * spin.
 */
using static Quorvin.Playtest.GameDriver;
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Tests.Collection;

public sealed class WheelTests : IDisposable
{
    private readonly GameDriver game = AfterTutorial(player => player.SettleIn(toys: 6));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADayHasOneFreeSpinAndThreeForVideosAndEachStopsOnItsPrize()
    {
        game.Tap("SpinButton");
        // The free spin must come first and the three video spins after it; a missing button at
        // any step breaks the sequence.
        foreach (var button in (string[])["FreeSpinButton", "VideoSpinButton", "VideoSpinButton", "VideoSpinButton"])
        {
            // The winning face is unknown until the wheel stops, so the holdings for all faces are
            // noted first and looked up by index afterwards.
            var before = game.Wheel.rewardsToDisplay.ConvertAll(Held);
            game.Channel.ScriptVideo(watched: true);
            game.Tap(button);
            game.Wait(7.1 + (5 * 0.3));
            var face = game.Wheel.GetSelectedIndex();
            var prize = game.Wheel.rewardsToDisplay[face];

            // Coins are checked against the two amounts a spin may pay, other prizes against the
            // number written on the face.
            Assert.Contains(Held(prize) - before[face], prize.type == "COINS" ? [25, 50] : new[] { AmountOn(face) });
            Assert.Same(game.Wheel.rewardsSpinner.Children[face], Assert.Single(FindAll("PopupDailySpin/Highlight")).Parent);
            game.FinishSpin();
        }

        Assert.Null(Find("VideoSpinButton"));
        Assert.NotNull(Find("NextSpins"));
        Assert.Null(Find("SpinButton"));
    }

    [Fact]
    public void NothingClosesASpinningWheelAndAQuitKeepsThePrizeButNotTheSpinsCoinRule()
    {
        Rig("COINS", "COIN_REWARD_01");
        var coins = game.Player.GetCoins();
        game.Tap("SpinButton");
        game.Tap("FreeSpinButton");
        game.Press(Key.Escape);
        game.Tap("PopupDailySpin/CloseButton");
        Assert.Equal(PopupDailySpinController.PopupName, game.TopPopup);

        // Restarts in the middle of the spin: the prize must be paid and the spin counted, while
        // the coin rule is back at FirstEgg.
        game.Reopen();

        Assert.Contains(game.Player.GetCoins() - coins, (int[])[25, 50]);
        Assert.Equal(1, game.Player.GetDailySpinsDoneToday());
        Assert.Equal(CoinRule.FirstEgg, Preferences.GetString(CoinRule.LastEggToOpen));
    }

    [Theory]
    [InlineData("TOY", "TOY_0113", "PopupCollectEgg")]
    [InlineData("HAT", "HAT_003", "PopupGetHat")]
    public void AToyOrAHatWonOnTheWheelIsShown(string type, string itemId, string popup)
    {
        Rig(type, itemId);
        game.Tap("SpinButton");
        game.Tap("FreeSpinButton");
        game.Until(() => game.TopPopup == popup);
    }

    [Fact]
    public void TheFirstSpinEverIsOfTheLowestTier()
    {
        // Thirty toys would give a higher tier, as the second check shows, but before any spin is
        // counted the first tier still applies.
        game.Profile.collectedToys = [.. DAO.Content.Items.Toy.Take(30).Select(toy => toy.id)];
        Assert.Equal("REWARD_SPIN_01", DailySpinHelper.GetRewardIdByPlayerProgress());
        game.Player.AddDailySpinDoneToday();
        Assert.Equal("REWARD_SPIN_AD_02", DailySpinHelper.GetRewardIdByPlayerProgress());
    }

    [Fact]
    public void TheSixthToyOpensTheWheelAndSetsItsBadge()
    {
        // Taking away one of the six toys closes the wheel again, so the menu entry leaves the
        // menu on top.
        var sixth = game.Profile.collectedToys[5];
        game.Profile.collectedToys.Remove(sixth);
        game.OpenFromMenu("MenuSpin");
        Assert.Equal("PopupMenu", game.TopPopup);

        game.Player.GrantItem(sixth);
        Assert.NotNull(Find("MenuSpin/NewMark"));
        game.Tap("MenuSpin");

        Assert.Equal(PopupDailySpinController.PopupName, game.TopPopup);
        game.Wait(1);
        Assert.Null(Find("SpinButton/NewMark"));
    }

    [Fact]
    public void EveryMidnightRefillsTheSpinsEvenInTheMiddleOfOne()
    {
        game.Tap("SpinButton");
        for (var day = 0; day < 2; day++)
        {
            game.Tap("FreeSpinButton");
            // Midnight passes while the wheel turns, so this spin must not count for the new day.
            // The second round taps the free button again without reopening the wheel.
            game.Skip(TimeSpan.FromDays(1));
            game.FinishSpin();
            Assert.Equal(0, game.Player.GetDailySpinsDoneToday());
            Assert.True(NotificationButtonManager.Instance.HasBeenNotified(NotifyButtons.DAILY_SPIN));
        }
    }

    /// <summary>Leaves one possible prize on the free wheel.</summary>
    private static void Rig(string type, string itemId)
    {
        var rows = DailySpinHelper.GetListOfRewardsByPlayerProgress();
        // With all other weights at zero only the fourth row can be drawn. The rows are changed in
        // place, so this must happen before the spin picks its prize.
        rows.ForEach(row => row.weight = 0);
        rows[3].weight = 1;
        (rows[3].type, rows[3].itemId) = (type, itemId);
    }

    /// <summary>
    /// Drops the first character of the label and reads the rest, so one sign followed by 50 gives
    /// 50.
    /// </summary>
    private int AmountOn(int face) =>
        int.Parse(game.Wheel.rewardsSpinner.Children[face].GetInChildren<Label>()!.Text[1..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Any type other than coins and gems is looked up as an in-game currency, so toys and hats
    /// cannot be measured here.
    /// </summary>
    private int Held(Reward row) => row.type switch
    {
        "COINS" => game.Player.GetCoins(),
        "GEMS" => game.Player.GetPremiumCurrency(),
        _ => game.Player.GetInGameCurrencyAmount(row.itemId),
    };
}
