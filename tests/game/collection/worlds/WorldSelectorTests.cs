/*
 * Drives the world selector through its buttons, swipes and the Escape key, and checks which world
 * it shows, which main button it offers and which machine is entered. Each test starts from a
 * finished tutorial, some with a prepared player or clock, and opens the selector. The world on
 * display and the machine being played are separate: browsing changes the first, and the second
 * changes only when a world is entered. Several tests skip time or reopen the game to see whether
 * the state follows.
 */
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Collection;

public sealed class WorldSelectorTests
{
    private static readonly string[] MainButtons = ["GoButton", "SaleButton", "UnlockButton", "LockedButton"];

    /// <summary>
    /// Assert.Single fails unless exactly one of the four buttons is found, so each reading also
    /// checks that they exclude one another.
    /// </summary>
    private static string MainButton => Assert.Single(MainButtons, name => Find("WorldSelectUI/" + name) is not null);

    private static Material IslandLook => Find("SelectorIsland/Land")!.GetInChildren<Image>()!.Material;

    [Fact]
    public void TheSecondWorldIsUnlockedAndEnteredWhileTheFirstKeepsItsItemsWhereTheyLay()
    {
        using var game = AfterTutorial(player => player.CollectToys(Meadow, 10));
        game.Wait(5);
        // The places are compared again at the end with a tolerance of 0.1, so they may be noted
        // only when nothing is rolling any more.
        game.UntilItemsRest();
        var places = game.Items.ConvertAll(item => item.Place());
        var gems = game.Player.GetPremiumCurrency();

        game.OpenWorldSelector();
        Assert.Equal("10/12", TextOf("ToysCollected"));
        game.BrowseTo(Reef);
        Assert.Equal(("Bubble Reef", "UnlockButton", Material.Locked), (TextOf("WorldName"), MainButton, IslandLook));

        // Nothing else can be started during the fanfare, nor the prize claimed twice.
        Array.ForEach(["UnlockButton", "UnlockButton", "NextWorldButton", "BackButton"], game.Tap);
        game.Until(() => game.TopPopup is not null);
        game.CloseAllPopups();
        Assert.Equal(("Bubble Reef", "GoButton", Material.Normal), (TextOf("WorldName"), MainButton, IslandLook));
        Assert.Equal(gems + 10, game.Player.GetPremiumCurrency());
        Assert.True(game.Player.HasHat("HAT_007"));

        game.Tap("GoButton");
        game.UntilMainScene();
        game.Until(() => game.Items.Count > 0);
        // Reopening shows that the entered world was saved, not merely held in memory.
        game.Reopen();
        Assert.Equal(Reef, game.Player.GetCurrentMachine());

        game.OpenWorldSelector();
        Assert.Equal("GoButton", MainButton);
        game.BrowseTo(Meadow);
        game.Tap("GoButton");
        game.UntilMainScene();
        // Without this check an empty list would satisfy the two assertions below and prove
        // nothing.
        Assert.NotEmpty(places);
        Assert.Equal(places.Count, game.Items.Count);
        // Items are matched by place, not by identity. Together with the equal counts this shows
        // that the first world came back as it was left.
        Assert.All(places, place => Assert.Contains(game.Items, item => Vector2.Distance(item.Place(), place) < 0.1f));
    }

