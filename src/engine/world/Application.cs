namespace OrbitSnap.Engine;

/// <summary>What an application asks of its host.</summary>
public static class Application
{
    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.State<Wishes>().FrameRate;
        set => World.Current.State<Wishes>().FrameRate = value;
    }

    /// <summary>Asks for an orderly end after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;

    public static void OpenUrl(string url) => World.Current.Service<IBrowser>().Open(url);

    /// <summary>Tells the host of damage that the application has read past, and mended as well as it could.</summary>
    public static void ReportDamage(string message) => World.Current.Settings.Log.WriteLine(message);

    private sealed class Wishes
    {
        public int FrameRate { get; set; } = 60;
    }
}
