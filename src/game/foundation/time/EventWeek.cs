namespace OrbitSnap.Foundation;

/// <summary>A week of a weekly event as saved progress names it: the year of its Saturday and the week number.</summary>
public readonly record struct EventWeek(int Year, int Week) : IComparable<EventWeek>
{
    private const int DaysPerWeek = 7;
    private const int LastWeek = 366 / DaysPerWeek;

    // Callers add days to the Saturday; a year at the very edge of the calendar would make that throw.
    private const int FirstYear = 1;
    private const int LastYear = 9998;

    /// <summary>Whether some Saturday has this name; a damaged record may give one that none has.</summary>
    public bool IsReal => Year is >= FirstYear and <= LastYear && Week is >= 0 and <= LastWeek && Of(SaturdayOfWeek()) == this;

    /// <summary>Midnight of the week's Saturday. Only a real week has one.</summary>
    public DateTime Saturday => IsReal ? SaturdayOfWeek() : throw new InvalidOperationException($"No Saturday is named {this}.");

    public static EventWeek Of(DateTime saturday) => new(saturday.Year, EventWindow.WeekOf(saturday));

    public int CompareTo(EventWeek other) => (Year, Week).CompareTo((other.Year, other.Week));

    /// <summary>The first Saturday from the first day that the week number allows.</summary>
    private DateTime SaturdayOfWeek()
    {
        var first = new DateTime(Year, 1, 1).AddDays(Math.Max(1, Week * DaysPerWeek) - 1);
        return first.AddDays(((int)DayOfWeek.Saturday - (int)first.DayOfWeek + DaysPerWeek) % DaysPerWeek);
    }
}
