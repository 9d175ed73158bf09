namespace OrbitSnap.Foundation;

/// <summary>The local time in which a weekly event runs: from its start up to, but not including, its end.</summary>
public readonly record struct EventWindow(DateTime Start, DateTime End)
{
    /// <summary>A player's first meeting with an event waits for the next week when less than this is left.</summary>
    private static readonly TimeSpan FairFirstChance = TimeSpan.FromHours(15);

    public bool IsOpen => Start <= Clock.Now && Clock.Now < End;

    /// <summary>The number that, with its year, names the week of a Saturday in saved progress.</summary>
    public static int WeekOf(DateTime saturday) => saturday.DayOfYear / 7;

    /// <summary>Whether the event shows now. The key holds 1, or nothing, until it has shown once.</summary>
    public bool TryEnter(string firstShowingKey)
    {
        if (!IsOpen)
            return false;
        if (StoredForms.Int.Read(firstShowingKey, absent: 1, lost: () => 0) != 1)
            return true;
        if (End - Clock.Now < FairFirstChance)
            return false;

        Preferences.SetInt(firstShowingKey, 0);
        Preferences.Flush();
        return true;
    }
}
