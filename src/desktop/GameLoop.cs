/*
 * Runs the main loop on one thread. Each turn of Play first empties the event queue, where Handle
 * turns an event into an end, a pause, a redraw or input, and then steps the run, handing it the
 * window's Draw to call. WaitForNextFrame paces the turns. While the run is paused no step is
 * taken and the loop only waits for events.
 */
using System.Diagnostics;
using Quorvin.Desktop.Device;
using Quorvin.Desktop.Window;
using Quorvin.Engine.Input;

namespace Quorvin.Desktop;

/// <summary>Plays frames at the game's rate until it is told to end, and rests while the window is minimised.</summary>
internal sealed unsafe class GameLoop(Run run, GameWindow window, Speakers? speakers, QuitSignals signals)
{
    /// <summary>
    /// Bounds the wait for an event while paused, so that IsOver is looked at again even if nothing
    /// happens to the window.
    /// </summary>
    private const int RestMilliseconds = 200;

    private readonly WindowInput input = new(window);
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan nextFrame;
    private bool closed;

    private bool IsOver => closed || signals.Received || run.QuitRequested;

    public void Play()
    {
        Action draw = window.Draw;
        var lastFrame = watch.Elapsed;
        while (!IsOver)
        {
            TakeEvents();
            // The events just taken may have paused or ended the game, so both are asked again
            // before a step.
            if (!run.IsPaused && !IsOver)
            {
                var now = watch.Elapsed;
                run.Step((float)(now - lastFrame).TotalSeconds, draw);
                lastFrame = now;
                input.FollowReceiver();
                WaitForNextFrame();
            }
        }

        // TakeUp comes first: it stops the watchdog in QuitSignals from ending the process while
        // the pause and the closing after it are still at work.
        signals.TakeUp();
        SetPaused(true);
    }

    private void TakeEvents()
    {
        if (run.IsPaused)
        {
            // Null leaves the event in the queue, for the polling below to take.
            SDL_WaitEventTimeout(null, RestMilliseconds);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            default:
                input.Handle(happening);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused == run.IsPaused)
        {
            return;
        }

        Log.Info(paused ? "Paused." : "Resumed.");
        Touchscreen.Cancel();
        run.SetPaused(paused);
        speakers?.SetPaused(paused);
        window.Invalidate();
    }

    // Frames are due at fixed moments, so a late waking is made up for; a slow frame is not.
    private void WaitForNextFrame()
    {
        var now = watch.Elapsed;
        // At 60 frames a second the moments lie 16.7 ms apart. A frame due at 100 ms that wakes at
        // 102 still has its successor due at 116.7; if that one is only done at 130, the schedule
        // starts again from 130 without a wait. A rate below 1 counts as 1.
        nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(1, run.TargetFrameRate));
        if (nextFrame > now)
        {
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        }
        else
        {
            nextFrame = now;
        }
    }
}
