namespace OrbitSnap.Workbench;

public sealed class FakeHost : IHostApplication
{
    public List<string> Calls { get; } = [];

    public bool RotationLocked { get; set; }

    public HostDisplayMetrics? Display { get; set; }

    public List<Action<int, int>> MemoryListeners { get; } = [];

    /// <summary>Reports an ad event to the game, by the route that a real host takes.</summary>
    public static void SendAdEvent(string name) =>
        Stage.Find(nameof(KorvaSdkListener))?.SendMessage(nameof(KorvaSdkListener.AdCallBack), name, required: true);

    public bool Call(string method)
    {
        Calls.Add(method);
        return true;
    }

    public bool IsRotationLock() => RotationLocked;

    public HostDisplayMetrics? GetDisplayMetrics() => Display;

    public void SetMemoryListener(Action<int, int> onTrimMemory) => MemoryListeners.Add(onTrimMemory);
}
