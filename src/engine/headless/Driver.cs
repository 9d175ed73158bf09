using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace OrbitSnap.Engine;

/// <summary>
/// Runs a whole application without a window, on a manual clock, and plays it through the real input path. A fault
/// anywhere in the application is thrown from the call that ran its frame.
/// </summary>
public class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly Func<WorldSettings, World> launch;
    private readonly WorldSettings settings;
    private Exception? fault;

    /// <param name="settings">Its clock is replaced by a manual one, unless it is one.</param>
    /// <param name="launch">Starts the application; without it the world is empty.</param>
    public Driver(WorldSettings settings, Func<WorldSettings, World>? launch = null)
    {
        Clock = settings.Clock as ManualClock ?? new ManualClock();
        this.settings = settings with
        {
            Clock = Clock,
            OnSound = clip => Heard.Add(clip.Name),
            OnFault = thrown => fault ??= thrown,
        };
        this.launch = launch ?? (static it => new World(it));
        World = this.launch(this.settings);
    }

    public World World { get; private set; }

    public ManualClock Clock { get; }

    /// <summary>The name of every clip that has started, in order, since the list was last cleared.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Takes the fault that would be thrown next, for a test that expects one.</summary>
    public Exception? TakeFault() => Interlocked.Exchange(ref fault, null);

    /// <summary>Runs one frame of any length; the calendar moves along.</summary>
    public virtual void Step(float seconds = FrameSeconds, DrawList? picture = null)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        World.Step(seconds, picture);
        ThrowFault();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition does not hold within that much game time.</exception>
    public void RunUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var frames = timeout / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still waiting after {timeout} s for: {awaited}");
            Step();
        }
    }

    public void MoveTo(Vector2 screenPoint)
    {
        World.Input.MovePointer(screenPoint);
        Step();
    }

    public void Press(Vector2 screenPoint)
    {
        World.Input.MovePointer(screenPoint);
        Hold(Key.Touch);
    }

    public void Release() => Lift(Key.Touch);

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Taps where the object is seen; whatever lies in front there gets the tap.</summary>
    public void Tap(SceneObject target) => Tap(ScreenPointOf(target));

    /// <summary>Presses, moves at an even speed and, unless told otherwise, lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, bool release = true)
    {
        Press(from);
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        if (release)
            Release();
    }

    public void Hold(Key key)
    {
        World.Input.Press(key);
        Step();
    }

    public void Lift(Key key)
    {
        World.Input.Release(key);
        Step();
    }

    public void Tap(Key key)
    {
        Hold(key);
        Lift(key);
    }

    public static Vector2 ScreenPointOf(SceneObject target)
    {
        var camera = Camera.Showing(target) ?? throw new InvalidOperationException($"No camera shows '{target}'.");
        return camera.WorldToScreen(target.ToWorld(target.Get<BoxCollider>()?.Center ?? Vector3.Zero));
    }

    /// <summary>What the cameras see now.</summary>
    public DrawList Draw(float density = 1)
    {
        var picture = new DrawList { Density = density };
        World.Draw(picture);
        ThrowFault();
        return picture;
    }

    /// <summary>Starts the application anew on the same store: after an orderly quit, or as after a crash.</summary>
    public virtual void Restart(bool orderly = true)
    {
        if (orderly)
            World.Quit();
        Relaunch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        ThrowFault();
    }

    protected void Relaunch()
    {
        World.Dispose();
        World = launch(settings);
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (TakeFault() is { } thrown)
            ExceptionDispatchInfo.Throw(thrown);
    }
}
