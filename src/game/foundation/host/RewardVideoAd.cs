namespace OrbitSnap.Foundation;

/// <summary>The rules for offering a rewarded video, and the entry that plays one.</summary>
public static class RewardVideoAd
{
    public const int DAILY_REWARD_COUNT = 5;
    public const int DAY = 1;

    private const string rewardDateKey = "REWARD_DATE";
    private const string rewardCountKey = "REWARD_COUNT";
    private const string ExplanationShownKey = "REWARD_VIDEOAD_POPUP";

    /// <summary>Each one counted is a video paid for, so a damaged count is the day's limit, never an older count.</summary>
    private static readonly StoredForm<int, int> WatchedToday = StoredForms.Mark(StoredForms.Int);

    private static IVideoService Videos => World.Current.Service<IVideoService>();

    private static VideoState State => World.Current.State<VideoState>();

    public static void Init()
    {
        SetPossibleToCoinRoulette(false);
        SetRewardDate();
    }

    public static bool IsPossibleToShowVideo() => Videos.IsReady;

    /// <summary>Answers exactly once: true when the video was watched; false at once when no video can play.</summary>
    public static void ShowVideo(Action<bool> callback)
    {
        // Only a video that plays brings a pause and a resume of its own; the player's next ones are to be heard.
        if (!Videos.IsReady)
        {
            callback(false);
            return;
        }

        Korvane.Platform.SetRecoverPoint("showvideo");
        Videos.Show(callback);
    }

    /// <summary>Starts a new counting day, unless today is being counted already.</summary>
    public static void SetRewardDate()
    {
        if (DaysSinceCountBegan() < DAY)
            return;

        Preferences.SetInt(rewardCountKey, 0);
        TimeStamp.Write(rewardDateKey, Clock.Now.Date);
        Preferences.Flush();
    }

    public static bool IsAvailableReward()
    {
        var days = DaysSinceCountBegan();
        if (days < DAY)
            return WatchedToday.Read(rewardCountKey, absent: 0, lost: () => DAILY_REWARD_COUNT) < DAILY_REWARD_COUNT;

        if (days is not null)
            SetRewardDate();
        return true;
    }

    public static void SetRewardCount()
    {
        Preferences.SetInt(rewardCountKey, WatchedToday.Read(rewardCountKey, absent: 0, lost: () => DAILY_REWARD_COUNT) + 1);
        Preferences.Flush();
    }

    /// <summary>Whether the player has yet to see the explanation of rewarded videos.</summary>
    public static bool IsShowRewardAdAlaertPopup() => StoredForms.Int.Read(ExplanationShownKey, absent: 0, lost: () => 1) == 0;

    public static void SetShowRewardAdAlertPopup()
    {
        Preferences.SetInt(ExplanationShownKey, 1);
        Preferences.Flush();
    }

    public static bool IsPossibleToCoinRoulette() => State.isPossibleToCoinRoulette;

    public static void SetPossibleToCoinRoulette(bool possible) => State.isPossibleToCoinRoulette = possible;

    private static int? DaysSinceCountBegan() => (Clock.Now.Date - TimeStamp.Read(rewardDateKey, lost: () => Clock.Now.Date))?.Days;

    private sealed class VideoState
    {
        public bool isPossibleToCoinRoulette;
    }
}
