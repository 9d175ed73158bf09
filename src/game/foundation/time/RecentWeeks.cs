namespace OrbitSnap.Foundation;

/// <summary>What a weekly event stores of one week.</summary>
public interface IWeekRecord
{
    EventWeek Name { get; }
}

/// <summary>
/// The stored records of the latest weeks in which a weekly event was played, the one written last first. A clock turned
/// back and forth so finds each week as it was left, and nothing of a week is paid twice. Beyond <see cref="Capacity"/>
/// weeks the earliest is let go; from then on a week earlier than all that are kept counts as over, since it may be one
/// that was let go.
/// </summary>
public sealed class RecentWeeks<T>(IReadOnlyList<T> records) where T : class, IWeekRecord
{
    /// <summary>About a month: room for any change of clock that a player makes by hand.</summary>
    public const int Capacity = 4;

    public static RecentWeeks<T> None { get; } = new([]);

    /// <summary>The one written last first.</summary>
    public IReadOnlyList<T> Records => records;

    public T? Find(EventWeek week) => records.FirstOrDefault(record => record.Name == week);

    public bool IsOver(EventWeek week) => records.Count >= Capacity && records.All(record => record.Name.CompareTo(week) > 0);

    /// <summary>These records with this one first, in place of the one of its week.</summary>
    public RecentWeeks<T> With(T record)
    {
        List<T> kept = [record, .. records.Where(other => other.Name != record.Name)];
        if (kept.Count > Capacity)
            kept.Remove(kept.MinBy(other => other.Name)!);
        return new(kept);
    }
}
