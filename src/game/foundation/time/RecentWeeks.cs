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
/// A record that does not read costs only itself: the others are read as they were, it comes back from an older save,
/// settled, where that holds it, and the damage is reported once a run.
/// </remarks>
public sealed class RecentWeeks<T>(IReadOnlyList<T> records) where T : class, IWeekRecord
{
    /// <summary>About a month: room for any change of clock that a player makes by hand.</summary>
    public const int Capacity = 4;

    private static readonly StoredForm<int, int> LostMark = StoredForms.Mark(StoredForms.Int);

    public static RecentWeeks<T> None { get; } = new([]);

    /// <summary>The one written last first.</summary>
    public IReadOnlyList<T> Records => records;

    /// <summary>The week in play, as the store holds it; null when none is, or when it was lost.</summary>
    public T? InPlay { get; private init; }

    /// <summary>
    /// Whether a week in play was stored but did not read, nor did an older save hold one. Which week it was is not
    /// known, so whatever it paid may belong to the week that is in play now.
    /// </summary>
    public bool IsInPlayLost { get; private init; }

    /// <summary>
    /// Reads the weeks that are kept. A week that does not read comes back from an older save where that holds it,
    /// settled, since that save may be older than a claim; earlier weeks that it lacks are let go. The mended store is
    /// written at once, so that the damage is reported once.
    /// </summary>
    public static RecentWeeks<T> Load(IWeekCodec<T> codec)
    {
        var stored = Preferences.Read<string>(codec.InPlayKey);
        var inPlay = stored.Text is { } text ? codec.ReadInPlay(text) : null;
        var isInPlayLost = !stored.IsAbsent && inPlay == null;

        // A damaged week whose text still reads as one is that week, rather than one lost; it is reported, and stored whole.
        var isInPlayMended = stored.IsDamaged && inPlay != null;
        if (isInPlayMended)
            Report(codec.InPlayKey);
        var (earlierWeeks, isDamaged) = ReadEarlier(codec, Preferences.Read<string>(codec.EarlierKey));
        if (isInPlayLost)
        {
            // A week that the save before held in play, and that the last save keeps as an earlier one, is held there as
            // it was last stored; the week that was lost came after it and is not known.
            Report(codec.InPlayKey);
            inPlay = Preferences.ReadEarlier<string>(codec.InPlayKey).Text is { } earlier && codec.ReadInPlay(earlier) is { } week
                && earlierWeeks.TrueForAll(other => other.Name != week.Name)
                    ? codec.SettledInPlay(week)
                    : null;
        }

        List<T> kept = inPlay == null ? [] : [inPlay];
        isDamaged |= !AddNew(kept, earlierWeeks);
        if (isDamaged)
        {
            Report(codec.EarlierKey);
            AddNew(kept, ReadEarlier(codec, Preferences.ReadEarlier<string>(codec.EarlierKey)).Weeks.Select(codec.Settled));
            while (kept.Count > Capacity)
                kept.Remove(kept.Skip(1).MinBy(week => week.Name)!);
        }

        var isUnknownLost = isInPlayLost && inPlay == null;
        if (isDamaged || isInPlayLost || isInPlayMended)
        {
            if (inPlay != null)
                codec.WriteInPlay(inPlay);
            else if (isUnknownLost)
                MarkLost(codec);
            SaveEarlier(codec, inPlay == null ? kept : kept.Skip(1));
            Preferences.Flush();
        }

        return new RecentWeeks<T>(kept)
        {
            InPlay = inPlay,
            IsInPlayLost = isUnknownLost || (stored.IsAbsent && WasLost(codec)),
        };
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

    /// <summary>These records with this one in place of the one of its week, which keeps its place.</summary>
    public RecentWeeks<T> Updated(T record) =>
        new([.. records.Select(other => other.Name == record.Name ? record : other)]);

    /// <summary>Stores the first as the week in play and the others after it. All keys change in one frame.</summary>
    public void Save(IWeekCodec<T> codec)
    {
        codec.WriteInPlay(records[0]);
        Preferences.DeleteKey(LostKey(codec));
        SaveEarlier(codec, records.Skip(1));
        Preferences.Flush();
    }

    /// <summary>
    /// Stands for a week in play that was lost, unknown, until another is put in play: it is deleted, so that the
    /// damage is reported once, and whatever it paid may still belong to the week in play now.
    /// </summary>
    private static string LostKey(IWeekCodec<T> codec) => codec.InPlayKey + "_LOST";

    private static bool WasLost(IWeekCodec<T> codec) => LostMark.Read(LostKey(codec), absent: 0, lost: () => 1) != 0;

    private static void MarkLost(IWeekCodec<T> codec)
    {
        Preferences.DeleteKey(codec.InPlayKey);
        LostMark.Write(LostKey(codec), 1);
    }

    private static void SaveEarlier(IWeekCodec<T> codec, IEnumerable<T> earlier)
    {
        var text = string.Join(codec.Separator, earlier.Select(codec.Write));
        if (text.Length > 0)
            Preferences.SetString(codec.EarlierKey, text);
        else
            Preferences.DeleteKey(codec.EarlierKey);
    }

    /// <summary>Adds the weeks of which none is kept yet; false when one was kept already, which is damage.</summary>
    private static bool AddNew(List<T> kept, IEnumerable<T> weeks)
    {
        var isSound = true;
        foreach (var week in weeks)
        {
            if (kept.TrueForAll(other => other.Name != week.Name))
                kept.Add(week);
            else
                isSound = false;
        }

        return isSound;
    }

    /// <summary>
    /// A week is taken where its parts read and the next part may begin another; otherwise the first part is given up and
    /// the next tried, so that a week with a part too many or too few shifts none after it.
    /// </summary>
    private static (List<T> Weeks, bool IsDamaged) ReadEarlier(IWeekCodec<T> codec, Stored<string> stored)
    {
        if (stored.IsAbsent)
            return ([], false);

        var parts = (stored.Text ?? "").Split(codec.Separator);
        var (weeks, isDamaged) = (new List<T>(), stored.IsDamaged);
        for (var start = 0; start < parts.Length;)
        {
            var end = start + codec.Length;
            if (end <= parts.Length && (end == parts.Length || codec.CanStart(parts[end]))
                && codec.Read(parts.AsSpan(start, codec.Length)) is { Name.IsReal: true } week)
            {
                weeks.Add(week);
                start = end;
                continue;
            }

            isDamaged = true;
            start = parts.Skip(start + 1).TakeWhile(part => !codec.CanStart(part)).Count() + start + 1;
        }

        return (weeks, isDamaged);
    }

    private static void Report(string key) => StoredDamage.Report(
        key, Preferences.Read<string>(key).Text, "the weeks that still read are kept, and the others let go");
}
