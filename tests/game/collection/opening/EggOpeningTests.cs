/*
 * Opens eggs under controlled odds and checks what comes out: a toy, the first puzzle piece or the
 * reward for a duplicate. WithToys sets up a player with a given number of toys and a stored egg,
 * and the tests then edit the loaded content tables before tapping the slot.
 * PayDuplicatesInTickets turns the duplicate reward into one ticket, so the ticket count tells how
 * often it was paid.
 */
using static Quorvin.Tests.HatchingSteps;

namespace Quorvin.Tests.Collection;

public sealed class EggOpeningTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(-1, 99, true)]
    public void ADrawUpToTheProbabilityOrThePainPointGivesAToy(int probability, int eggsWithoutAToy, bool givesToy)
    {
        using var game = WithToys(5, player => player.StoreEgg(0, "EGG_001", 0));
        // With five toys and no piece yet, the first puzzle piece would take this draw, as the
        // next test shows. Granting one beforehand leaves the draw to the odds.
        game.Player.GrantNewPuzzlePiece(PlayerData.FirstMachine);
        // The narrow range takes luck out of the test: a probability of 0 has to win and one of -1
        // has to lose. With 99 eggs opened without a toy, even -1 gives one.
        Config.GetConfig("max_random_number_to_get_toys")!.value = "1";
        DAO.Content.Items.EggContent.ForEach(row => row.probability = probability);
        game.Profile.eggsOpened = eggsWithoutAToy;
        PayDuplicatesInTickets();

        game.Tap("Slot1/Item");
        // A toy resets the count of eggs opened to 0. A miss raises it to 1 and pays the duplicate
        // reward, here one ticket.
        Assert.Equal(givesToy ? (6, 0, 0) : (5, 1, 1), (game.Profile.collectedToys.Count, game.Profile.eggsOpened, Tickets(game)));
        Assert.Null(GameDriver.Find("Slot1/Item"));
    }

    [Theory]
    [InlineData(3, new string[0], 4, 0)]
    [InlineData(4, new string[0], 4, 1)]
    [InlineData(4, new[] { "DOUBLEREWARD" }, 5, 1)]
    [InlineData(4, new[] { "GUARANTEEDTOY" }, 5, 0)]
    public void TheFirstPuzzlePieceTakesTheLastDrawsPlace(int toys, string[] boosts, int toysAfter, int pieces)
    {
        using var game = WithToys(toys, player => player.StoreEgg(0, "EGG_001", 0, boosts));
        DAO.Content.Items.EggContent.ForEach(row => row.probability = 99);
        game.Tap("Slot1/Item");
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((toysAfter, pieces), (game.Profile.collectedToys.Count, game.Player.GetAllPuzzlePiecesUnlockedAmount()));
    }

    [Fact]
    public void EachToyShowsItsOwnStarsAndATapSkipsTheWait()
    {
        using var game = WithToys(11, player => player.StoreEgg(0, "EGG_001", 0, "GUARANTEEDTOY"));
        game.Tap("Slot1/Item");
        // The tap on the hatching egg makes the button appear without any wait in between.
        game.Tap("PopupCollectEgg/Hatching");
        Assert.NotNull(GameDriver.Find("LovelyButton"));
        game.Wait(2);
        Assert.Equal(4, GameDriver.FindAll("PopupCollectEgg/Star").Count());

        // A prize that arrives meanwhile waits for the card.
        game.Profile.collectedToys.Remove("TOY_0101");
        RewardManager.Instance.RewardPlayer([new Reward { type = "TOY", itemId = "TOY_0101" }]);
        Assert.Equal(4, GameDriver.FindAll("PopupCollectEgg/Star").Count());
        game.Tap("LovelyButton");
        game.Wait(2);
        Assert.Single(GameDriver.FindAll("PopupCollectEgg/Star"));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("crash")]
    [InlineData("leave")]
    public void AGuaranteeWithNoToyLeftPaysTheDuplicateRewardHoweverTheCardEnds(string ending)
    {
        // One toy is still missing and the egg draws twice: the first draw gives the twelfth toy,
        // the second finds none left and pays one ticket.
        using var game = WithToys(11, player => player.StoreEgg(0, "EGG_001", 0, "GUARANTEEDTOY", "DOUBLEREWARD"));
        PayDuplicatesInTickets();
        game.Tap("Slot1/Item");
        Assert.Equal("PopupCollectEgg", Assert.Single(PopupManager.Instance.Opened).Name);
        if (ending == "close")
        {
            game.Tap("LovelyButton");
            game.UntilVisible("PopupGetInGameCurrency");
        }
        else if (ending == "leave")
        {
            SceneObject.FindFirst<GameController>()!.ResetMinigame();
            SceneDirector.Load(SceneNames.WorldSelector);
            game.UntilWorldSelector();
        }

        // The crash follows in all three cases, so toy and ticket must already be saved or be made
        // good on restart. Exactly one ticket also rules out a second payment.
        game.CrashAndRestart();
        game.UntilMainScene();
        Assert.Equal((12, 1), (game.Profile.collectedToys.Count, Tickets(game)));
    }

    [Fact]
    public void AnEggWithoutAContentRowIsReportedAndStillFreesItsSlot()
    {
        using var game = WithToys(5, player => player.StoreEgg(0, "EGG_001", 0));
        // Removes the content rows for the five toys this player has, so the egg finds no row to
        // draw from.
        DAO.Content.Items.EggContent.RemoveAll(row => row.amountOfToys == 5);
        game.Tap("Slot1/Item");
        Assert.Contains(game.AnalyticsNames(), name => name.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.Equal((5, "Slot1"), (game.Profile.collectedToys.Count, game.Player.GetFreeSlot()));
    }

    private static int Tickets(GameDriver game) => game.Player.GetInGameCurrencyAmount("tickets");

    private static void PayDuplicatesInTickets()
    {
        DAO.Content.Rewards.Reward.Add(new Reward { rewardId = "ONE_TICKET", type = "INGAMECURRENCY", itemId = "tickets", weight = 1, quantity = 1 });
        DAO.Content.Items.EggRewardOnDuplicate.ForEach(tier => tier.rewardOnDuplicate = "ONE_TICKET");
        // Prefetch runs last, after the new reward row and the changed tiers are in place, so that
        // it reads both.
        Reward.Prefetch();
    }
}
