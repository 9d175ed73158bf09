using System.Globalization;
using System.Runtime.ExceptionServices;

namespace OrbitSnap.Engine;

/// <summary>
/// One run of an application: its objects, time, random generators, preferences and outside services. Static facades
/// reach it through <see cref="Current"/>, so worlds on different threads never meet.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private object?[] states = new object?[64];

    /// <summary>Becomes the calling thread's world, and makes the thread's texts culture-invariant.</summary>
    public World(WorldSettings settings)
    {
        Settings = settings;
        Preferences = new PreferenceStore(settings.Storage);
        Input = new InputQueue();
        current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Lets the application itself hear of what is passed to <see cref="Report"/>.</summary>
    public event Action<Exception>? Faulted;

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public WorldSettings Settings { get; }

    public Content Content => Settings.Content;

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; }

    internal PreferenceStore Preferences { get; }
    internal FrameTime Time { get; } = new();
    internal ObjectTree Tree { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: where a static facade keeps its fields.</summary>
    public T State<T>() where T : class, new()
    {
        var slot = StateSlot.Of<T>.Index;
        if (slot >= states.Length)
            Array.Resize(ref states, slot * 2);
        if (states[slot] is T known)
            return known;

        // The constructor may ask for other state and so replace the array.
        var made = new T();
        states[slot] = made;
        return made;
    }

    /// <inheritdoc cref="Services.Get{T}"/>
    public T Service<T>() where T : class => Settings.Services.Get<T>();

    /// <summary>
    /// Tells the host of a fault that ended one callback or routine; the run goes on. Missing content is thrown on
    /// instead, through every callback that it crosses, since no part of the run can do without it.
    /// </summary>
    /// <exception cref="ContentException">The fault was one.</exception>
    public void Report(Exception fault)
    {
        if (fault is ContentException)
            ExceptionDispatchInfo.Throw(fault);
        Settings.OnFault(fault);
        Faulted?.Invoke(fault);
    }

    /// <summary>Ends the run without a word to its objects, as when the process is killed. See <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    /// <summary>Numbers the state types, so that finding one is an array access.</summary>
    private static class StateSlot
    {
        private static int count;

        public static class Of<T>
        {
            public static readonly int Index = Interlocked.Increment(ref count);
        }
    }
}
