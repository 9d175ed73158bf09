namespace OrbitSnap.Korvane;

/// <summary>What the platform layer knows of the device and the player.</summary>
public static partial class Profile
{
    /// <summary>The advertising id. A desktop has none, so every device shares this one.</summary>
    public const string ADID = "ABC";

    private const string InstallVersionKey = "InstallVersion";
    private const string FirstVersion = "1.0.1";
    private const int FpsSamplesKept = 120;

    /// <summary>The version of the game that this player first installed.</summary>
    public static string InstallVersion
    {
        get => StoredForms.Text.Read(InstallVersionKey, absent: null!, lost: () => FirstVersion) ?? (InstallVersion = FirstVersion);
        set => Store(InstallVersionKey, value);
    }

    public static bool IsVersionChanged => false;

    public static string? OldVersion => null;

    public static string? CurrentVersion => null;

    /// <summary>Seconds since the analytics session began.</summary>
    public static float ElapseTime => VEMLAHelper.ElapseTime;

    /// <summary>The mean of the recent frame-rate samples; not a number before the first.</summary>
    public static float FPS => State.fpsHistory.Sum() / State.fpsHistory.Count;

    public static float UsedMemory => 0;

    private static ProfileState State => World.Current.State<ProfileState>();

    /// <summary>Reads the flag word, once in a run.</summary>
    public static void Init()
    {
        if (State.userLv == 0)
            SetUserLv(StoredForms.Int.Read(UserLvKey, absent: DEFAULT_USER_LV, lost: () => DEFAULT_USER_LV));
    }

    /// <summary>Version changes are not tracked.</summary>
    public static void CheckCurrentVersion() { }

    public static void UpdateFPSHistory(float fps)
    {
        State.fpsHistory.Enqueue(fps);
        if (State.fpsHistory.Count > FpsSamplesKept)
            State.fpsHistory.Dequeue();
    }

    private sealed class ProfileState
    {
        public readonly Queue<float> fpsHistory = new(FpsSamplesKept + 1);

        /// <summary>0 until it has been read.</summary>
        public int userLv;
    }
}
