using static System.FormattableString;

namespace Quorvin.Playtest;

/// <summary>The moment at which a world could first be played.</summary>
public sealed record Opening(string MachineId, bool ByToys, TimeSpan PlayTime);

/// <summary>Keeps a campaign's time, and writes down what it has reached. Play time is all the time with the game open, waits included.</summary>
public sealed class Diary(GameDriver game, TextWriter output)
{
    private readonly DateTime start = game.Host.Now;
    private readonly HashSet<string> completed = [];
    private TimeSpan away;

    public List<Opening> Openings { get; } = [];

    /// <summary>The longest wait with nothing to do that began within <see cref="Pacing.FirstMinutes"/>.</summary>
    public TimeSpan LongestEarlyWait { get; private set; }

    public TimeSpan PlayTime => game.Host.Now - start - away;

    public int Day => (game.Host.Now.Date - start.Date).Days + 1;

    public void StayAway(TimeSpan time)
    {
        game.Skip(time);
        away += time;
    }

    public void NoteIdle(TimeSpan wait)
    {
        if (PlayTime < Pacing.FirstMinutes && wait > LongestEarlyWait)
        {
            LongestEarlyWait = wait;
        }
    }

    public void NoteProgress()
    {
        foreach (var world in Machine.GetAll().Where(world => Wishes.IsOpen(world) && !Openings.Exists(known => known.MachineId == world.id)))
        {
            var byToys = Wishes.OpensByToys(world);
            var took = PlayTime - (Openings.FindLast(known => known.ByToys)?.PlayTime ?? PlayTime);
            Openings.Add(new Opening(world.id, byToys, PlayTime));
            var name = LocalizationManager.GetLocalizationTextStatic(new TextKey(world.machineName));
            Write($"World {Openings.Count}: {name}", byToys ? Invariant($"{world.toysToUnlockAmount} toys, took {took.TotalMinutes:0.0} min") : "bought with gems");
        }

        foreach (var (kind, all, missing) in Wishes.Collections)
        {
            if (!missing.Any() && completed.Add(kind))
            {
                Write($"All {all} {kind}", "");
            }
        }
    }

    public void Close() => output.WriteLine(Invariant($"Longest wait with nothing to do in the first {Pacing.FirstMinutes.TotalMinutes} minutes: {LongestEarlyWait.TotalSeconds:0} s"));

    private void Write(string what, string remark) =>
        output.WriteLine(Invariant($"{what,-32} play {(int)PlayTime.TotalHours,2}:{PlayTime:mm\\:ss}  day {Day,2}  {remark}").TrimEnd());
}
