namespace Quorvin.Engine.Frames;

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    Until,
    Nested,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2);</c></summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait Frame => default;

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that <see cref="Time.Scale"/> does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Checks once a frame. A condition that already holds is no wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Plays other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Does the work on a worker thread and comes back in a later frame. Stopping the routine does not stop the work.</summary>
    public static Wait OnWorker(Action work)
    {
        var job = Workers.Start(work);
        var startedIn = Time.FrameCount;
        return Until(() => Time.FrameCount > startedIn && job.IsDone);
    }
}
