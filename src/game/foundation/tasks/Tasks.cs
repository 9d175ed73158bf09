namespace OrbitSnap.Tasks;

/// <summary>Work that a managed routine can be made of.</summary>
public interface ITask
{
    Steps Execute();
}

/// <summary>A routine that tells when it has ended.</summary>
public sealed class SingleTask(Steps routine) : ITask
{
    public event Action? onComplete;

    public Steps Execute()
    {
        while (routine.MoveNext())
            yield return routine.Current;
        onComplete?.Invoke();
    }
}

public sealed class FuncTask(Action action) : ITask
{
    public Steps Execute()
    {
        action();
        yield break;
    }
}

/// <summary>A task as a sequence, the form that the task runner takes.</summary>
public sealed class EnumerableTask(ITask task) : IEnumerable<Wait>
{
    public Steps GetEnumerator() => task.Execute();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>The kinds of task group. They carry no behaviour.</summary>
public class Tasks;

public sealed class SerialTasks : Tasks;

public sealed class ParallelTasks : Tasks;
