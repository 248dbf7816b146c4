using System.Runtime.CompilerServices;

namespace Quorvin.Engine;

/// <summary>One run of the application, from its start to its quit. It belongs to the thread that made it.</summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly Lock localsLock = new();
    private IStrongBox?[] locals = new IStrongBox?[256];

    public Run(Host host, Catalog catalog)
    {
        Host = host;
        Catalog = catalog;
        current = this;
    }

    public static Run Current => current ?? throw new InvalidOperationException("No application is running on this thread.");

    public Host Host { get; }

    public Catalog Catalog { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Set once the application has asked to end; the host then disposes the run.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Why the application could not go on, if it could not.</summary>
    public string? Failure { get; internal set; }

    public int TargetFrameRate { get; internal set; } = 60;

    internal FrameLoop Loop { get; } = new();

    /// <summary>Plays one frame. <paramref name="draw"/> runs before the end-of-frame routines.</summary>
    public void Step(float realSeconds, Action? draw = null)
    {
        current = this;
        Loop.Step(realSeconds, draw);
        Preferences.SaveInBackground();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Component.Broadcast(paused ? Message.Pause : Message.Resume);
        Preferences.Save();
    }

    /// <summary>Quits: pauses, tells every component, destroys every object and waits for background work.</summary>
    public void Dispose()
    {
        current = this;
        SetPaused(true);
        Component.Broadcast(Message.Quit);
        Workers.FinishAll();
        SceneDirector.DestroyEverything();
        Workers.FinishAll();
        Preferences.Save();
        foreach (var local in locals)
        {
            (local?.Value as IDisposable)?.Dispose();
        }

        Array.Clear(locals);
        current = null;
    }

    /// <summary>Runs work on the calling background thread as a part of this run.</summary>
    internal void Visit(Action work)
    {
        var outer = current;
        current = this;
        try
        {
            work();
        }
        finally
        {
            current = outer;
        }
    }

    internal StrongBox<T> Local<T>(int slot, Func<T>? create)
    {
        var known = locals;
        if (slot < known.Length && known[slot] is { } box)
        {
            return Unsafe.As<StrongBox<T>>(box);
        }

        lock (localsLock)
        {
            if (slot >= locals.Length)
            {
                Array.Resize(ref locals, slot * 2);
            }

            if (locals[slot] is null)
            {
                // Creating one value may create others and grow the array.
                var created = new StrongBox<T>(create is null ? default! : create());
                locals[slot] = created;
            }

            return (StrongBox<T>)locals[slot]!;
        }
    }
}
