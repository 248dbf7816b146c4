/*
 * Exercises the player's operations on a game whose tutorial is done: money, slots, toys,
 * machines, puzzles, daily tasks and offers. Each test gets its own run, calls the manager
 * directly and reads the result back through it or from the profile. Where events matter, handlers
 * write to a shared list, so one comparison checks their order, their number and their values.
 * Tests that depend on time set the host's clock or skip ahead.
 */
namespace Quorvin.Tests.Data;

public sealed class PlayerOperationsTests : IDisposable
{
    private const string First = PlayerData.FirstMachine;

    private readonly ReadyRun game = ReadyRun.AfterTutorial();
    private readonly List<string> heard = [];

    private PlayerManager Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Balance and announcement can be driven apart: informCoins false changes the balance
    /// silently, and grantCoinsToPlayer false announces without paying. The pair here gives one
    /// event, 10&gt;60, although the balance was already 60 when it was sent.
    /// </summary>
    [Fact]
    public void CoinsAreCountedAndAnnouncedSeparatelyAndNeverOverspent()
    {
        Player.OnChangeCoins += (now, old, isGranting, _) => heard.Add($"{old}>{now} {isGranting}");

        Assert.False(Player.GiveCoins(0));
        Assert.True(Player.GiveCoins(50, informCoins: false));
        Player.GrantCoins(50, grantCoinsToPlayer: false);
        // The balance is 60, so 61 is refused whole rather than taken in part. Neither refusal may
        // raise an event.
        Assert.False(Player.SpendCoins(61));
        Assert.False(Player.SpendCoins(-1));
        Assert.True(Player.SpendCoins(60));
        Assert.Equal(["10>60 True", "60>0 False"], heard);

        Player.GrantCoins(int.MaxValue);
        // The balance stops at the largest int, where plain addition would wrap round to a
        // negative number.
        Player.GrantCoins(1);
        Assert.Equal(int.MaxValue, Player.GetCoins());
    }

    [Fact]
    public void ACoinPackIsPaidInGems()
    {
        var pack = new IAP { id = "pack", givenType = "COIN", givenAmount = 500, chargesType = "GEM", chargesAmount = 20 };
        // 39 gems pay for one pack at 20 and leave 19, one too few for the second. The refused
        // purchase must change neither currency.
        Player.GrantGems(39);

        Assert.True(Player.BuyCoins(pack));
        Assert.False(Player.BuyCoins(pack));
        Assert.Equal((510, 19), (Player.GetCoins(), Player.GetPremiumCurrency()));
    }

