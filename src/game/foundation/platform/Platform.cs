namespace OrbitSnap.Korvane;

/// <summary>The platform layer's front door.</summary>
public static partial class Platform
{
    public static PlatformContext? Info => Context.RQPlatform;

    public static SceneObject? Holder => Module.Holder;

    public static bool IsNetworkReachable => World.Current.Service<INetwork>().IsReachable;

    /// <summary>The remote services can be used.</summary>
    public static bool CheckAndFixedFirebase { get => Remote.Usable; set => Remote.Usable = value; }

    /// <summary>The check of the remote services has ended. With none connected, it never does.</summary>
    public static bool FinishedCheckFirebase { get => Remote.Checked; set => Remote.Checked = value; }

    private static RemoteServices Remote => World.Current.State<RemoteServices>();

    public static void Init()
    {
        Module.Init();
        ControlCenter.GetControlCenterInfo();
        Profile.Init();
    }

    /// <summary>Asks through the system's own dialog. Where there is none, the callback is never called.</summary>
    public static void SystemAlert(
        string title, string message, string positiveButton, string? negativeButton, Action<bool> callback) =>
        World.Current.Service<INativeAlert>().Show(title, message, positiveButton, negativeButton, callback);

    /// <summary>The next pause and resume are the game's own doing, and are not announced.</summary>
    public static void SetRecoverPoint(string name) => Info?.recoverPoint = name;

    /// <summary>Sends a message to every active object that has a method of that name.</summary>
    public static void BroadcastMessage(string msg, object? param)
    {
        foreach (var target in Stage.All().ToList())
            target.SendMessage(msg, param);
    }

    public static void SafeCallback(Action? callback) => callback?.Invoke();

    public static void SafeCallback<T>(Action<T>? callback, T argument) => callback?.Invoke(argument);

    public static void SafeCallback<T1, T2>(Action<T1, T2>? callback, T1 first, T2 second) => callback?.Invoke(first, second);

    private sealed class RemoteServices
    {
        public bool Usable;
        public bool Checked;
    }
}
