using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Device;

/// <summary>Turns Ctrl-C, a termination and a closed terminal into a request, so that the game can save before it ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = received = true));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
