namespace OrbitSnap.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when it begins, outlives a
/// switched-off target and dies with a destroyed one.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private const double NotBegun = -1;

    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private Ease ease;
    private float easeStrength = Easing.DefaultOvershoot;
    private float easePeriod;
    private Action? onStart;
    private Action? onComplete;
    private double elapsed;
    private double shown = NotBegun;
    private int shownLoop;
    private bool hasBegun;
    private bool hasEnded;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, Math.Max(0, duration));
        World.Current.Tweens.Add(this);
    }

    public object? Target { get; private set; }

    public object? Id { get; private set; }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed. A part of a sequence ends with the whole, since a loop may replay it.</summary>
    public bool IsActive => !hasEnded && (Parent?.IsActive ?? true);

    /// <summary>The sequence that plays it in place of the runner.</summary>
    internal Sequence? Parent { get; set; }

    internal double Length => delay + AllLoops;

    internal virtual bool IsOrphaned => Target is IMortal { IsDestroyed: true };

    private double AllLoops => loops < 0 ? double.PositiveInfinity : (double)Duration * loops;

    /// <summary>A sequence has no ease of its own: its parts keep theirs.</summary>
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
        (loops, loopMode) = (count == 0 ? 1 : count, mode);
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

    public Tween OnStart(Action callback) => Set(ref onStart, callback);

    public Tween OnComplete(Action callback) => Set(ref onComplete, callback);

    /// <summary>Ends it where it is, without callbacks.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end. An endless tween has none and goes on.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (IsActive && loops > 0)
            Play(Length, withCallbacks);
    }

    internal void Advance(float seconds) => Play(elapsed + seconds, withCallbacks: true);

    /// <summary>
    /// Shows the state at a time since the tween's start, which may lie before the one shown last. Any callback may end the
    /// tween, after which it must write nothing more.
    /// </summary>
    internal void Seek(double time, bool withCallbacks)
    {
        time = WithinLoops(time - delay);
        if (time == shown || !IsActive)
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
            if (withCallbacks)
                onStart?.Invoke();
        }

        ShowLoop(time, withCallbacks);
        if (time < AllLoops || !IsActive)
            return;
        hasEnded = Parent == null;
        if (withCallbacks)
            onComplete?.Invoke();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(float time, bool withCallbacks);

    /// <summary>Goes back to before the start.</summary>
    private protected virtual void Rewind() => Show(0, withCallbacks: false);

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

    private double WithinLoops(double time)
    {
        if (time >= AllLoops - FrameTime.Slack)
            return AllLoops;
        return time < 0 ? NotBegun : time;
    }

    private void ShowLoop(double time, bool withCallbacks)
    {
        var loop = Duration > 0 ? (int)(time / Duration) : 0;
        if (loops > 0)
            loop = Math.Min(loop, loops - 1);

        // The loop that was left plays to its end first, so that none of its callbacks is skipped.
        if (loop != shownLoop)
        {
            ShowWithin(shownLoop, Duration);
            if (loopMode == LoopMode.Restart && IsActive)
                Rewind();
            shownLoop = loop;
        }

        ShowWithin(loop, time == AllLoops ? Duration : (float)(time - (double)loop * Duration));

        void ShowWithin(int index, float within)
        {
            var runsBack = loopMode == LoopMode.Yoyo && index % 2 == 1;
            if (IsActive)
                Show(runsBack ? Duration - within : within, withCallbacks);
        }
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
