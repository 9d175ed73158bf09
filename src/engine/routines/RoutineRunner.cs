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

    public void EndFrame()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume();
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
