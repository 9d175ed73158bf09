using System.Runtime.InteropServices;

namespace OrbitSnap.Sdl;

/// <summary>Turns Ctrl+C and SIGTERM into a request to quit. The runtime takes them before SDL can.</summary>
internal sealed class QuitSignals : IDisposable
{
    private const int NotAwaiting = -1;

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;
    private volatile int exitCodeWhileAwaiting = NotAwaiting;

    public QuitSignals() =>
        registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGHUP)];

    public bool Received => received;

    /// <summary>
    /// Asks the player something that holds this thread until they answer, such as a box, which cannot look at
    /// <see cref="Received"/>: a signal meanwhile ends the process at once with the code that the answer leads to. A
    /// player who asked to quit before is not asked.
    /// </summary>
    /// <param name="exitCode">Not negative.</param>
    public void Await(Action ask, int exitCode)
    {
        exitCodeWhileAwaiting = exitCode;
        try
        {
            if (!received)
                ask();
        }
        finally
        {
            exitCodeWhileAwaiting = NotAwaiting;
        }
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second signal is left to the runtime, so that a game that hangs can still be ended.</summary>
    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !received;
        received = true;
        if (exitCodeWhileAwaiting is var code and not NotAwaiting)
            Environment.Exit(code);
    });
}
