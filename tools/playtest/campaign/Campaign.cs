namespace Quorvin.Playtest;

/// <summary>One side of a player's routine.</summary>
internal interface IHabit
{
    /// <summary>Does one thing, starting in front of the machine. False when there is nothing to do.</summary>
    bool Act();
}

/// <summary>
/// A sensible player, from a new profile on. They read the game's state to decide, but act by touches alone, are given
/// nothing and watch no video. They come for three half-hour sittings a day, and leave early when the next thing to do is far off.
/// </summary>
public sealed class Campaign(GameDriver game, TextWriter output)
{
    private const int DaysAllowed = 180;
    private static readonly int[] SittingHours = [8, 12, 19];
    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Diary diary = new(game, output);

    /// <param name="worlds">How many open worlds are enough; null to win everything.</param>
    public Diary Play(int? worlds = null)
    {
        PlayTutorial();
        IHabit[] habits =
        [
            new HatchingHabit(game), new DailyHabit(game), new PuzzleHabit(game), new TravelHabit(game),
            new HatHabit(game), new ClawHabit(game), new HurryingHabit(game),
        ];
        var sittingEnds = game.Host.Now.Plus(Sitting);
        while (worlds is null ? Wishes.Missing().Any() : diary.Openings.Count < worlds)
        {
            if (game.Host.Now >= sittingEnds || !(habits.Any(habit => habit.Act()) || SitOutWait()))
            {
                ComeBackLater();
                sittingEnds = game.Host.Now.Plus(Sitting);
            }

            game.PutPopupsAway();
            diary.NoteProgress();
        }

        diary.Close();
        return diary;
    }

    private void PlayTutorial()
    {
        game.Until(() => InitializationManager.Instance.ready);
        if (game.Player.GetTutorialStep() > 0)
        {
            throw new PlaytestException($"{game.Host.DataFolder} holds a profile that has been played. A campaign needs a new one.");
        }

        diary.NoteProgress();
        game.PlayToFirstToy();
        game.Tap("LovelyButton");
        game.CatchTutorialEgg();
        game.Tap("Slot1/Item");
        game.Tap("OpenNowButton");
        game.Tap("LovelyButton");
        game.Until(game.Player.IsTutorialDone);
        game.PutPopupsAway();
    }

    /// <summary>Waits for the next egg or refill. False when that is not worth staying for.</summary>
    private bool SitOutWait()
    {
        var next = game.Player.GetAllSlots().OfType<PlayerSlotContains>().Select(egg => egg.time).Append(game.Player.GetTImeToResetMachine()).Min();
        var wait = next > game.Host.Now ? next - game.Host.Now : TimeSpan.Zero;
        diary.NoteIdle(wait);
        if (wait > Patience || !Wishes.MachineHasMoreToGive)
        {
            return false;
        }

        game.Skip(wait);
        game.Wait(1);
        return true;
    }

    private void ComeBackLater()
    {
        if (diary.Day > DaysAllowed)
        {
            throw new PlaytestException($"Still not won after {DaysAllowed} days: {string.Join(", ", Wishes.Missing())}.");
        }

        var now = game.Host.Now;
        var next = SittingHours.Append(24 + SittingHours[0]).Select(hour => now.Date.Plus(TimeSpan.FromHours(hour))).First(start => start > now);
        game.Quit();
        diary.StayAway(next - now);
        game.Reopen();
    }
}
