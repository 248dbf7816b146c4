namespace Quorvin.Engine.Frames;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The length of this frame, or of the step while a physics step runs.</summary>
    public static float Delta => Loop.Delta;

    /// <summary>Game time since the start of the run.</summary>
    public static float Now => (float)Loop.Now;

    /// <summary>Time since the start of the run, whatever <see cref="Scale"/> was.</summary>
    public static float RealNow => (float)Loop.RealNow;

    public static long FrameCount => Loop.FrameCount;

    /// <summary>How far this frame is between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)(Loop.UnsimulatedTime / PhysicsStep);

    public static float Scale
    {
        get => Loop.Scale;
        set => Loop.Scale = value;
    }

    private static FrameLoop Loop => Run.Current.Loop;
}
