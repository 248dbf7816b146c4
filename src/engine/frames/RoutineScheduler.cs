/*
 * Keeps the started routines in one list, which Resume walks from oldest to newest before dropping
 * the finished ones, so stopping a routine need not touch the list.
 */
namespace Quorvin.Engine.Frames;

/// <summary>The routines under way, resumed in the order in which they began.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(WaitKind moment)
    {
        // The count is fixed beforehand: a routine started during the loop joins the end and waits
        // for the next call.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(moment);
        }

        routines.RemoveAll(routine => routine.IsDone);
    }
}
