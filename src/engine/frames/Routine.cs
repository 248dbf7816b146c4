/*
 * Drives a component's iterator, which yields a Wait whenever it wants to pause. Begin runs it to
 * its first real pause; Resume then goes on only if the stored wait is over at the given moment.
 * An exception from a step or a condition ends the whole routine and is logged.
 */
namespace Quorvin.Engine.Frames;

/// <summary>Steps of a component that are spread over frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> steps = [];
    private Wait wait;
    private double dueAt;
    private long pausedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        steps.Push(body);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    private static FrameLoop Loop => Run.Current.Loop;

    public void Stop() => IsDone = true;

    /// <summary>Goes on if the wait is over at this moment of the frame.</summary>
    internal void Resume(WaitKind moment)
    {
        try
        {
            if (!IsDone && IsDue(moment))
            {
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            Abort(error);
        }
    }

    internal void Begin()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Abort(error);
        }
    }

    private void Abort(Exception error)
    {
        IsDone = true;
        Log.Exception(error, Owner.Object);
    }

    /// <summary>
    /// Waits other than physics and end of frame can end only in the Frame pass of a later frame,
    /// so a routine begun during the updates does not go on in that same frame.
    /// </summary>
    private bool IsDue(WaitKind moment) => wait.Kind switch
    {
        WaitKind.PhysicsStep or WaitKind.EndOfFrame => moment == wait.Kind,
        _ when moment != WaitKind.Frame || pausedInFrame == Loop.FrameCount => false,
        WaitKind.Seconds => Loop.Now >= dueAt,
        WaitKind.RealSeconds => Loop.RealNow >= dueAt,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (!IsDone && steps.TryPeek(out var innermost))
        {
            if (!innermost.MoveNext())
            {
                steps.Pop();
                continue;
            }

            wait = innermost.Current;
            // A nested iterator starts at once, and a condition that already holds is passed
            // without a pause.
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                steps.Push(nested);
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                pausedInFrame = Loop.FrameCount;
                // With Now at 10, a wait of 0.5 seconds is due at 10.5. Now follows the game's
                // scale, RealNow does not.
                dueAt = (wait.Kind == WaitKind.RealSeconds ? Loop.RealNow : Loop.Now) + wait.Duration;
                return;
            }
        }

        IsDone = true;
    }
}
