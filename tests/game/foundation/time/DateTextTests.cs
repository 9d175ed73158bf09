/*
 * Checks how dates become words and how stored stamps are read: two wordings of the same age, the
 * first day of a week, and stamps that must be refused. Ages are subtracted from Clock.Now, so a
 * negative age lies in the future.
 */
using System.Globalization;
using OrbitSnap.Korvane;

namespace OrbitSnap.Tests.Foundation;

public sealed class DateTextTests
{
    /// <summary>
    /// The two wordings round differently: 3 h 40 min is "3 Hours Ago" but "4 Hrs", and 90 seconds
    /// is "A Minute Ago" but "2 Min". Change one without expecting the other to follow.
    /// </summary>
    [Theory]
    [InlineData("00:00:00", "Right Now!", "Seconds")]
    [InlineData("00:00:01", "One Second Ago", "Seconds")]
    [InlineData("-00:00:45", "in 45 seconds", "1 Min from Now")]
    [InlineData("00:01:30", "A Minute Ago", "2 Min")]
    [InlineData("-00:10:30", "In 10 Minutes", "10 Min from Now")]
    [InlineData("00:45:00", "An Hour Ago", "1 Hr")]
    [InlineData("03:40:00", "3 Hours Ago", "4 Hrs")]
    [InlineData("-1.06:00:00", "Tomorrow", "1 Day from Now")]
    [InlineData("29.23:00:00", "29 Days Ago", "29 Days")]
    [InlineData("-59.00:00:00", "In One Month", "a Month from Now")]
    [InlineData("362.00:00:00", "One Year Ago", "12 Months")]
    [InlineData("800.00:00:00", "2 Years Ago", "2 Years")]
    public void AnAgeIsWordedByItsSize(string age, string friendly, string brief)
    {
        using var run = FoundationRun.Start();
        var moment = Clock.Now - TimeSpan.Parse(age, CultureInfo.InvariantCulture);

        Assert.Equal((friendly, brief), (DateTimeHelper.GetFriendlyRelativeTime(moment), moment.ToRelativeDate()));
    }

    /// <summary>
    /// 11 March 2026 is a Wednesday, so Wednesday gives the day itself and Thursday goes back six
    /// days to the 5th. The time of day is dropped.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, 9)]
    [InlineData(DayOfWeek.Wednesday, 11)]
    [InlineData(DayOfWeek.Thursday, 5)]
    public void AWeekStartsOnOrBeforeTheDay(DayOfWeek firstDay, int dayOfMonth) =>
        Assert.Equal(new DateTime(2026, 3, dayOfMonth), new DateTime(2026, 3, 11, 15, 0, 0).StartOfWeek(firstDay));

    /// <summary>
    /// The last two are valid dates, but they lie at the ends of DateTime's range, where adding or
    /// subtracting would overflow.
    /// </summary>
    [Theory]
    [InlineData("NONE")]
    [InlineData("2026/02/30 10:00:00")]
    [InlineData("9999/12/31 23:59:59")]
    [InlineData("0001/01/01 00:00:00")]
    public void AStampThatCannotBeCalculatedWithIsUnset(string text) => Assert.Null(TimeStamp.Parse(text));
}
