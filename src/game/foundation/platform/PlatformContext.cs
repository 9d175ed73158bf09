using OrbitSnap.Korvane;

namespace OrbitSnap.Foundation;

/// <summary>Remembers when the game was installed and last played, announces pauses, and samples the frame rate.</summary>
public sealed class PlatformContext : Component
{
    public const string InstalledKey = "installed";

    /// <summary>The message, with true or false, by which the holder's components hear of a pause and a resume.</summary>
    public const string PauseMessage = "OnGamePause";

    private const string LastPlayedKey = "lastPlayed";
    private const float SecondsPerSample = 2;

    public enum StoreType
    {
        AppleStore,
        GoogleStore,
    }

    public StoreType storeType { get; init; }

    /// <summary>No earlier run was paused or ended in an orderly way.</summary>
    public bool isFirstRun { get; private set; }

    /// <summary>While set, pause and resume are not announced. The next resume clears it.</summary>
    public string? recoverPoint { get; set; }

    /// <summary>The last pause or quit of an earlier run, in UTC.</summary>
    public DateTime lastPlayed { get; private set; }

    /// <summary>The start of the first run, in UTC.</summary>
    public DateTime installed { get; private set; }

    protected override void Awake()
    {
        Context.RQPlatform = this;
        // A damaged stamp makes a first run, which only starts counting days anew.
        var storedLastPlayed = GeneralTime.Read(LastPlayedKey, lost: () => null);
        isFirstRun = storedLastPlayed is null;
        lastPlayed = storedLastPlayed ?? Clock.UtcNow;
        installed = GeneralTime.Read(InstalledKey, lost: () => Clock.UtcNow) ?? Clock.UtcNow;
        GeneralTime.Write(InstalledKey, installed);
        StartRoutine(CoSampleFrameRate());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            StoreLastPlayed();

        if (string.IsNullOrEmpty(recoverPoint))
        {
            foreach (var listener in Owner.Subtree().ToList())
                listener.SendMessage(PauseMessage, paused);
            if (!paused)
                ControlCenter.GetControlCenterInfo();
        }

        if (!paused)
            recoverPoint = null;
    }

    protected override void OnApplicationQuit() => StoreLastPlayed();

    private static void StoreLastPlayed() => GeneralTime.Write(LastPlayedKey, Clock.UtcNow);

    private static Steps CoSampleFrameRate()
    {
        while (true)
        {
            var (frames, seconds) = (Time.FrameCount, Time.SinceStartup);
            yield return Wait.Seconds(SecondsPerSample);
            Profile.UpdateFPSHistory(MathF.Round((Time.FrameCount - frames) / (Time.SinceStartup - seconds)));
        }
    }
}
