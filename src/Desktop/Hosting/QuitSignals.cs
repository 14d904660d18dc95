using System.Runtime.InteropServices;

namespace Barrow.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a wish to quit, so that the game gets to save.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Receive(PosixSignalContext context)
    {
        // A second signal takes its usual course, which is the way out of a game that hangs.
        context.Cancel = !received;
        received = true;
    }
}
