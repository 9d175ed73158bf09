namespace OrbitSnap.Screens;

/// <summary>A component that exists once in a run. The first to wake is the one; a later one removes itself.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    /// <summary>The one component: found among the active objects, or else made.</summary>
    public static T Instance => instance ??= Stage.Find<T>()
        ?? new SceneObject($"Temp Instance of {typeof(T).FullName}") { new T() }.Spawn().Require<T>();

    private static T? instance
    {
        get => World.Current.State<Slot>().Component is { IsDestroyed: false } component ? component : null;
        set => World.Current.State<Slot>().Component = value;
    }

    /// <summary>Runs once, on the one component, when it wakes.</summary>
    public virtual void Init() { }

    /// <summary>Does nothing: <c>Instance.Idle()</c> is the way to say that the component should exist by now.</summary>
    public void Idle() { }

    public bool IsValid() => Instance == this;

    protected override void Awake()
    {
        if (instance is { } other && other != this)
        {
            Remove();
            return;
        }

        instance = (T)this;
        Init();
    }

    protected override void OnApplicationQuit() => instance = null;

    private sealed class Slot
    {
        public T? Component { get; set; }
    }
}
