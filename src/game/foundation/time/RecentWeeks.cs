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
/// <remarks>
/// A record that does not read costs only itself: the others are read as they were, and the damage is reported once a run.
/// </remarks>
public sealed class RecentWeeks<T>(IReadOnlyList<T> records) where T : class, IWeekRecord
{
    /// <summary>About a month: room for any change of clock that a player makes by hand.</summary>
    public const int Capacity = 4;

    public static RecentWeeks<T> None { get; } = new([]);

    /// <summary>The one written last first.</summary>
    public IReadOnlyList<T> Records => records;

    /// <summary>
    /// Whether a week in play was stored but did not read. Which week it was is not known, so whatever it paid may belong
    /// to the week that is in play now.
    /// </summary>
    public bool IsInPlayLost { get; private init; }

    private static Reported Reports => World.Current.State<Reported>();

    public static RecentWeeks<T> Load(IWeekCodec<T> codec)
    {
        var inPlay = codec.HasInPlay ? codec.ReadInPlay() : null;
        var isInPlayLost = codec.HasInPlay && inPlay == null;
        if (isInPlayLost)
            Report(codec.InPlayKey);

        List<T> kept = [];
        foreach (var week in ReadEarlier(codec).Prepend(inPlay).OfType<T>())
        {
            if (week.Name.IsReal && kept.TrueForAll(other => other.Name != week.Name))
                kept.Add(week);
            else
                Report(codec.EarlierKey);
        }

        return new(kept) { IsInPlayLost = isInPlayLost };
    }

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

    /// <summary>These records with this one in place of the one of its week, which keeps its place; as they are without it.</summary>
    public RecentWeeks<T> Updated(T record) =>
        new([.. records.Select(other => other.Name == record.Name ? record : other)]);

    /// <summary>Stores the first as the week in play and the others after it. All keys change in one frame.</summary>
    public void Save(IWeekCodec<T> codec)
    {
        codec.WriteInPlay(records[0]);
        if (records.Count > 1)
            Preferences.SetString(codec.EarlierKey, string.Join(codec.Separator, records.Skip(1).Select(codec.Write)));
        else
            Preferences.DeleteKey(codec.EarlierKey);
        Preferences.Flush();
    }

    /// <summary>
    /// A week is taken where its parts read and the next part may begin another; otherwise the first part is given up and
    /// the next tried, so that a week with a part too many or too few shifts none after it.
    /// </summary>
    private static IEnumerable<T> ReadEarlier(IWeekCodec<T> codec)
    {
        if (!Preferences.HasKey(codec.EarlierKey))
            return [];

        var parts = Preferences.GetString(codec.EarlierKey).Split(codec.Separator);
        List<T> weeks = [];
        for (var start = 0; start < parts.Length;)
        {
            var end = start + codec.Length;
            if (end <= parts.Length && (end == parts.Length || codec.CanStart(parts[end]))
                && codec.Read(parts.AsSpan(start, codec.Length)) is { } week)
            {
                weeks.Add(week);
                start = end;
                continue;
            }

            Report(codec.EarlierKey);
            start = parts.SkipWhile((_, i) => i <= start).TakeWhile(part => !codec.CanStart(part)).Count() + start + 1;
        }

        return weeks;
    }

    private static void Report(string key)
    {
        var text = Preferences.HasKey(key) ? Preferences.GetString(key, "(not a text)") : "";
        if (Reports.Texts.Add((key, text)))
            Application.ReportDamage($"A week kept under \"{key}\" is damaged and let go; the others are kept: {text}");
    }

    private sealed class Reported
    {
        public readonly HashSet<(string Key, string Text)> Texts = [];
    }
}
