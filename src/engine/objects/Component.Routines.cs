namespace OrbitSnap.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the routine's first step now and the rest in later frames, until it ends or this component's object is
    /// switched off. On an inactive object nothing runs and the routine is stopped from the start.
    /// </summary>
    public Routine StartRoutine(Steps steps) => Launch(new Routine(steps, this));

    /// <summary>Starts the method of that name, with the argument if it takes one.</summary>
    public Routine StartRoutine(string method, object? argument = null) =>
        ComponentType.Of(this).Find(method)?.Invoke(this, argument) is Steps steps
            ? Launch(new Routine(steps, this, method))
            : throw new MissingMethodException($"{GetType().Name} has no routine '{method}'.");

    /// <summary>Stops this component's routines that were started by that name or made by the method of that name.</summary>
    public void StopRoutine(string method)
    {
        while (routines?.Find(routine => routine.IsCalled(method)) is { } match)
            match.Stop();
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>A delayed call. Like any routine, it is dropped when the object is switched off.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return StartRoutine(CoCall());

        Steps CoCall()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Whether this component has a method that a message of that name would call.</summary>
    public bool Answers(string message) => ComponentType.Of(this).Find(message) != null;

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal bool Receive(string message, object? argument)
    {
        if (ComponentType.Of(this).Find(message) is not { } method)
            return false;
        try
        {
            if (method.Invoke(this, argument) is Steps steps)
                Launch(new Routine(steps, this, message));
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }

        return true;
    }

    private Routine Launch(Routine routine)
    {
        if (IsOnActiveObject)
        {
            (routines ??= []).Add(routine);
            World.Current.Routines.Start(routine);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }
}
