using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger in one frame, in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The one touch. The host reports what happens as it happens; the game sees at most one press or release a frame.</summary>
public static class Touchscreen
{
    private static readonly RunLocal<State> Shared = new(() => new State());

    /// <summary>This frame's touch, if a finger is on the screen or has just left it.</summary>
    public static Touch? Current => Shared.Value.Touch;

    /// <summary>Where the pointer is, or last was.</summary>
    public static Vector2 Position => Shared.Value.Position;

    public static void Press(Vector2 position) => Shared.Value.Reports.Enqueue((TouchPhase.Began, position));

    public static void Move(Vector2 position) => Shared.Value.Reports.Enqueue((TouchPhase.Moved, position));

    public static void Release(Vector2 position) => Shared.Value.Reports.Enqueue((TouchPhase.Ended, position));

    /// <summary>Ends the touch without a tap, as when the window loses the pointer.</summary>
    public static void Cancel() => Shared.Value.Reports.Enqueue((TouchPhase.Canceled, Position));

    public static void Scroll(Vector2 position, float notchesUp) => PointerRouter.Scroll(position, notchesUp);

    private sealed class State
    {
        private readonly PointerRouter router = new();
        private bool down;

        public State() => FrameLoop.Hook(FramePhase.Input, Advance);

        public Queue<(TouchPhase Phase, Vector2 Position)> Reports { get; } = [];

        public Touch? Touch { get; private set; }

        public Vector2 Position { get; private set; }

        private void Advance()
        {
            var from = Position;
            TouchPhase? change = null;
            while (change is null && Reports.TryDequeue(out var report))
            {
                Position = report.Position;
                if (report.Phase != TouchPhase.Moved && down != (report.Phase == TouchPhase.Began))
                {
                    (change, down) = (report.Phase, !down);
                }
            }

            var delta = change == TouchPhase.Began ? Vector2.Zero : Position - from;
            Touch = change is null && !down ? null : new Touch(change ?? (delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved), Position, delta);
            if (Touch is { } touch)
            {
                router.Route(touch);
            }
        }
    }
}
