namespace OrbitSnap.Engine;

/// <summary>
/// What the last save holds, from the files that keep it: the file and its copy of the same save; and what an older save
/// holds, where one is at hand (the copy, when a save stopped between its two files; the save before, in a store of the
/// form before the copy).
/// </summary>
/// <remarks>
/// The newest index that vouches for itself names the save's members and their digests. A member whose line in any of
/// the files has its digest is whole, whichever file holds it: so damage to one copy costs nothing. Only a member that no
/// file holds whole is a <see cref="DamagedValue"/>, for its reader to mend from what its own line still reads as and from
/// the older save. Where no index vouches for itself, a file that is one whole JSON object is taken as it stands; else
/// each member that still reads is damage, and so is each key of the older save that it lacks.
/// </remarks>
internal sealed class SaveReader
{
    /// <param name="file">The file that each save writes first; null where it is missing.</param>
    /// <param name="copy">The file that each save writes second.</param>
    /// <param name="before">The save before, which a store of the form before the copy kept.</param>
    public SaveReader(SavedCopy? file, SavedCopy? copy, SavedCopy? before)
    {
        SavedCopy?[] ofSave = [file, copy];
        var newest = ofSave.Where(read => read?.Save != null).MaxBy(read => read!.Save);
        Save = newest?.Save ?? 0;
        var older = ofSave.Where(read => read?.Save < Save).Append(before).OfType<SavedCopy>().ToList();
        var maybeSame = ofSave.OfType<SavedCopy>().Except(older).ToList();
        Earlier = older.FirstOrDefault() is { } earlier ? Held(earlier) : [];

        if (newest?.Digests is { } digests)
        {
            foreach (var (key, digest) in digests)
            {
                Values[key] = maybeSame.Concat(older).Select(read => read.Matching(key, digest)).FirstOrDefault(value => value != null)
                    ?? Damaged(key, maybeSame);
            }
        }
        else if (maybeSame.Select(read => read.Plain).FirstOrDefault(plain => plain != null) is { } plain)
            Values = plain;
        else
        {
            foreach (var key in maybeSame.SelectMany(read => read.Members.Keys).Union(Earlier.Keys))
                Values[key] = Earlier.TryGetValue(key, out var held) && maybeSame.Any(read => Equals(read.Members.GetValueOrDefault(key).Value, held))
                    ? held
                    : Damaged(key, maybeSame);
        }
    }

    /// <summary>The number of the newest save that the files hold.</summary>
    public long Save { get; }

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>What the older save at hand holds whole, and what it held under keys that it held as damaged.</summary>
    public Dictionary<string, object> Earlier { get; }

    private DamagedValue Damaged(string key, List<SavedCopy> maybeSame) => new(
        maybeSame.Select(read => read.Members.GetValueOrDefault(key).Value).FirstOrDefault(value => value != null) is { } own
            ? (own is DamagedValue stood ? stood.Own : own)
            : null,
        Earlier.GetValueOrDefault(key));

    private static Dictionary<string, object> Held(SavedCopy read)
    {
        var held = new Dictionary<string, object>();
        foreach (var key in read.Plain?.Keys ?? read.Digests?.Keys ?? read.Members.Keys)
        {
            if (Unwrapped(read.Vouched(key) ?? (read.Digests is null ? read.Members[key].Value : null)) is { } value)
                held[key] = value;
        }
        return held;
    }

    /// <summary>What a value stands for: for damage that a save stored as it stood, what the older save under it held.</summary>
    private static object? Unwrapped(object? value) => value is DamagedValue damaged ? damaged.Earlier : value;
}
