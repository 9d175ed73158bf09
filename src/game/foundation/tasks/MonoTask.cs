namespace OrbitSnap.Foundation;

/// <summary>The component behind the <see cref="TaskRunner"/>.</summary>
public sealed class MonoTask : Component
{
    private readonly List<Steps> _enumerators = [];
    private readonly Queue<Action?> executeOnMainThreadQueue = [];

    /// <summary>Holds the managed routines, and only those.</summary>
    public bool paused { get; set; }

    /// <summary>Advances a routine once in every physics step, whatever it asks to wait for.</summary>
    public void StartRoutineManaged(Steps routine) => _enumerators.Add(new Tasks.SingleTask(routine).Execute());

    /// <summary>Calls the action in the next frame's update.</summary>
    public void ExecuteOnMainThread(Action? action) => executeOnMainThreadQueue.Enqueue(action);

    protected override void FixedUpdate()
    {
        for (var i = 0; !paused && i < _enumerators.Count; i++)
        {
            if (!_enumerators[i].MoveNext())
                _enumerators.RemoveAt(i--);
        }
    }

    protected override void Update()
    {
        while (executeOnMainThreadQueue.TryDequeue(out var action))
            action?.Invoke();
    }
}
