namespace OrbitSnap.Engine;

/// <summary>Steps a world's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => !routine.IsDone);

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void Advance(FrameTime time)
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Advance(time);
    }

    /// <summary>A routine started meanwhile waits for the end of the next frame.</summary>
    public void EndFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume();
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
