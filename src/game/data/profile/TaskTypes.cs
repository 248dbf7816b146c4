/*
 * Names the daily task actions and builds the table that counts them, one counter per name.
 */
namespace Quorvin.Data;

/// <summary>The actions that daily tasks count.</summary>
public static class TaskTypes
{
    public const string OpenEggs = "OPEN_EGGS";
    public const string UnlockToys = "UNLOCK_TOYS";
    public const string ClearMachine = "CLEAR_MACHINE";
    public const string SpeedUpEgg = "SPEEDUP_EGG";
    public const string GrabEgg = "GRAB_EGG";
    public const string GrabCoins = "GRAB_COINS";
    public const string GrabGems = "GRAB_GEMS";
    public const string CompletedTask = "COMPLETED_TASK";
    public const string ResetMachine = "RESET_MACHINE";

    /// <summary>The counter of a type whose task was completed today.</summary>
    public const int Completed = -1;

    /// <summary>
    /// NewCounters takes its keys from here: a type left out gets no counter, and one listed twice
    /// makes ToDictionary throw.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
        [OpenEggs, UnlockToys, ClearMachine, SpeedUpEgg, GrabEgg, GrabCoins, GrabGems, CompletedTask, ResetMachine];

    /// <summary>
    /// Builds a new dictionary on each call, with every counter at 0, which Completed at -1 cannot
    /// be mistaken for.
    /// </summary>
    public static Dictionary<string, int> NewCounters() => All.ToDictionary(type => type, _ => 0);
}
