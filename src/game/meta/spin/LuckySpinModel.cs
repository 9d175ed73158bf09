namespace OrbitSnap.Meta;

/// <summary>The saved state of the lucky spin.</summary>
public static class LuckySpinModel
{
    public const string TimeKey = "SPIN_REWARD_TIME";

    /// <summary>From when the next spin is free; null when there is nothing to wait for.</summary>
    public static DateTime? NextSpinTime => TimeStamp.Read(TimeKey);
}
