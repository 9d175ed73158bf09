/*
 * Gives engine tests a running world without a window. A derived test adds objects under Root,
 * advances the world through Driver and reads what Probe components wrote to Log with TakeLog.
 * xUnit builds a new instance for each test case and disposes it afterwards, which ends the world.
 */
namespace OrbitSnap.Tests.Engine;

/// <summary>An empty world with one screen: <see cref="Root"/> and the camera that sees it.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Driver and View exist by the time the root is
    /// spawned.
    /// </summary>
    protected EngineTest() => Root = new SceneObject("root") { View.At(0, 0, -100) }.Spawn();

    protected Driver Driver { get; } = new(new WorldSettings { Content = BakedContent.Default });

    protected Camera View { get; } = new();

    protected SceneObject Root { get; }

    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Driver.Dispose();
    }

    /// <summary>What has been logged since the last look.</summary>
    protected string TakeLog()
    {
        var text = string.Join(' ', Log);
        // Emptying the log lets the next check see only what came after this one.
        Log.Clear();
        return text;
    }

    /// <summary>Writes its callbacks into a log.</summary>
    protected sealed class Probe(List<string> log, string name = "") : Component
    {
        public Action? WhenAwake { get; init; }

        public Action? WhenUpdated { get; init; }

        protected override void Awake() => Note("awake", WhenAwake);

        protected override void OnEnable() => Note("on");

        protected override void Start() => Note("start");

        protected internal override void Update() => Note("update", WhenUpdated);

        protected override void OnDisable() => Note("off");

        protected override void OnDestroy() => Note("gone");

        protected internal override void OnApplicationQuit() => Preferences.SetInt("quit", 1);

        private void Greet(string whom) => Note($"hello-{whom}");

        private Steps CoTick()
        {
            // The loop has no end of its own: it notes one tick, then waits a frame.
            for (; ; )
            {
                Note("tick");
                yield return Wait.Frame;
            }
        }

        private Steps CoTickByProxy() => CoTick();

        private void Note(string what, Action? then = null)
        {
            // The entry is written before the action runs, so whatever the action logs comes after
            // it.
            log.Add(name + what);
            then?.Invoke();
        }
    }
}
