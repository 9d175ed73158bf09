using System.Runtime.InteropServices;

namespace OrbitSnap.Sdl;

/// <summary>Turns Ctrl+C and SIGTERM into a request to quit. The runtime takes them before SDL can.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second signal is left to the runtime, so that a game that hangs can still be ended.</summary>
    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !received;
        received = true;
    });
}
