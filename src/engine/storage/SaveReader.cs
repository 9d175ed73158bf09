namespace OrbitSnap.Engine;

/// <summary>
/// What the last save holds, from the files that keep it: the file and its copy of the same save; and what an older save
/// holds, where one is at hand (the copy, when a save stopped between its two files; the save before, in a store of the
/// form before the copy).
/// </summary>
/// <remarks>
/// The newest index that vouches for itself names the save's members and their digests. A member whose line in any of
/// the files has its digest is whole, whichever file holds it: so damage to one copy costs nothing. Where no index
/// vouches for itself, a member is whole where two of the files hold it alike, and a file that is the only one of its
/// save is taken as it stands if it is one whole JSON object. Any other member is a <see cref="DamagedValue"/>, for its
/// reader to mend from what its line still reads as in each copy and from the older save.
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
        else if (maybeSame is [{ Plain: { } plain }])
            Values = plain;
        else
        {
            foreach (var key in maybeSame.SelectMany(read => read.Members.Keys).Union(Earlier.Keys))
            {
                var held = maybeSame.Select(read => read.Members.GetValueOrDefault(key).Value).Append(Earlier.GetValueOrDefault(key))
                    .OfType<object>().ToList();
                Values[key] = held.Where((value, at) => held.Skip(at + 1).Contains(value)).FirstOrDefault() ?? Damaged(key, maybeSame);
            }
        }
    }

    /// <summary>The number of the newest save that the files hold.</summary>
    public long Save { get; }

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>What the older save at hand holds whole, and what it held under keys that it held as damaged.</summary>
    public Dictionary<string, object> Earlier { get; }

    private DamagedValue Damaged(string key, List<SavedCopy> maybeSame)
    {
        var own = maybeSame.Select(read => read.Members.GetValueOrDefault(key).Value)
            .Select(value => value is DamagedValue stood ? stood.Own : value).OfType<object>().Distinct().ToList();
        return new(own.ElementAtOrDefault(0), Earlier.GetValueOrDefault(key), own.ElementAtOrDefault(1));
    }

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
