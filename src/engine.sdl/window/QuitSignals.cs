using System.Runtime.InteropServices;

namespace OrbitSnap.Sdl;

/// <summary>Turns Ctrl+C, SIGTERM and SIGHUP into a request to quit. The runtime takes them before SDL can.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly TaskCompletionSource requested = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public QuitSignals() =>
        registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGHUP)];

    public bool Received => requested.Task.IsCompleted;

    /// <summary>
    /// Asks the player something that holds its thread until they answer, such as a box, and returns at the answer or at
    /// a request to quit, whichever comes first. A box cannot be closed from outside: after a request it stays up on a
    /// thread in the background until the process ends. A player who asked to quit before is not asked.
    /// </summary>
    /// <remarks>
    /// On Linux the question is asked on a thread of its own: there a box opens a connection to the display of its own,
    /// or is a program of its own. Elsewhere it is asked on this thread, and a request to quit meanwhile is taken up once
    /// it is answered: macOS shows a box on its main thread alone, and on Windows a box over the window keeps the window's
    /// thread pumping its messages, which a thread that waits would not.
    /// </remarks>
    public void Await(Action ask)
    {
        if (Received)
            return;
        if (!OperatingSystem.IsLinux())
        {
            ask();
            return;
        }

        var answer = Task.Factory.StartNew(ask, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Task.WaitAny(answer, requested.Task);
        if (answer.IsCompleted)
            answer.GetAwaiter().GetResult();
    }

    /// <summary>What a signal does: <see cref="Received"/> turns true, and a question that is up is no longer waited for.</summary>
    public void Request() => requested.TrySetResult();

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second signal is left to the runtime, so that a game that hangs can still be ended.</summary>
    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !Received;
        Request();
    });
}
