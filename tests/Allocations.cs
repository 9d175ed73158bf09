namespace OrbitSnap.Tests;

/// <summary>What a stretch of frames allocates on the thread that runs them, once they are running steadily.</summary>
public static class Allocations
{
    /// <summary>
    /// The bytes of the leaner of two runs of <paramref name="stretch"/>. After many worlds in one process the runtime
    /// compiles hot methods again, which can allocate once on the calling thread; what the frames themselves allocate shows
    /// in both runs.
    /// </summary>
    public static long Of(Action stretch) => Math.Min(Once(stretch), Once(stretch));

    private static long Once(Action stretch)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        stretch();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
