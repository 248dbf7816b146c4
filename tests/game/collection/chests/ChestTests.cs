/*
 * Covers the two daily chests: the normal one, which opens freely, and the premium one, which
 * needs a watched video. The tests share a setup of three settled toys and look at the shortcut
 * button, its new mark and the notification badge. Videos are scripted on the channel before the
 * tap that starts them, and waiting times are crossed with game.Skip.
 */
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Collection;

public sealed class ChestTests : IDisposable
{
    private readonly GameDriver game = AfterTutorial(player => player.SettleIn(toys: 3));

    private static bool HasBadge => NotificationButtonManager.Instance.HasBeenNotified(NotificationButtonManager.NotifyButtons.DAILY_CHEST);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGoldenChestStaysOpenableUntilAVideoIsWatched()
    {
        var before = game.Belongings;
        game.Tap("ChestButton");
        // Two attempts fail in different ways, first by a video that is not watched to its reward
        // and then by having none available. Neither may pay out or use up the chest.
        game.Channel.ScriptVideo(watched: false);
        game.Tap("PremiumChestButton");
        game.Channel.Availability[ChannelQuery.Video] = false;
        game.Tap("PremiumChestButton");
        Assert.NotNull(Find("NoVideo"));
        Assert.Equal(before, game.Belongings);

        // Clearing the table takes back the override for videos, so the third attempt can succeed.
        // It claims the premium chest and leaves the normal one claimable.
        game.Channel.Availability.Clear();
        game.Channel.ScriptVideo(watched: true);
        game.Tap("PremiumChestButton");
        game.CloseAllPopups();

        Assert.NotEqual(before, game.Belongings);
        Assert.False(game.Player.IsAbleToClaimDailyPremiumChest());
        Assert.True(game.Player.IsAbleToClaimDailyChest());
    }

    [Fact]
    public void ALockedChestCountsDownAndGetsItsButtonBackBeforeThePlayersEyes()
    {
        Assert.NotNull(Find("ChestButton/NewMark"));
        game.OpenChest("NormalChestButton");
        // The mark goes after the normal chest is opened, although the premium one has not been
        // touched.
        Assert.Null(Find("ChestButton/NewMark"));

        game.Tap("ChestButton");
        Assert.Null(Find("NormalChestButton"));
        // A little of the four hours has already passed. The dots in the pattern accept any single
        // character as the separator.
        Assert.Matches("^3h.59m$", TextOf("PopupDailyChest/Countdown"));

        // The popup stays open across the skip, so the button has to return without it being
        // opened again.
        game.Skip(TimeSpan.FromHours(4));
        game.UntilVisible("NormalChestButton", timeout: 1);
        Assert.True(HasBadge);
    }

    [Fact]
    public void TheShortcutComesWithTheBadgeAtTheThirdToyAndGoesWhileBothChestsAreLocked()
    {
        var third = game.Profile.collectedToys[2];
        // Taking the third toy and the badge away puts the player back to two toys. Granting the
        // same toy must then bring both back.
        game.Profile.collectedToys.Remove(third);
        NotificationButtonManager.Instance.RemoveNotify(NotificationButtonManager.NotifyButtons.DAILY_CHEST);
        game.Wait(1);
        Assert.Null(Find("ChestButton"));

        game.Player.GrantItem(third);
        game.Wait(1);
        Assert.NotNull(Find("ChestButton/NewMark"));

        // One locked chest leaves the shortcut in place, and it goes once the second is locked
        // too.
        game.OpenChest("NormalChestButton");
        game.Wait(1);
        Assert.NotNull(Find("ChestButton"));
        game.Channel.ScriptVideo(watched: true);
        game.OpenChest("PremiumChestButton");
        game.Wait(1);
        Assert.Null(Find("ChestButton"));
    }

    /// <summary>
    /// After four hours the normal chest's wait is over, but the badge stays off until the
    /// eight-hour check. The case with a restart shows that this timing survives in the save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBadgeReturnsWithTheLaterChest(bool restart)
    {
        game.Channel.ScriptVideo(watched: true);
        game.OpenChest("PremiumChestButton");
        game.OpenChest("NormalChestButton");
        if (restart)
        {
            game.Reopen();
        }

        game.Skip(TimeSpan.FromHours(4));
        game.Wait(1);
        Assert.False(HasBadge);

        game.Skip(TimeSpan.FromHours(4));
        game.Wait(1);
        Assert.True(HasBadge);
    }
}
