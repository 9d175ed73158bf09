/*
 * Measures a moment against the clock and words the distance in one of two styles: full phrases
 * for UTC moments, short ones for local moments or ready spans. Both pick the wording by magnitude
 * from the first threshold that matches, so the order of the switch arms matters. Months count as
 * 30 days and years as 365.
 */
using static System.FormattableString;

namespace OrbitSnap.Korvane;

/// <summary>Words a difference in time as friendly English.</summary>
public static class DateTimeHelper
{
    private const int DaysPerWeek = 7;
    private const int DaysPerMonth = 30;
    private const int DaysPerYear = 365;

    public static string GetFriendlyRelativeTime(DateTime universalTime)
    {
        // Subtracting dates ignores their kind, so a local time passed here would be off by the
        // zone's offset.
        var age = Clock.UtcNow - universalTime;
        if (age == TimeSpan.Zero)
            return "Right Now!";

        var past = age > TimeSpan.Zero;
        var span = age.Duration();
        // One to two days is settled here by elapsed time, not by calendar date: 30 hours ago
        // reads "Yesterday".
        return span switch
        {
            { TotalMinutes: < 1 } when past => Count(span.Seconds, "One Second", "Seconds") + " Ago",
            { TotalMinutes: < 1 } => "in " + Count(span.Seconds, "one second", "seconds"),
            { TotalDays: >= 1 and < 2 } => past ? "Yesterday" : "Tomorrow",
            _ => past ? FriendlyLength(span) + " Ago" : "In " + FriendlyLength(span),
        };
    }

    public static string ToRelativeDate(this DateTime localTime) => (Clock.Now - localTime).ToRelativeDate();

    /// <summary>A positive span lies in the past, a negative one in the future.</summary>
    public static string ToRelativeDate(this TimeSpan span) =>
        span < TimeSpan.Zero
            ? ShortLength((float)-span.TotalMinutes, span.Duration()) + " from Now"
            : ShortLength(span.TotalMinutes, span);

    /// <summary>Midnight of the latest <paramref name="firstDay"/> on or before the given time.</summary>
    public static DateTime StartOfWeek(this DateTime time, DayOfWeek firstDay) =>
        time.Date.AddDays(-((time.DayOfWeek - firstDay + DaysPerWeek) % DaysPerWeek));

    /// <summary>
    /// Units are cut, not rounded. Months end at 360 days, so 360 to 364 days would divide to zero
    /// years; the maximum makes them "One Year".
    /// </summary>
    private static string FriendlyLength(TimeSpan span) => span switch
    {
        { TotalMinutes: < 2 } => "A Minute",
        { TotalMinutes: < 45 } => Invariant($"{span.Minutes} Minutes"),
        { TotalMinutes: < 90 } => "An Hour",
        { TotalDays: < 1 } => Invariant($"{span.Hours} Hours"),
        { TotalDays: < DaysPerMonth } => Invariant($"{span.Days} Days"),
        { TotalDays: < 12 * DaysPerMonth } => Count(span.Days / DaysPerMonth, "One Month", "Months"),
        _ => Count(Math.Max(1, span.Days / DaysPerYear), "One Year", "Years"),
    };

    /// <summary>
    /// Minutes and hours are rounded, larger units cut: 100 minutes reads "2 Hrs", and 59 days "a
    /// Month".
    /// </summary>
    private static string ShortLength(double minutes, TimeSpan span) => minutes switch
    {
        < 0.75 => "Seconds",
        < 1.5 => "1 Min",
        < 45 => Invariant($"{Math.Round(minutes)} Min"),
        < 90 => "1 Hr",
        < TimeSpan.MinutesPerDay => Invariant($"{Math.Round(span.TotalHours)} Hrs"),
        < 2 * TimeSpan.MinutesPerDay => "1 Day",
        < DaysPerMonth * TimeSpan.MinutesPerDay => Invariant($"{span.Days} Days"),
        < 2 * DaysPerMonth * TimeSpan.MinutesPerDay => "a Month",
        < DaysPerYear * TimeSpan.MinutesPerDay => Invariant($"{span.Days / DaysPerMonth} Months"),
        < 2 * DaysPerYear * TimeSpan.MinutesPerDay => "a Year",
        _ => Invariant($"{span.Days / DaysPerYear} Years"),
    };

    private static string Count(int count, string one, string many) => count == 1 ? one : Invariant($"{count} {many}");
}
