using OrbitSnap.Korvane;

namespace OrbitSnap.Screens;

/// <summary>Starts the game, opens its first screen, and then answers for what belongs to the whole run.</summary>
public sealed partial class Director : SingletonComponent<Director>
{
    /// <summary>The music of the level map.</summary>
    public string bgmName { get; init; } = "bg_maintheme";

    /// <summary>The number counter that all popups share.</summary>
    public static TextMeshEx textMeshEx => Instance.Owner.Require<TextMeshEx>();

    /// <summary>The levels cleared in this run.</summary>
    public static int clearCount { get => Run.ClearCount; set => Run.ClearCount = value; }

    /// <summary>The lucky spin has opened by itself once in this run.</summary>
    public static bool isOpenSpin { get => Run.HasOpenedSpin; set => Run.HasOpenedSpin = value; }

    private static RunState Run => World.Current.State<RunState>();
    private static Data.Root Levels => DataContainer<Data.Root>.Data;

    /// <summary>Does nothing: the banner is the host's, and is there from the start.</summary>
    public static void BannerCreate() { }

    public static void BannerDestroy() => BannerAnchor.BannerActive = CustomBannerAnchor.BannerActive = false;

    /// <summary>Makes the music agree with the player's switch.</summary>
    public void BGMSetting()
    {
        if (!RQSoundHelper.EnableBGM)
            RQSoundHelper.StopBGM();
        else if (!RQSoundHelper.IsPlaying(bgmName))
            RQSoundHelper.PlayBGM(bgmName);
    }

    public Steps DelayExec(int seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>Waits for the remote service, which has no use for the message yet.</summary>
    public void SendFirebaseLog(string message) => StartRoutine(CoWaitFireBaseInit(null));

    /// <summary>Runs the action once the remote service has been checked, if it turned out usable.</summary>
    public Steps CoWaitFireBaseInit(Action? func)
    {
        yield return Wait.Until(static () => Platform.FinishedCheckFirebase);
        if (Platform.CheckAndFixedFirebase)
            func?.Invoke();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            PelluPopAlarm.RegisterAlarm();
    }

    protected override void OnApplicationQuit()
    {
        PelluPopAlarm.RegisterAlarm();
        base.OnApplicationQuit();
    }

    private sealed class RunState
    {
        public int ClearCount { get; set; }
        public bool HasOpenedSpin { get; set; }
        public HashSet<string> PackagesBeingOpened { get; } = [];
    }
}
