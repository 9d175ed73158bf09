namespace OrbitSnap.Engine;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime now, TimeZoneInfo? zone = null) : TimeProvider
{
    /// <summary>Noon on a Wednesday, when no weekend event runs.</summary>
    public ManualClock() : this(new DateTime(2026, 3, 11, 12, 0, 0)) { }

    /// <summary>The local time.</summary>
    public DateTime Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        new DateTimeOffset(Now.Ticks, LocalTimeZone.GetUtcOffset(Now)).ToUniversalTime();
}
