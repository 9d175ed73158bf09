using System.Globalization;

namespace OrbitSnap.Screens;

/// <summary>How numbers are written on screen, the same in every culture.</summary>
public static class NumberText
{
    /// <summary>A score or a balance: "12,480", and "0" for none.</summary>
    public static string Grouped(int number) => number.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>A price, a level number or a small count: "1250".</summary>
    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whole hours, minutes and seconds: "49:05:03", and zeros for a time that has run out.</summary>
    public static string Duration(TimeSpan time) => time > TimeSpan.Zero
        ? string.Create(CultureInfo.InvariantCulture, $"{(long)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}")
        : "00:00:00";

    /// <summary>The same without the whole days: "01:05:03".</summary>
    public static string DurationWithinDay(TimeSpan time) => Duration(time - TimeSpan.FromDays(time.Days));
}
