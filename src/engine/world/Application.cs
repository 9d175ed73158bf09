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

    public static bool IsPaused => World.Current.IsPaused;

    /// <summary>Asks for an orderly end after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;

    public static void OpenUrl(string url) => World.Current.Service<IBrowser>().Open(url);

    private sealed class Wishes
    {
        public int FrameRate { get; set; } = 60;
    }
}

[Shipped<NoBrowser>]
public interface IBrowser
{
    void Open(string url);
}

internal sealed class NoBrowser : IBrowser
{
    public void Open(string url) { }
}