    /// <summary>
    /// A maximum of 0 means no limit: 8 + 5 gives 13, while a maximum of 10 cuts the same sum to
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(0, 13)]
    public void AnInGameCurrencyStopsAtItsMaximum(int maximum, int expected)
    {
        DAO.Content.Minigame.Currency.First(row => row.id == "tickets").max = maximum;
        Player.GiveInGameCurrency("tickets", 8);
        // The handler is added after the first 8, so that grant is not heard. The last spend is
        // silent too, because controlEventOutside leaves the announcement to the caller.
        Player.OnChangeInGameCurrency += (_, old, now) => heard.Add($"{old}>{now}");

        Player.GiveInGameCurrency("tickets", 5);
        Assert.False(Player.SpendInGameCurrency("tickets", expected + 1));
        Assert.True(Player.SpendInGameCurrency("tickets", expected, controlEventOutside: true));

        Assert.Equal([$"8>{expected}"], heard);
        Assert.Equal(0, Player.GetInGameCurrencyAmount("tickets"));
    }

    [Fact]
    public void OnlyUnlockedSlotsAreFreeAndBoostsLastUntilTheSlotIsEmptied()
    {
        Player.GrantEgg("EGG_001", 0);
        // The egg sits in the one slot unlocked so far, and the empty but locked ones do not count
        // as free.
        Assert.Null(Player.GetFreeSlot());
        // There are three slots and one starts open, so the third call has nothing left to unlock.
        Assert.Equal([true, true, false], new[] { Player.UnlockSlot(), Player.UnlockSlot(), Player.UnlockSlot() });
        Assert.Equal("Slot2", Player.GetFreeSlot());

        Player.BuyBoostForSlot(0, new Boost { id = "SPEEDUP" });
        // Buying the same boost again must not list it twice.
        Player.BuyBoostForSlot(0, new Boost { id = "SPEEDUP" });
        // A new egg put straight into the slot keeps the boost; only FreeSlot, further down,
        // clears it.
        Player.GrantEgg("EGG_002", 0);
        Player.SetTimerForEggAtIndex(0, Clock.Now.PlusSeconds(25));
        Assert.Equal(["SPEEDUP"], Player.GetBoostForSlot(0));
        // 25 of 100 seconds are left. The exact comparison holds only while the clock stands still
        // between the two calls.
        Assert.Equal(0.25f, Player.PercentageTimeLeft(0, 100));

        Player.FreeSlot(0);
        Player.GrantEgg("EGG_002", 0);
        Assert.Empty(Player.GetBoostForSlot(0));
    }

    [Fact]
    public void AToyIsRecordedAndAnnouncedOnce()
    {
        var toy = Toy.GetAllToysPerMachine(First)[0].id;
        Player.OnNewToyUnlockedInMachine += heard.Add;
        Player.GrantItem(toy);
        Player.GrantItem(toy);

        Assert.Equal([First], heard);
        Assert.Equal([toy], Player.GetcollectedToys());
        Assert.Empty(Player.GetcollectedToys("MACHINE_0002"));
    }

    [Fact]
    public void OnlyTheFirstVisitToAMachineCountsAsARefill()
    {
        const string second = "MACHINE_0002";
        // Worked out before the first visit. The second visit comes five seconds later and must
        // neither move this time nor raise the count of resets.
        var refill = Clock.Now.PlusSeconds(ResetContentTime.GetByToysAmount(second, 0)!.secondsForReset);
        Player.SetCurrentMachine(second);
        game.Skip(TimeSpan.FromSeconds(5));
        Player.SetCurrentMachine(second);

        Assert.Equal((1, refill), (Player.GetCurrentMachineResets(), Player.GetTImeToResetMachine()));
    }

    [Fact]
    public void AMachineNeverFilledAsksTheMinigameOnceAndThenGivesItsSavedItems()
    {
        // Null tells the caller that no items are saved; the request to fill the machine goes out
        // as an entity with isSpawnContent.
        Assert.Null(Player.GetItemsInTheMachine());
        // The indexer throws for a missing key, so the machine must have its list by now, though
        // it is empty.
        game.Profile.itemsInTheMachineByMachine[First].Add(new() { dataId = "EGG_001", positionY = 2 });

        Assert.Equal(new Vector3(0, 2, 0), Assert.Single(Player.GetItemsInTheMachine()!).position);
        // Still one entity after the second call, so a machine with saved items does not ask
        // again.
        Assert.Single(Contexts.sharedInstance.game.Entities, entity => entity.isSpawnContent);
    }

    [Fact]
    public void TheFreeRefillIsEarnedOnce()
    {
        Assert.True(Player.IsTutorialReadyForMachineCleaned());
        // Asking again still answers yes but must not earn a second refill; the amount stays 1
        // until it is redeemed.
        Assert.True(Player.IsTutorialReadyForMachineCleaned());
        Assert.Equal(1, Player.GetFreeResetsAmount());

        Player.SetFreeResetRedeemed(true);
        Assert.False(Player.IsTutorialReadyForMachineCleaned());
        Assert.Equal(0, Player.GetFreeResetsAmount());
    }

    [Fact]
    public void PuzzlesFillInOrderWithoutRepeatsAndNeverStartWithTheirLastPiece()
    {
        var puzzles = PuzzleConfig.GetPuzzlesPerMachine(First);
        // The checks fix which pieces are granted and which may not come first, but not their
        // order, so one round alone could pass by luck.
        for (var round = 0; round < 20; round++)
        {
            Player.DebugResetAllPuzzles();
            foreach (var puzzle in puzzles)
            {
                // The grant names only the machine. If exactly this many grants complete this
                // puzzle, none of them went to a later one.
                Assert.All(Enumerable.Range(0, puzzle.amountOfPieces), _ => Assert.True(Player.GrantNewPuzzlePiece(First)));
                var pieces = game.Profile.piecesIndexesPerPuzzle[puzzle.id];
                Assert.NotEqual(puzzle.amountOfPieces - 1, pieces[0]);
                // Sorted, the pieces must be 0 up to the amount less one, which rules out both
                // repeats and gaps.
                Assert.Equal(Enumerable.Range(0, puzzle.amountOfPieces), pieces.Order());
            }
        }

        Assert.True(Player.AreAllPuzzleCompletedForMachine(First));
        Assert.False(Player.AddPuzzlePieceToPuzzle(puzzles[0].id));
        Assert.Equal("""PUZZLE_3_UNLOCKED {"puzzlesPieces":3,"toysAmount":0}""", game.AnalyticsEvents()[2]);

        Player.OnPuzzlePieceMarkedAsSeen += (id, _) => heard.Add(id);
        Player.MarkPuzzlePieceAsSeen(puzzles[0].id, 1);
        // The second marking changes nothing, so it raises no event and the count stays 1.
        Player.MarkPuzzlePieceAsSeen(puzzles[0].id, 1);
        Assert.Single(heard);
        Assert.Equal(1, Player.GetPuzzleDiscoveredPiecesAmount(puzzles[0].id));
    }

    [Fact]
    public void TasksCountAfterTheTutorialsEggsAndCompleteTheCompleteAllTask()
    {
        game.Profile.dailyTasksAssigned = new()
        {
            ["grab"] = new Task { id = "grab", taskType = TaskTypes.GrabEgg, taskAmount = 2 },
            ["all"] = new Task { id = "all", taskType = TaskTypes.CompletedTask, taskAmount = 1 },
        };
        // With three eggs already opened, the task first rises when the attempts stand at 3. The
        // second step reaches its amount of 2 and is announced as done, not as risen; that in turn
        // completes the other task. The remaining grabs add nothing.
        game.Profile.eggsOpenedAllTime = 3;
        Player.OnDailyTaskIncreased += id => heard.Add($"{id} rose at {game.Profile.grabAttemptsAllTime}");
        Player.OnCompletedDailyTask += id => heard.Add($"{id} done");

        for (var grab = 0; grab < 6; grab++)
        {
            Player.IncreaseDailyTaskWithType(TaskTypes.GrabEgg);
        }

        Assert.Equal(["grab rose at 3", "grab done", "all done"], heard);
        Assert.True(Player.IsTaskComplete("grab"));
        Player.MarkTaskAsClaimed("grab");
        // Complete means ready to claim, so it turns false once the task is claimed.
        Assert.Equal((false, true), (Player.IsTaskComplete("grab"), Player.IsTaskClaimed("grab")));
    }

    /// <summary>
    /// Either a frame or a question about the tasks can be first to notice that the day has
    /// changed. Whichever it is, the other must find the work done and not deal again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MidnightDealsNewTasksOnceWhoeverNoticesFirst(bool aFrameComesFirst)
    {
        game.Profile.dailyTaskDone["yesterday"] = true;
        Player.OnResetDailyTasks += () => heard.Add("reset");
        game.Host.Now = new DateTime(2026, 12, 27, 0, 0, 1);

        // With no frame run, nothing has been dealt yet, and the call to GetTimeToResetDailyTask
        // below has to do it.
        game.Frames(aFrameComesFirst ? 1 : 0);
        Assert.Equal(aFrameComesFirst ? 1 : 0, heard.Count);
        Assert.Equal(new DateTime(2026, 12, 28), Player.GetTimeToResetDailyTask());
        game.Frames();

        Assert.Single(heard);
        Assert.Empty(game.Profile.dailyTaskDone);
        Assert.Equal([1, 2, 3, 4], Player.GetDailyTasksAssigned().Values.Select(task => task.taskGroup));
    }

    [Fact]
    public void TheLimitedOfferEndsAtTheSecondMidnightAndThenStartsOver()
    {
        var end = new DateTime(2026, 12, 28);
        Assert.Equal(end, Player.CalculateTimeLimitedOffer());

        game.Host.Now = end.Plus(TimeSpan.FromMinutes(1));
        // This call does two things: it reports the end of the old offer and sets the end of the
        // next. That is why the same question, asked again at the same moment, gets an answer.
        Assert.Null(Player.CalculateTimeLimitedOffer());
        Assert.Equal(Clock.Now.PlusSeconds(Config.GetInt("special_offer_repeat_seconds")), game.Profile.limitedOfferTime);
        Assert.NotNull(Player.CalculateTimeLimitedOffer());

        game.Profile.buyLimitedOffer = true;
        Assert.Null(Player.CalculateTimeLimitedOffer());
    }

    /// <summary>
    /// The offer runs from 16 to 50 toys, both included; the rows stand on each side of both
    /// limits.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void TheStarterPackIsForTheMiddleOfTheCollection(int toys, bool offered)
    {
        game.Profile.collectedToys.AddRange(Toy.GetAllToys().Take(toys).Select(toy => toy.id));
        Player.ShowStarterPack();
        Assert.Equal(offered, NotificationButtonManager.Instance.HasBeenNotified(NotificationButtonManager.NotifyButtons.STARTER_PACK_OFFER));
    }
}
