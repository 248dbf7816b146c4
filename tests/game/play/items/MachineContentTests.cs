/*
 * Checks that a machine's items survive whatever can interrupt them: restarts, crashes, refills,
 * hat changes, scene changes and odd saves. A test fills a machine or restores given items,
 * interrupts it, and compares the live entities with the list saved in the profile. Physics moves
 * items after a start or refill, so tests wait for rest before they compare resting places.
 */
namespace Quorvin.Tests.Play;

public sealed class MachineContentTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFillComesToRestInsideTheBoxAndLiesTheSameAfterARestart(int seed)
    {
        using var game = GameDriver.AfterTutorial(player => Toy.GetAllToysPerMachine("MACHINE_0001").Take(7).ToList().ForEach(toy => player.GrantItem(toy.id, informToy: false)), new HeadlessHost { Seed = seed });
        game.UntilItemsRest();
        var before = ItemsHelper.GetItems();

        Assert.Equal(18, before.Count);
        Assert.All(before, item =>
        {
            Assert.InRange(item.position.X, -2.15, 2.15);
            Assert.InRange(item.position.Y, -1.5, 0.6);
            // Items restored or dropped onto one spot would pass the bounds above, so their
            // distance is checked too.
            Assert.DoesNotContain(before, other => other != item && Vector3.Distance(other.position, item.position) < 0.3);
        });

        game.Restart();
        // Compared as soon as the items exist, before physics has had time to shift them.
        game.Until(() => game.Items.Count > 0);
        var after = ItemsHelper.GetItems();

        // The order must match as well, since the pairs below are formed by position in the list.
        Assert.Equal(before.Select(item => item.dataId), after.Select(item => item.dataId));
        Assert.All(before.Zip(after), pair =>
        {
            Assert.True(Vector3.Distance(pair.First.position, pair.Second.position) < 0.01);
            // A quaternion and its negative are the same rotation, hence the absolute value.
            Assert.True(Math.Abs(Quaternion.Dot(pair.First.rotation, pair.Second.rotation)) > 0.999);
        });

        // Now and then a precarious item slips as the pile takes its weight again; the pile itself holds.
        game.UntilItemsRest();
        Assert.InRange(before.Zip(ItemsHelper.GetItems()).Count(pair => Vector3.Distance(pair.First.position, pair.Second.position) < 0.05), 12, 18);
    }

    /// <summary>A start that fills the machine: one never filled, and one whose refill fell due while the game was closed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFillOfAStartOutlastsTwoCrashesBeforeTheFirstGrab(bool overdue)
    {
        using var game = overdue
            ? Machines.Holding([Machines.Coin()], player => player.player.timeOfMachineReset[player.GetCurrentMachine()] = Clock.Now.Plus(TimeSpan.FromHours(-1)))
            : Machines.Filled();
        game.UntilItemsRest();
        // Sorted, because only which items are there matters, not their order.
        var filled = game.Items.Select(item => item.dataId.value).Order().ToList();

        game.CrashAndRestart();
        // The first crash tests the save made by the fill, the second the one left by a start that
        // only restored it.
        game.UntilMainScene().CrashAndRestart();
        game.UntilMainScene();

        Assert.InRange(filled.Count, 8, 18);
        Assert.Equal(filled, game.Items.Select(item => item.dataId.value).Order());
    }

    [Fact]
    public void SavedItemsThatTheContentDoesNotKnowAreSkipped()
    {
        // Three ways to be unknown: an id that the content lacks, an empty type, and a type that
        // does not fit its id. None may stop the valid coin after them from loading.
        using var game = Machines.Holding(
            [Machines.Saved("Egg", "EGG_GONE", -1.5f), Machines.Saved("", "PINATA_01", -0.5f), Machines.Saved("Gem", "COIN_01", 0.5f), Machines.Coin(1.5f)]);

        Assert.True(Assert.Single(game.Items).isCoin);
    }

    [Fact]
    public void ASaveWithFarMoreItemsThanAMachineHoldsBringsBackAFullMachineAndSaysSo()
    {
        // Eggs and coins alternate, spread from -2 to 1.9 across the box.
        using var game = Machines.Holding([.. Enumerable.Range(0, 2000).Select(i => i % 2 == 0 ? Machines.Egg((i % 40 / 10f) - 2) : Machines.Coin((i % 40 / 10f) - 2))]);

        Assert.Equal(18, game.Items.Count);
        Assert.Contains(game.Host.LogLines, line => line.Contains("2000 items for the machine MACHINE_0001", StringComparison.Ordinal) && line.Contains("other 1982 left out", StringComparison.Ordinal));
        game.Player.SavePlayer();
        // The save finishes later than the call, so the profile is read only once it is done.
        game.Until(() => !game.Player.IsSaving);
        Assert.Equal(18, game.Profile.itemsInTheMachineByMachine["MACHINE_0001"].Count);
    }

    [Fact]
    public void ARefillDropsTheOldItemsOutAndIgnoresTheButtonMeanwhile()
    {
        using var game = Machines.Filled();
        // The views are kept apart from the entities, so the old items can still be followed while
        // the machine replaces them.
        var old = game.Items.ConvertAll(item => item.view.value);
        Machines.Refill();
        // A second refill during the first must not add a second load of items, which the upper
        // bound of 18 below would reveal.
        Machines.Refill();
        game.Tap("GrabButton");
        game.Wait(0.85);

        Assert.True(game.Claw.isMovingPhase);
        // After 0.85 seconds the old items are below the floor but not yet destroyed; they are
        // gone once the new ones rest.
        Assert.All(old, view => Assert.True(view.IsAlive && view.position.Y < -2));

        game.UntilItemsRest();
        Assert.DoesNotContain(old, view => view.IsAlive);
        Assert.InRange(game.Items.Count, 14, 18);
        Assert.All(game.Items, item => Assert.True(item.Place().Y > -1.5));
        Assert.Equal(game.Items.Count, game.Profile.itemsInTheMachineByMachine["MACHINE_0001"].Count);
    }

    [Fact]
    public void ATornDownMachineKeepsItsSavedItems()
    {
        using var game = Machines.Holding([Machines.Egg(-1), Machines.Coin(), Machines.Gem(1)]);
        game.Tap("GrabButton");
        game.Until(() => game.Claw.isGrabbingPhase);

        SceneObject.Find("/GameController")!.Require<GameController>().ResetMinigame();
        // Saving after the teardown is the point: if the emptied machine were taken as its
        // content, the three items would be lost here.
        game.Player.SavePlayer();
        // Steering with no claw left must do no harm.
        game.Drag(0.65f, 0.74f, 0.9f, 0.74f, holdSeconds: 3);
        Assert.Empty(Machines.Game.Entities);

        game.Restart();
        Assert.Equal(3, game.UntilMainScene().Items.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingForTheWorldSelectorInMidGrabKeepsEveryItem(bool quitThere)
    {
        using var game = Machines.Holding([Machines.Egg(-1), Machines.Coin(), Machines.Gem(1)]);
        game.Tap("GrabButton");
        game.Until(() => game.Items.Exists(item => item.isGrabbed));

        TransitionSceneManager.Instance.DoTransitionToScene(SceneNames.WorldSelector);
        game.UntilWorldSelector();
        // The save happens while the machine is gone and one item was in the claw, so that item
        // must still be counted in the list.
        game.Player.SavePlayer();
        game.Wait(0.2);
        if (quitThere)
        {
            game.Restart();
        }
        else
        {
            game.Tap("BackButton");
        }

        Assert.Equal(["COIN_01", "EGG_001", "GEM_01"], game.UntilMainScene().Items.Select(item => item.dataId.value).Order());
    }

    /// <summary>While falling, pulling, closing, returning and holding.</summary>
    private static readonly double[] InterruptionSeconds = [0.3, 1.0, 1.5, 2.5, 5.0];

    /// <summary>
    /// Two kinds of interruption at five moments make ten cases.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        from refill in (bool[])[true, false] from seconds in InterruptionSeconds select new object[] { refill, seconds };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void ARefillOrAHatChangeAtAnyMomentOfAGrabLeavesAClawThatWorks(bool refill, double seconds)
    {
        // A pinata stays in the claw until it is tapped enough, so the latest moment still finds
        // it held.
        using var game = Machines.Holding([Machines.Pinata()]);
        game.Tap("GrabButton");
        game.Wait(seconds);

        if (refill)
        {
            Machines.Refill();
        }
        else
        {
            Machines.Wear("hat_022");
        }

        game.Wait(5);
        game.CloseAllPopups();
        game.UntilItemsRest();

        Assert.True(game.Claw.isMovingPhase);
        Assert.Null(GameDriver.Find("ArrowIndicator"));
        // An item let go in mid-grab must fall freely again and no longer take taps.
        Assert.All(game.Items, item => Assert.False(item.rigidBody2D.value.IsKinematic || item.isInteractable));

        game.SteerTo(game.Items[0].Place().X);
        game.Tap("GrabButton");
        // A complete new grab shows that no state of the interrupted one still blocks the claw.
        game.Until(() => game.Items.Exists(item => item.isGrabbed), timeout: 3);
    }
}
