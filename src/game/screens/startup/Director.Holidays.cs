namespace OrbitSnap.Screens;

// The holiday features are held back: their windows have dates, in local time, but are never open.
public sealed partial class Director
{
    private static DateTime NoDate => new(1970, 1, 1);

    public static bool IsHoliday() => false;

    public static bool IsChristmas() => false;

    public static bool IsValentine() => false;

    public static DateTime GetHolidayStartDate() => NoDate;

    public static DateTime GetHolidayEndDate() => NoDate;

    public static DateTime GetChristmasStartDate() => ThisYear(11, 25);

    public static DateTime GetChristmasEndDate() => ThisYear(12, 26);

    public static DateTime GetValentineStartDate() => ThisYear(1, 15);

    public static DateTime GetValentineEndDate() => ThisYear(2, 15);

    /// <summary>Today, on a Saturday.</summary>
    public static DateTime GetNextSaturday() => Clock.Now.Date.AddDays(DayOfWeek.Saturday - Clock.Now.DayOfWeek);

    private static DateTime ThisYear(int month, int day) => new(Clock.Now.Year, month, day);
}