    [Fact]
    public void TheCarouselFollowsSwipesAndStopsAtItsEnds()
    {
        using var game = AfterTutorial();
        game.OpenWorldSelector();
        Swipe(0.8f, 0.2f);
        Assert.Equal(Reef, game.Player.currentMachineToDisplay);

        // A quick reversal is taken for a slip of the finger; a quick repeat is not.
        Array.ForEach(["NextWorldButton", "NextWorldButton", "PreviousWorldButton"], game.Tap);
        // From Reef two steps forward lead to MACHINE_0004, so both quick taps counted. Had the
        // reversal counted too, the carousel would stand at MACHINE_0003.
        Assert.Equal("MACHINE_0004", game.Player.currentMachineToDisplay);

        game.Tap("LockedButton");
        game.Wait(0.5);
        // A popup is open here, so this swipe back must not reach the carousel behind it.
        Swipe(0.2f, 0.8f);
        Assert.Equal("MACHINE_0004", game.Player.currentMachineToDisplay);
        game.CloseAllPopups();

        foreach (var (button, end) in new[] { ("PreviousWorldButton", "Pumpkin Hollow"), ("NextWorldButton", "Snowglobe Peak") })
        {
            // Fifteen taps are more than the thirteen worlds in the selector, so the last ones
            // push against the end and must have no effect.
            for (var i = 0; i < 15; i++)
            {
                game.Tap(button);
            }

            game.Wait(1);
            Assert.Equal(end, TextOf("WorldName"));
            // Exactly one island at rotation 0 means that the turn has finished and the islands
            // passed on the way are gone.
            Assert.Equal(0, Assert.Single(FindAll("SelectorIsland")).Transform.Rotation);
            Assert.Single(FindAll("SelectorBackground"));
        }

        game.Tap("BackButton");
        game.UntilMainScene();
        // Browsing to the far end and going back enters nothing, and the displayed world falls
        // back to the current one.
        Assert.Equal((Meadow, Meadow), (game.Player.GetCurrentMachine(), game.Player.GetCurrentMachineToDisplay()));

        void Swipe(float from, float to)
        {
            game.Drag(from, 0.45f, to, 0.45f);
            game.Wait(0.5);
        }
    }

    [Fact]
    public void QuorvinMakesWayForAPopupAndReturnsEvenIfItIsClosedAtOnce()
    {
        using var game = AfterTutorial();
        game.OpenWorldSelector();
        var rest = game.Claw.Place();

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.Claw.Place().Y > Camera.Size);
        game.CloseAllPopups();

        game.Press(Key.Escape);
        // The second press follows without a wait, so the popup closes while the claw may still be
        // moving away.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal(rest.Y, game.Claw.Place().Y, 0.01f);
    }

    [Theory]
    [InlineData(Reef, "Bubble Reef")]
    [InlineData(Peak, "Clover Meadow")]
    public void AWorldWithoutAnIslandGivesWayToTheCurrentMachineAndThenToTheFirst(string current, string shown)
    {
        // In July 2027 Peak is over and this player has no toy from it, so it has no island. With
        // Reef as the current machine the selector falls back to Reef. With Peak as the current
        // machine that fallback fails too, and the first world is shown.
        using var game = AfterTutorial(player => player.CollectToys(Meadow, 10).SetCurrentMachine(current), new HeadlessHost { Now = new DateTime(2027, 7, 1) });
        game.Player.currentMachineToDisplay = Peak;

        game.OpenWorldSelector();

        Assert.Equal(shown, TextOf("WorldName"));
    }

    [Fact]
    public void ATimeLimitedWorldOpensAndClosesBeforeThePlayersEyes()
    {
        using var game = AfterTutorial(
            player =>
            {
                player.Advance(Machine.Require(Peak).toysToUnlockAmount);
                // The toy keeps Peak in the selector after its end, and the redeemed prize makes
                // the main button GoButton instead of UnlockButton.
                player.CollectToys(Peak, 1).SetMachineUnlockedPrizeRedeemed(Peak);
            },
            new HeadlessHost { Now = new DateTime(2026, 11, 30) });
        game.OpenWorldSelector();
        game.BrowseTo(Peak);
        Assert.Equal(("Opens in", "LockedButton"), (TextOf("TimeLimited"), MainButton));

        game.Skip(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.Equal(("Time left", "GoButton"), (TextOf("TimeLimited"), MainButton));

        // From 1 December, 90 days (31 + 31 + 28) lead to 1 March 2027, the first day on which
        // Peak is closed.
        game.Skip(TimeSpan.FromDays(90));
        game.Wait(1);
        Assert.NotNull(Find("TimeEnded"));
        game.Tap("LockedButton");
        game.Wait(2);
        Assert.Equal(("PopupWorldLocked", Meadow), (game.TopPopup, game.Player.GetCurrentMachine()));
    }
}
