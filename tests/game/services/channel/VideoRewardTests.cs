/*
 * Takes the buttons that a rewarded video pays for through three rounds in one game: no video
 * available, a video closed early, and a video watched to its end. The popup on top and the
 * player's rewards are captured once before the rounds. They must be unchanged after the first two
 * rounds, and the rewards must differ after the third.
 */
using Newtonsoft.Json;
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Services;

/// <summary>Every button that a video of the channel pays for.</summary>
public sealed class VideoRewardTests
{
    /// <summary>
    /// The first string is the button that starts the video, and the others are the taps that lead
    /// to it, in order.
    /// </summary>
    [Theory]
    [InlineData("BonusButton")]
    [InlineData("PopupResetMachine/VideoButton", "RefillButton")]
    [InlineData("VideoSpinButton", "MenuButton", "TicketsButton")]
    [InlineData("PopupDailySpin/VideoSpinButton", "SpinButton")]
    [InlineData("PremiumChestButton", "ChestButton")]
    [InlineData("gem_0_99/BuyButton", "StoreButton")]
    [InlineData("PopupStarterPack/BuyButton", "StarterPackButton")]
    public void NoVideoIsAnnouncedAndAClosedOneCostsNothingAndAWatchedOnePays(string button, params string[] way)
    {
        using var game = Machines.Holding([Machines.Coin()], player => player.SettleIn(toys: 6));
        game.SkipToStarterPack();
        game.Wait(5);
        game.Profile.dailySpinsDoneToday = 1;
        Preferences.SetInt(VarrowRewardManager.StarterPack, 2);
        // The bonus button has no way of taps; taking the machine's one coin leads to it instead.
        if (way.Length == 0)
        {
            game.GrabLastCoin();
        }

        Array.ForEach(way, game.Tap);
        game.Wait(1);
        var before = (game.TopPopup, Rewards(game));

        game.Channel.Availability[ChannelQuery.Video] = false;
        game.Tap(button);
        Assert.Single(FindAll("NoVideo"));
        // A second tap while the notice is up must not stack another.
        game.Tap(button);
        Assert.Single(FindAll("NoVideo"));
        game.UntilGone("NoVideo", timeout: 4);
        Assert.Equal(before, (game.TopPopup, Rewards(game)));

        // Clearing the override returns the host to its default, in which a video can be opened.
        game.Channel.Availability.Clear();
        game.Tap(button);
        game.Tap("VideoCard/CloseButton");
        // Waiting longer than the video lasts would expose a reward that was paid late despite the
        // closing.
        game.Wait(LocalChannelHost.VideoSeconds + 1);
        Assert.Equal(before, (game.TopPopup, Rewards(game)));

        game.WatchVideo(button);
        Assert.Null(Find("NoVideo"));
        game.Until(() => Rewards(game) != before.Item2, timeout: 5, "the reward");
    }

    /// <summary>
    /// Serializing turns the state into one string, so that a change in any of its parts shows up
    /// in a plain comparison.
    /// </summary>
    private static string Rewards(GameDriver game) =>
        JsonConvert.SerializeObject(new object[] { game.Belongings, game.Player.GetOwnedHats(), game.Player.GetCurrentMachineResets() });
}
