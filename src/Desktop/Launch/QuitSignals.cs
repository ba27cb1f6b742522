using System.Runtime.InteropServices;

namespace LastLane.Desktop;

/// <summary>Turns the system's requests to end into a flag, so that the game can leave in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM)];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second signal takes its usual course, so that a game that hangs can still be stopped.
    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !received;
                received = true;
            }
        );
}
