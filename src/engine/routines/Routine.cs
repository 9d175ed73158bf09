namespace OrbitSnap.Engine;

/// <summary>Work that is spread over frames. When it is stopped or fails, its <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    private readonly Component? host;
    private readonly Type maker;
    private readonly string? startedAs;
    private Stack<Steps>? callers;
    private Steps steps;
    private Wait wait;
    private float remaining;
    private int yieldedInFrame;
    private bool isStepping;
    private Routine? waiter;

    /// <param name="startedAs">The method that was called by name, which may only have passed on another's steps.</param>
    internal Routine(Steps steps, Component? host, string? startedAs = null)
    {
        this.steps = steps;
        this.host = host;
        this.startedAs = startedAs;
        maker = steps.GetType();
    }

    public bool IsDone { get; private set; }

    /// <summary>It ended before its last step: it was stopped, its object was switched off, or it failed.</summary>
    public bool WasStopped { get; private set; }

    internal bool WaitsForEndOfFrame => !IsDone && wait.Kind == WaitKind.EndOfFrame;

    public void Stop()
    {
        if (IsDone)
            return;
        WasStopped = true;
        End();
    }

    /// <summary>The compiler names an iterator's class after its method, in angle brackets.</summary>
    internal bool IsCalled(string method) =>
        method == startedAs || maker.Name.StartsWith($"<{method}>", StringComparison.Ordinal);

    internal void Advance(FrameTime time)
    {
        if (IsDone || yieldedInFrame == time.Count)
            return;
        remaining -= wait.Kind == WaitKind.Seconds ? time.Delta : 1;
        if (wait.Kind != WaitKind.EndOfFrame && (wait.Subject != null || remaining <= FrameTime.Slack))
            Resume();
    }

    internal void Resume()
    {
        if (IsDone || isStepping)
            return;
        isStepping = true;
        var finished = false;
        try
        {
            finished = StepUntilBlocked();
        }
        catch (Exception fault)
        {
            Stop();
            World.Current.Report(fault);
        }

        isStepping = false;
        if (IsDone)
        {
            Unwind();
        }
        else if (finished)
        {
            End();
            waiter?.Resume();
        }
    }

    /// <summary>True when the last step has run.</summary>
    private bool StepUntilBlocked()
    {
        while (!IsDone && !IsBlocked())
        {
            if (steps.MoveNext())
            {
                if (!Begin(steps.Current))
                    return false;
            }
            else if (callers is { Count: > 0 })
            {
                (steps, wait) = (callers.Pop(), default);
            }
            else
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes up a wait; false when it surely lasts beyond this moment.</summary>
    private bool Begin(Wait next)
    {
        (wait, remaining, yieldedInFrame) = (next, next.Amount, World.Current.Time.Count);
        if (next.Subject is Steps inner)
        {
            (callers ??= []).Push(steps);
            steps = inner;
        }
        else if (next.Subject is Routine awaited)
        {
            awaited.waiter = this;
        }

        return next.Subject != null || next.Kind == WaitKind.Routine;
    }

    private bool IsBlocked() => wait.Subject switch
    {
        Routine routine => !routine.IsDone,
        Tween tween => tween.IsActive,
        Func<bool> condition => !condition(),
        _ => false,
    };

    private void End()
    {
        IsDone = true;
        host?.Forget(this);

        // An iterator cannot be disposed from within its own step; Resume does it afterwards.
        if (!isStepping)
            Unwind();
    }

    private void Unwind()
    {
        try
        {
            steps.Dispose();
            while (callers is { Count: > 0 })
                callers.Pop().Dispose();
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }
    }
}
