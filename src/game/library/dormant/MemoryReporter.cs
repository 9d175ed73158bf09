namespace OrbitSnap.Korvane;

/// <summary>Listens to the host's reports of memory pressure.</summary>
public sealed class MemoryReporter
{
    private bool isListening;

    public static void StartReporting()
    {
        var mr = World.Current.State<MemoryReporter>();
        if (mr.isListening)
            return;

        mr.isListening = true;
        World.Current.Service<IHostApplication>().SetMemoryListener(mr.onTrimMemory);
    }

    /// <summary>The game keeps nothing that it could give back.</summary>
    public void onTrimMemory(int level, int pss) { }
}
