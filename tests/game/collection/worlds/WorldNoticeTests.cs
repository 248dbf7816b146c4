/*
 * Checks when worlds that are open for part of the year are offered, marked and closed. The first
 * case tests the date window alone; the others run a game and move its clock across the limits.
 * Toy counts are set just below a threshold and then raised by one, so each limit is tested from
 * both sides.
 */
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Collection;

public sealed class WorldNoticeTests
{
    /// <summary>
    /// The window runs from the 15th of one month to the 15th of another, and the last day is
    /// already outside. From December to January, 14 January is open and 15 January is closed.
    /// </summary>
    [Theory]
    [InlineData(10, 11, 10, 15, true)]
    [InlineData(10, 11, 11, 15, false)]
    [InlineData(12, 1, 12, 31, true)]
    [InlineData(12, 1, 1, 14, true)]
    [InlineData(12, 1, 1, 15, false)]
    [InlineData(12, 1, 12, 14, false)]
    public void AYearlyWindowRunsFromItsFirstDayUpToItsLastEvenOverNewYear(int startMonth, int endMonth, int month, int day, bool isOpen) =>
        Assert.Equal(isOpen, SpecialWorldNotification.IsWindowOpen(new(15, startMonth), new(15, endMonth), new DateTime(2027, month, day, 9, 0, 0)));

    [Fact]
    public void TheSeasonalWorldIsOfferedFromSixteenToysOnAndOnceADay()
    {
        using var game = AfterTutorial(
            player => player.CollectToys("MACHINE_0001", 12).CollectToys("MACHINE_0002", 3), new HeadlessHost { Now = new DateTime(2026, 10, 20, 12, 0, 0) });
        // Twelve and three toys make 15, one short; the next toy brings the sixteenth.
        Assert.False(IsOfferedAtNextStart());

        game.Player.CollectToys("MACHINE_0003", 1);
        Assert.True(IsOfferedAtNextStart());
        game.Tap("SeasonalWorldButton");
        game.UntilWorldSelector();
        Assert.Equal("Pumpkin Hollow", TextOf("WorldName"));
        // The offer was made on this day already, so another start must not repeat it.
        Assert.False(IsOfferedAtNextStart());

        game.Skip(TimeSpan.FromDays(1));
        Assert.True(IsOfferedAtNextStart());
        game.Player.MarkUnlockedMachine("MACHINE_0006");
        Assert.False(IsOfferedAtNextStart());

        // Saves and really restarts the game, so the calls depend on their order and cannot be
        // moved or repeated freely.
        bool IsOfferedAtNextStart()
        {
            game.Player.SavePlayerOnExit();
            game.Reopen().Wait(1);
            return Find("SeasonalWorldButton") is not null;
        }
    }

    [Fact]
    public void TheTimeLimitedShortcutIsMarkedOnceItsWorldIsPlayableAndGoesWhenItCloses()
    {
        // Stops one toy short of the world's own threshold, so the case still holds if that number
        // changes.
        using var game = AfterTutorial(player => player.Advance(Machine.Require("MACHINE_0011").toysToUnlockAmount - 1));
        Assert.Null(Find("TimeLimitedWorldButton/NewMark"));
        game.Player.CollectToys("MACHINE_0010", 1);
        game.UntilVisible("TimeLimitedWorldButton/NewMark", timeout: 1);

        game.Tap("MenuButton");
        game.Skip(new DateTime(2027, 3, 1) - game.Host.Now);
        game.Wait(2);
        // The world closes while the menu is open, and the menu must stay.
        Assert.Equal("PopupMenu", game.TopPopup);

        game.Press(Key.Escape);
        // No button is tapped here: with the menu closed the game moves to the selector.
        game.UntilWorldSelector();
        game.Tap("BackButton");
        game.UntilMainScene();
        Assert.Null(Find("TimeLimitedWorldButton"));
    }

    [Fact]
    public void LeavingTheSelectorDoesNotLeadBackIntoAWorldThatHasClosed()
    {
        using var game = AfterTutorial(player => player.CollectToys("MACHINE_0001", 12).CollectToys("MACHINE_0011", 12).SetCurrentMachine("MACHINE_0011"));
        game.Skip(new DateTime(2027, 3, 1) - game.Host.Now);
        game.UntilWorldSelector();
        game.Tap("BackButton");
        game.UntilMainScene();
        // The closed world was the current one, so the way back must lead to the first world
        // instead.
        Assert.Equal(PlayerData.FirstMachine, game.Player.GetCurrentMachine());
    }
}
