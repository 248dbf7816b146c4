/*
 * Plays through three days in one save. The first midnight passes while the game is running and
 * the second while it is closed. PlayADay does everything a day offers and expects to find it
 * untouched, so it succeeds again only if the daily state was reset. Pays wraps the steps that
 * must change the player's belongings.
 */
namespace Quorvin.Tests.Collection;

public sealed class ThreeDaysTests
{
    [Fact]
    public void EachDayBringsItsSpinsChestsAndTasksWhetherOrNotTheGameSawMidnight()
    {
        using var game = GameDriver.AfterTutorial(player => player.SettleIn(toys: 6));
        PlayADay(game);

        // Stops two seconds short of midnight. After one second the two spins still count for
        // today, and after two more the new day has begun.
        game.Skip(game.Host.Now.Date.Plus(TimeSpan.FromDays(1)).PlusSeconds(-2) - game.Host.Now);
        game.Wait(1);
        Assert.Equal(2, game.Player.GetDailySpinsDoneToday());
        game.Wait(2);
        PlayADay(game);
        Pays(game, game.BuyStarterPack);

        var belongings = game.Belongings;
        game.Quit();
        // Thirty hours from shortly after midnight end in the morning of the third day. Nothing
        // may be gained or lost by closing and reopening.
        game.Skip(TimeSpan.FromHours(30));
        game.Reopen();
        game.CloseAllPopups();
        Assert.Equal(belongings, game.Belongings);
        PlayADay(game);

        // Two spins on each of three days. The lifetime count goes on where the daily one starts
        // again.
        Assert.Equal(6, game.Player.GetDailySpinsDoneInALifetime());
        Assert.True(game.Profile.buyLimitedOffer);
    }

    private static void PlayADay(GameDriver game)
    {
        Pays(game, () =>
        {
            game.Tap("SpinButton");
            game.Tap("FreeSpinButton");
            game.FinishSpin();
        });
        Pays(game, () =>
        {
            // The outcome of the video has to be set before the tap that asks for it.
            game.Channel.ScriptVideo(watched: true);
            game.Tap("VideoSpinButton");
            game.FinishSpin();
            game.CloseAllPopups();
        });
        Pays(game, () => game.OpenChest("NormalChestButton"));
        game.Channel.ScriptVideo(watched: true);
        Pays(game, () => game.OpenChest("PremiumChestButton"));

        // Checked before the tasks are finished, so yesterday's entries must be gone by now.
        Assert.Empty(game.Profile.dailyTaskDone);
        Pays(game, game.FinishTasks);
        Assert.All(game.Player.GetDailyTasksAssigned().Keys, id => Assert.True(game.Player.IsTaskClaimed(id)));
        game.CloseAllPopups();
    }

    /// <summary>
    /// Asks only that the belongings differ after the step, not by how much or in which direction.
    /// </summary>
    private static void Pays(GameDriver game, Action step)
    {
        var before = game.Belongings;
        step();
        Assert.NotEqual(before, game.Belongings);
    }
}
