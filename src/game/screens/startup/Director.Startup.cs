/*
 * Awake loads the level data, numbers and migrates it, then schedules MoveToPlayScene a second
 * later, which chooses the first screen and starts filling the ball pool. Start resets the run's
 * counters, hooks the director to the wallet and brings the player's record up to date. The order
 * inside Awake matters, since each later step works on the data that Load has put in place.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Screens;

// From the director's creation to the first screen.
public sealed partial class Director
{
    private const float SceneChangeSeconds = 0.6f;
    private const int FramesPerSecond = 60;
    private const int FirstScreenDelaySeconds = 1;
    private const string FirstRunTimeKey = "first_run_time";

    private const int WarmLevelBalls = 40;
    private const int WarmLevelBallsPerFrame = 5;

    /// <summary>Opens the level map, or the first level for a player who has not cleared it.</summary>
    public void MoveToPlayScene()
    {
        Stage.Find<LoadingHandler>()?.Dismiss();
        // Not waited for: the pool goes on filling while the scene changes.
        StartRoutine(nameof(CoWarmUpLevel));

        // Read even when the options name a first scene, so an empty package list fails here in
        // every case.
        var package = Levels.packages[0];
        if (StartupOptions.Current is { FirstScene: { } firstScene } options)
        {
            Scene.ChangeTo(firstScene, options.FirstSceneParam);
        }
        else if (package.levels[0].record.isClear)
        {
            // Only the way to the map starts the music here.
            BGMSetting();
            Scene.ChangeTo(ScreenNames.LevelScene, new object[] { false, false });
        }
        else
        {
            (Levels.currentPackage, Levels.currentLevel) = (package, package.levels[0]);
            Scene.ChangeTo(ScreenNames.PlayScene, PlaySceneHandler.Parameter());
        }
    }

    /// <summary>Fills the pool with the level map's balls, a few in each frame.</summary>
    public Steps CoWarmUpLevel()
    {
        // The count passed rises 5, 10, 15 up to 40, which spreads the work over eight frames.
        for (var count = WarmLevelBallsPerFrame; count <= WarmLevelBalls; count += WarmLevelBallsPerFrame)
        {
            RQPool.WarmUpItem(LevelHandler.TemplateName, count);
            yield return Wait.Frame;
        }
    }

    /// <summary>Caps the clips that a big pop or a shower of coins would otherwise pile up.</summary>
    public void SetMaxChannelForClip()
    {
        ReadOnlySpan<(string Clip, int Channels)> caps =
        [
            ("bubble_pop1", 5), ("bubble_fall", 3), ("54_common fill", 3),
            ("clear_bubbles1", 2), ("clear_bubbles2", 2), ("clear_bubbles3", 2),
            ("clear_bubbles4", 2), ("clear_bubbles5", 2), ("clear_bubbles6", 2),
            ("common_getcoin", 5), ("reward_get", 1), ("bubble_magic", 8),
        ];
        foreach (var (clip, channels) in caps)
            RQSoundHelper.SetMaxChannelForClip(clip, channels);
    }

    protected override void Awake()
    {
        ContentCheckAtStart.Complete();
        TouchScreen.Current.MultiTouchEnabled = false;
        // The merge handler and the key's reset both have to be in place before Load runs.
        DataSetLoader.OnMergeLevels += OnMergeLevels;
        ResetDataSetOnce();
        DataSetLoader.Load();
        Platform.Init();

        Scene.TransitionName = DelayTransition.Kind;
        Scene.SceneChangeTime = SceneChangeSeconds;
        Scene.EnableAndroidEscapeEvent = true;
        Application.TargetFrameRate = FramesPerSecond;

        InitLevelNumber();
        DataMigration();
        StartRoutine(DelayExec(FirstScreenDelaySeconds, MoveToPlayScene));
    }

    protected override void Start()
    {
        (clearCount, isOpenSpin) = (0, false);
        SetMaxChannelForClip();
        ActivityIndicator.Stop();
        // Hooked up after Awake's migration, so the coins gained there do not pass through
        // OnChangedItem.
        Wallet.itemChangedCallback += OnChangedItem;
        NoteFirstRun();
        MarkAsPlayed(Levels.userdata);
        LevelRecords.OpenTheWay(Levels.packages);
    }

    private static void MarkAsPlayed(Data.UserData user)
    {
        // Despite its name, true means that the player has already played; the save happens only
        // when it turns.
        if (user.record.isFirstPlay)
            return;

        user.record.isFirstPlay = true;
        user.SaveContext();
    }

    private void NoteFirstRun()
    {
        if (Context.RQPlatform is { isFirstRun: true })
        {
            GeneralTime.Write(FirstRunTimeKey, Clock.UtcNow);
            // Days counts whole days: 47 hours give 1, and 4 days match nothing.
            Preferences.Flush();
        }
        else if ((Clock.UtcNow - GeneralTime.Read(FirstRunTimeKey, lost: () => Clock.UtcNow))?.Days is 1 or 2 or 3 or 5 or 7)
        {
            StartRoutine(CoWaitFireBaseInit(null));
        }
    }
}
