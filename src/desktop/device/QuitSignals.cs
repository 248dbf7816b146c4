using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Device;

/// <summary>
/// Turns Ctrl-C, a termination and a closed terminal into a request, so that the game can save before it ends. The loop looks for
/// it between frames; when a frame or the start is stuck and the loop does not take it up in time, the process is ended all the
/// same. Every file that the game writes is replaced whole, so that leaves the last save that was finished.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    // The loop looks between frames, and at least five times a second while the window is minimised.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    // The log may be what is stuck.
    private static readonly TimeSpan PatienceForTheLog = TimeSpan.FromSeconds(1);

    private readonly ILogSink log;
    private readonly PosixSignalRegistration[] registrations;
    private readonly Lock gate = new();
    private volatile bool received;
    private bool takenUp;
    private Timer? watchdog;

    public QuitSignals(ILogSink log)
    {
        this.log = log;
        registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    /// <summary>Tells that the loop is over: from now on the game ends in its own way, with its last save, however long that takes.</summary>
    public void TakeUp()
    {
        lock (gate)
        {
            takenUp = true;
        }
    }

    public void Dispose()
    {
        Array.ForEach(registrations, registration => registration.Dispose());
        watchdog?.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (gate)
        {
            received = true;
            watchdog ??= new Timer(_ => EndUnlessTakenUp(context.Signal), null, Patience, Timeout.InfiniteTimeSpan);
        }
    }

    private void EndUnlessTakenUp(PosixSignal signal)
    {
        lock (gate)
        {
            if (takenUp)
            {
                return;
            }
        }

        var name = signal.ToString();
        var told = Task.Run(() => log.Write(LogLevel.Warning, string.Create(
            CultureInfo.InvariantCulture, $"The game did not stop within {Patience.TotalSeconds} s of {name}, and ends without a last save.")));
        told.Wait(PatienceForTheLog);

        // As a shell reports a process that a signal ended.
        Environment.Exit(128 + signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, _ => 15 });
    }
}
