using static System.FormattableString;

namespace Quorvin.Playtest;

/// <summary>The pace that the content tables must keep.</summary>
public static class Pacing
{
    public static readonly TimeSpan FirstMinutes = TimeSpan.FromMinutes(15);

    /// <summary>How many times as long as the world before it a world may take to open.</summary>
    private const double SteepestRise = 2;

    private static readonly TimeSpan LongestEarlyWait = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan SecondWorldWithin = TimeSpan.FromMinutes(30);

    /// <summary>Every rule that a campaign has broken, in words.</summary>
    public static IEnumerable<string> Faults(IEnumerable<Opening> openings, TimeSpan longestEarlyWait)
    {
        if (longestEarlyWait > LongestEarlyWait)
        {
            yield return Invariant($"A new player had nothing to do for {longestEarlyWait.TotalSeconds:0} s.");
        }

        var worlds = openings.Where(world => world.ByToys).ToList();
        if (worlds is [_, var second, ..] && second.PlayTime > SecondWorldWithin)
        {
            yield return Invariant($"The second world opened only after {second.PlayTime.TotalMinutes:0.0} min.");
        }

        var stages = worlds.Zip(worlds.Skip(1), (from, to) => (to.MachineId, Minutes: (to.PlayTime - from.PlayTime).TotalMinutes)).ToList();
        foreach (var (before, stage) in stages.Zip(stages.Skip(1)).Where(pair => pair.Second.Minutes > SteepestRise * pair.First.Minutes))
        {
            yield return Invariant($"{stage.MachineId} took {stage.Minutes:0.0} min to open, and {before.MachineId} before it only {before.Minutes:0.0}.");
        }
    }
}
