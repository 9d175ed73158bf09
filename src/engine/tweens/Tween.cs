namespace OrbitSnap.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when it begins, outlives a
/// switched-off target and dies with a destroyed one.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private const double NotBegun = -1;

    // Sums of frame times are not exact: eighteen frames of 1/60 s must count as 0.3 s.
    private const double TimeSlack = 0.0001;

    private float delay;
    private int loops = 1;
    private Ease ease;
    private float easeStrength = Easing.DefaultOvershoot;
    private float easePeriod;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private double elapsed;
    private double shown = NotBegun;
    private int shownLoop;
    private bool hasBegun;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, Math.Max(0, duration));
        World.Current.Tweens.Add(this);
    }

    public object? Target { get; private set; }

    public object? Id { get; private set; }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>A sequence plays it now, and the runner no longer does.</summary>
    internal bool IsNested { get; set; }

    internal bool IgnoresTimeScale { get; private set; }

    internal double Length => delay + AllLoops;

    internal virtual bool IsOrphaned => Target is IMortal { IsDestroyed: true };

    private protected LoopMode Mode { get; private set; }

    private double AllLoops => loops < 0 ? double.PositiveInfinity : (double)Duration * loops;

    /// <param name="strength">The overshoot of a back ease, or the amplitude of an elastic one.</param>
    /// <param name="period">Of an elastic ease, in seconds.</param>
    public Tween Eased(Ease curve, float strength = Easing.DefaultOvershoot, float period = 0)
    {
        (ease, easeStrength, easePeriod) = (curve, strength, period);
        return this;
    }

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (loops, Mode) = (count == 0 ? 1 : count, mode);
        return this;
    }

    /// <summary>Any value by which <see cref="Kill(object)"/> can find it again; usually the component that owns it.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    public Tween WithTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween Unscaled()
    {
        IgnoresTimeScale = true;
        return this;
    }

    public Tween OnStart(Action callback) => Set(ref onStart, callback);

    public Tween OnUpdate(Action callback) => Set(ref onUpdate, callback);

    public Tween OnComplete(Action callback) => Set(ref onComplete, callback);

    /// <summary>Ends it where it is, without callbacks.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end. An endless tween has none and goes on.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (IsActive && loops > 0)
            Play(Length, withCallbacks);
    }

    internal void Advance(float seconds) => Play(elapsed + seconds, withCallbacks: true);

    /// <summary>Shows the state at a time since the tween's start, which may lie before the one shown last.</summary>
    internal void Seek(double time, bool withCallbacks)
    {
        time -= delay;
        time = time >= AllLoops - TimeSlack ? AllLoops : time < 0 ? NotBegun : time;
        if (time == shown)
            return;
        shown = time;
        if (time == NotBegun)
        {
            shownLoop = 0;
            Rewind();
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Call(onStart, withCallbacks);
        }

        ShowLoop(time, withCallbacks);
        Call(onUpdate, withCallbacks);
        if (time < AllLoops || !IsActive)
            return;
        IsActive = IsNested;
        if (withCallbacks)
            onComplete?.Invoke();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(float time, int loop, bool withCallbacks);

    /// <summary>Goes back to before the start.</summary>
    private protected virtual void Rewind() => Show(0, 0, withCallbacks: false);

    private protected float EasedProgress(float time) => Duration > 0
        ? ease.At(time / Duration, easeStrength, easePeriod > 0 ? easePeriod / Duration : Easing.DefaultPeriod)
        : 1;

    private void Play(double time, bool withCallbacks)
    {
        elapsed = time;
        try
        {
            if (IsOrphaned)
                Kill();
            else
                Seek(time, withCallbacks);
        }
        catch (Exception fault)
        {
            Kill();
            World.Current.Report(fault);
        }
    }

    private void ShowLoop(double time, bool withCallbacks)
    {
        var loop = Duration > 0 ? (int)(time / Duration) : 0;
        if (loops > 0)
            loop = Math.Min(loop, loops - 1);
        if (loop != shownLoop)
        {
            ShowWithin(shownLoop, Duration);
            if (Mode != LoopMode.Yoyo)
                Rewind();
            shownLoop = loop;
        }

        ShowWithin(loop, time == AllLoops ? Duration : (float)(time - (double)loop * Duration));

        void ShowWithin(int index, float within)
        {
            if (IsActive)
                Show(Mode == LoopMode.Yoyo && index % 2 == 1 ? Duration - within : within, index, withCallbacks);
        }
    }

    private void Call(Action? callback, bool withCallbacks)
    {
        if (withCallbacks && IsActive)
            callback?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
