namespace OrbitSnap.Workbench;

/// <summary>A service that answers yes or no: by itself on the next frame, or when it is told to.</summary>
public abstract class AnsweringService
{
    private readonly Queue<Action<bool>> waiting = [];

    /// <summary>The answer to every request; null keeps them waiting for <see cref="Answer"/>.</summary>
    public bool? Outcome { get; set; } = true;

    public bool IsWaiting => waiting.Count > 0;

    /// <summary>Answers the oldest waiting request.</summary>
    public void Answer(bool outcome) => waiting.Dequeue()(outcome);

    protected void Ask(Action<bool> answer)
    {
        if (Outcome is { } outcome)
            TaskManager.DoNextFrame(() => answer(outcome));
        else
            waiting.Enqueue(answer);
    }
}
