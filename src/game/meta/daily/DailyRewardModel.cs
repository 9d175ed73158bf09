namespace OrbitSnap.Meta;

/// <summary>The saved state of the seven-day reward.</summary>
public static class DailyRewardModel
{
    public const string TimeKey = "REWARD_TIME";

    /// <summary>When the last reward was taken; null before the first.</summary>
    public static DateTime? LastRewardTime => TimeStamp.Read(TimeKey);
}
