namespace OrbitSnap.Foundation;

/// <summary>The owner of the persistent object on which the <see cref="TaskManager"/> runs its routines.</summary>
public sealed class TaskRunner
{
    private readonly MonoTask _runner;

    private TaskRunner(MonoTask runner) => _runner = runner;

    public static TaskRunner Instance => World.Current.State<Slot>().Instance ??= InitInstance();

    /// <summary>Starts a routine, whose first step runs inside this call. Null when the runner is off.</summary>
    public Routine? Run(Steps routine) => WakeRunner() ? _runner.StartRoutine(routine) : null;

    public Routine? Run(IEnumerable<Wait> sequence) => Run(sequence.GetEnumerator());

    /// <summary>Steps a routine to its end inside this call, whatever it asks to wait for.</summary>
    public void RunSync(Steps routine)
    {
        while (routine.MoveNext()) { }
    }

    public void RunSync(IEnumerable<Wait> sequence) => RunSync(sequence.GetEnumerator());

    /// <inheritdoc cref="MonoTask.StartRoutineManaged"/>
    public void RunManaged(Steps routine)
    {
        if (WakeRunner())
            _runner.StartRoutineManaged(routine);
    }

    public void RunManaged(IEnumerable<Wait> sequence) => RunManaged(sequence.GetEnumerator());

    public void PauseManaged() => _runner.paused = true;

    public void ResumeManaged() => _runner.paused = false;

    /// <summary>Managed routines and queued actions stay.</summary>
    public void Stop() => _runner.StopAllRoutines();

    /// <summary>The next use makes a new runner.</summary>
    public void Destroy()
    {
        Stop();

        // The object lasts until the frame ends; switched off, it cannot be found and adopted by its successor.
        _runner.Owner.Inactive().Destroy();
        World.Current.State<Slot>().Instance = null;
    }

    public void ExecuteOnMainThread(Action? action) => _runner.ExecuteOnMainThread(action);

    private static TaskRunner InitInstance()
    {
        var host = Stage.Find(nameof(TaskRunner)) ?? Korvane.SceneObjectExt.CreatePersistent(nameof(TaskRunner));
        return new TaskRunner(host.Add(new MonoTask()));
    }

    private bool WakeRunner()
    {
        if (_runner is not { Enabled: true, IsDestroyed: false })
            return false;

        _runner.Owner.Active = true;
        return true;
    }

    private sealed class Slot
    {
        public TaskRunner? Instance;
    }
}
