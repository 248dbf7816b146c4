namespace Quorvin.Engine.Input;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Home,
    End,
    Left,
    Right,
    Backspace,
    Delete,
    Enter,
    Paste,
    A,
}

/// <summary>Whatever the player is typing into.</summary>
public interface ITextReceiver
{
    void Insert(string typed);

    /// <summary>Shows what an input method has so far, which is not yet a part of the text.</summary>
    void Compose(string unfinished);

    void Handle(Key key);
}

/// <summary>Keys and typed text. The host reports them, and the game sees them in the next frame.</summary>
public static class Keyboard
{
    private static readonly RunLocal<State> Shared = new(() => new State());

    /// <summary>While set, typing goes here and only the back key reaches the game.</summary>
    public static ITextReceiver? Receiver
    {
        get => Shared.Value.Receiver;
        set => Shared.Value.Receiver = value;
    }

    /// <summary>While set, the back key goes here and the game does not see it.</summary>
    public static Action? BackKeyTaker
    {
        get => Shared.Value.BackKeyTaker;
        set => Shared.Value.BackKeyTaker = value;
    }

    public static bool WentDown(Key key) => Shared.Value.Down.Contains(key);

    public static void Press(Key key) => Shared.Value.Reports.Enqueue(() =>
    {
        if (key == Key.Escape && BackKeyTaker is { } take)
        {
            take();
        }
        else if (Receiver is { } receiver && key != Key.Escape)
        {
            receiver.Handle(key);
        }
        else
        {
            Shared.Value.Down.Add(key);
        }
    });

    public static void Type(string text) => Shared.Value.Reports.Enqueue(() => Receiver?.Insert(text));

    public static void Compose(string unfinished) => Shared.Value.Reports.Enqueue(() => Receiver?.Compose(unfinished));

    private sealed class State
    {
        public State() => FrameLoop.Hook(FramePhase.Input, Advance);

        public Queue<Action> Reports { get; } = [];

        public HashSet<Key> Down { get; } = [];

        public ITextReceiver? Receiver { get; set; }

        public Action? BackKeyTaker { get; set; }

        private void Advance()
        {
            Down.Clear();
            while (Reports.TryDequeue(out var report))
            {
                report();
            }
        }
    }
}
