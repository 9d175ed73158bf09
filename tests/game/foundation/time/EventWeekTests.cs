/*
 * Checks that EventWeek names each Saturday by a year and week that lead back to it, and refuses
 * names without one.
 */
namespace OrbitSnap.Tests.Foundation;

public sealed class EventWeekTests
{
    [Fact]
    public void EverySaturdayIsFoundAgainFromItsName()
    {
        // 2 January 1999 is a Saturday, so steps of seven days stay on Saturdays.
        for (var saturday = new DateTime(1999, 1, 2); saturday.Year <= 2100; saturday = saturday.AddDays(7))
        {
            var week = EventWeek.Of(saturday);
            Assert.Equal((true, saturday), (week.IsReal, week.Saturday));
        }
    }

    [Theory]
    [InlineData(2026, 52)]
    [InlineData(2023, 0)]
    [InlineData(2026, -1)]
    [InlineData(0, 10)]
    [InlineData(9999, 10)]
    public void ANameThatNoSaturdayHasIsNotReal(int year, int week) => Assert.False(new EventWeek(year, week).IsReal);
}
