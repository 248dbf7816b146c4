namespace Quorvin.Engine.Frames;

/// <summary>The places in a frame where an engine service does its work.</summary>
internal enum FramePhase
{
    /// <summary>First of all.</summary>
    Input,

    /// <summary>In each physics step, after the components have had theirs.</summary>
    Simulation,

    /// <summary>After the last physics step and before the updates.</summary>
    AfterPhysics,

    /// <summary>After the updates and routines.</summary>
    Animation,

    /// <summary>After the late updates and destruction, just before drawing.</summary>
    Layout,
}

/// <summary>The order of one frame.</summary>
internal sealed class FrameLoop
{
    // After a hitch the game slows down for a moment instead of leaping ahead.
    private const float LongestFrame = 0.1f;

    private readonly List<Action>[] services = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly Queue<Component> unstarted = [];

    public MessageList PhysicsSteps { get; } = new(Message.PhysicsStep);

    public MessageList Updates { get; } = new(Message.Update);

    public MessageList LateUpdates { get; } = new(Message.LateUpdate);

    public RoutineScheduler Routines { get; } = new();

    public float Delta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public double UnsimulatedTime { get; private set; }

    public long FrameCount { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>Whether the last frame was drawn, as in a window.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>Has <paramref name="work"/> done in every frame of the current run from now on.</summary>
    public static void Hook(FramePhase phase, Action work) => Run.Current.Loop.services[(int)phase].Add(work);

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void Step(float realSeconds, Action? draw)
    {
        var delta = Math.Min(realSeconds, LongestFrame) * Scale;
        FrameCount++;
        IsDrawn = draw is not null;
        RealNow += realSeconds;
        Now += delta;
        Delta = delta;

        SceneDirector.Advance();
        RunServices(FramePhase.Input);
        StartPending();
        Simulate(delta);
        RunServices(FramePhase.AfterPhysics);
        Updates.Send();
        Routines.Resume(WaitKind.Frame);
        StartPending();
        RunServices(FramePhase.Animation);
        LateUpdates.Send();
        StartPending();
        SceneObject.DestroyDoomed();
        RunServices(FramePhase.Layout);
        draw?.Invoke();
        Routines.Resume(WaitKind.EndOfFrame);
    }

    private void Simulate(float delta)
    {
        Delta = Time.PhysicsStep;
        for (UnsimulatedTime += delta; UnsimulatedTime >= Time.PhysicsStep; UnsimulatedTime -= Time.PhysicsStep)
        {
            PhysicsSteps.Send();
            RunServices(FramePhase.Simulation);
            Routines.Resume(WaitKind.PhysicsStep);
        }

        Delta = delta;
    }

    private void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    private void RunServices(FramePhase phase)
    {
        var work = services[(int)phase];
        for (var i = 0; i < work.Count; i++)
        {
            try
            {
                work[i]();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
