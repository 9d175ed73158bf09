namespace OrbitSnap.Foundation;

/// <summary>
/// How a weekly event stores one week. The week in play has keys of its own; the other weeks that are kept follow each
/// other under <see cref="EarlierKey"/>, <see cref="Length"/> parts a week, all joined by <see cref="Separator"/>.
/// </summary>
public interface IWeekCodec<T> where T : class, IWeekRecord
{
    /// <summary>The key that the week in play is reported under when it does not read.</summary>
    string InPlayKey { get; }

    string EarlierKey { get; }

    char Separator { get; }

    int Length { get; }

    /// <summary>The week in play from the text under <see cref="InPlayKey"/>; null when it does not read.</summary>
    T? ReadInPlay(string text);

    void WriteInPlay(T week);

    /// <summary>One week of <see cref="Length"/> parts; null when they do not read as one.</summary>
    T? Read(ReadOnlySpan<string> parts);

    /// <summary>One week's parts, joined by <see cref="Separator"/>.</summary>
    string Write(T week);

    /// <summary>
    /// The week as though all that it finished had been paid: for a week taken from a save that may be older than a claim.
    /// </summary>
    T Settled(T week);

    /// <summary>
    /// The week in play as it is taken from a save that may be older than a claim: settled, unless what it claimed is kept
    /// under a key of its own, which the last save wrote and <see cref="ReadInPlay"/> reads.
    /// </summary>
    T SettledInPlay(T week) => Settled(week);

    /// <summary>Whether a week's first part may look like this: a week is read only up to where the next may begin.</summary>
    bool CanStart(string part);
}
