namespace OrbitSnap.Foundation;

/// <summary>The application that the game is embedded in, called by method name.</summary>
[Shipped<NoHost>]
public interface IHostApplication
{
    /// <summary>Calls a method of the host's current activity. Answers its result; false when it has none.</summary>
    bool Call(string method);

    /// <summary>Whether the player has locked the screen's rotation.</summary>
    bool IsRotationLock();

    /// <summary>The metrics of the host's display; null when there is no host to ask.</summary>
    HostDisplayMetrics? GetDisplayMetrics();

    /// <summary>Has the host report memory pressure: its level and the memory in use.</summary>
    void SetMemoryListener(Action<int, int> onTrimMemory);
}

/// <param name="ydpi">Pixels per inch, measured vertically.</param>
public sealed record HostDisplayMetrics(float ydpi);

internal sealed class NoHost : IHostApplication
{
    public bool Call(string method) => false;

    public bool IsRotationLock() => false;

    public HostDisplayMetrics? GetDisplayMetrics() => null;

    public void SetMemoryListener(Action<int, int> onTrimMemory) { }
}
