namespace OrbitSnap.Engine;

/// <summary>
/// A look or a behaviour of a <see cref="SceneObject"/>. A fault in one of its callbacks ends that call alone and is
/// reported to the host.
/// </summary>
public abstract partial class Component : IMortal
{
    private SceneObject? owner;
    private bool isAwake;
    private bool hasStarted;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public bool HasOwner => owner != null;

    /// <summary>The component's own switch; its routines go on without it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>Enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>What <see cref="Layout"/> calls the object that it makes for this component.</summary>
    protected internal virtual string DefaultName => GetType().Name;

    /// <summary>The callback lists that hold this component, which may be a moment longer than it runs.</summary>
    internal FrameCallbacks Listed { get; set; }

    /// <summary>Takes the component off its object, at once.</summary>
    public void Remove()
    {
        Expire();
        owner?.ComponentList.Remove(this);
    }

    /// <summary>Runs once, when the object is first active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame is updated or drawn.</summary>
    protected virtual void Start() { }

    /// <summary>Runs every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after the frame's tweens and routines, just before drawing.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>
    /// The player has closed the window. Answering false keeps it open, for a component that asks first: it calls
    /// <see cref="Application.Quit"/> itself once the window may close.
    /// </summary>
    protected internal virtual bool OnCloseRequested() => true;

    internal void Attach(SceneObject newOwner)
    {
        owner = newOwner;
        Settle();
    }

    /// <summary>Catches up with the object's state. Any callback may change that state again, so each step looks anew.</summary>
    internal void Settle()
    {
        if (!IsOnActiveObject)
        {
            StopAllRoutines();
        }
        else if (!isAwake)
        {
            isAwake = true;
            Guarded(static it => it.Awake());
        }

        if (IsRunning == (Enabled && IsOnActiveObject))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Tree.Enlist(this, hasStarted);
            Guarded(static it => it.OnEnable());
        }
        else
        {
            Guarded(static it => it.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        Guarded(static it => it.Start());
        World.Current.Tree.Enlist(this, hasStarted);
    }

    internal void Expire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Settle();
        if (isAwake)
            Guarded(static it => it.OnDestroy());
    }

    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }
    }

    private bool IsOnActiveObject => !IsDestroyed && owner is { ActiveInHierarchy: true };
}
