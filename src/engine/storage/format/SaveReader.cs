namespace OrbitSnap.Engine;

/// <summary>
/// What the last save holds, from the two files that keep it, and what an older save holds where one is at hand: the
/// file that a save stopped between its two renames left one save behind.
/// </summary>
/// <remarks>
/// The newest index that vouches for itself names the save's members and their digests. A member whose line in either
/// file has its digest is whole, whichever file holds it: so damage to one copy costs nothing. Any other member, and
/// every member where no index vouches for itself, is a <see cref="DamagedValue"/>, for its reader to mend from what its
/// line still reads as in each file and from the older save.
/// </remarks>
internal sealed class SaveReader
{
    /// <param name="files">The file that each save writes first, then its copy; null where one is missing.</param>
    public SaveReader(params SavedCopy?[] files)
    {
        var read = files.OfType<SavedCopy>().ToList();
        var newest = read.Where(file => file.Save != null).MaxBy(file => file.Save);
        Taken = newest is null ? null : Array.IndexOf(files, newest);
        Save = newest?.Save ?? 0;
        var older = read.Find(file => file.Save < Save);
        var maybeSame = read.Where(file => file != older).ToList();
        Earlier = older is null ? [] : Held(older);

        var keys = newest?.Digests!.Keys ?? maybeSame.SelectMany(file => file.Members.Keys).Distinct();
        foreach (var key in keys)
        {
            var digest = newest?.Digests!.GetValueOrDefault(key);
            Values[key] = read.Select(file => file.Matching(key, digest)).FirstOrDefault(value => value != null) ?? Damaged(key, maybeSame);
        }

        // A file whose index is damaged and that holds lines of its own save that the save taken has not may have held a
        // newer save. Damage may have hit its number too, so a number that it still names is taken at its word only where
        // it is higher.
        var lost = newest is null ? [] : maybeSame.Where(file => file.Save is null && file.Members.Any(member =>
            newest.Digests!.GetValueOrDefault(member.Key) != member.Value.Digest && file.Lists(member.Key))).ToList();
        var surely = lost.Find(file => file.Claimed > Save);
        IsSurelyLost = surely is not null;
        Lost = (surely ?? lost.FirstOrDefault()) is { } file ? Array.IndexOf(files, file) : null;
    }

    /// <summary>The number of the newest save that a file holds whole.</summary>
    public long Save { get; }

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>What the older save at hand holds whole, and what it held under keys that it held as damaged.</summary>
    public Dictionary<string, object> Earlier { get; }

    /// <summary>The keys that no file holds whole, in the order read.</summary>
    public List<string> Mended { get; } = [];

    /// <summary>Which of the files holds the save taken, if any holds one whole.</summary>
    public int? Taken { get; }

    /// <summary>
    /// Which of the files has an index that does not vouch for itself, and holds lines that the save taken does not: what
    /// it held may be a newer save's, and then is lost.
    /// </summary>
    public int? Lost { get; }

    /// <summary>Whether the file that <see cref="Lost"/> names still names a newer save than the one taken.</summary>
    public bool IsSurelyLost { get; }

    private DamagedValue Damaged(string key, List<SavedCopy> maybeSame)
    {
        Mended.Add(key);
        var own = maybeSame.Select(file => file.Members.GetValueOrDefault(key).Value)
            .Select(value => value is DamagedValue stood ? stood.Own : value).OfType<object>().Distinct().ToList();
        return new(own.ElementAtOrDefault(0), Earlier.GetValueOrDefault(key), own.ElementAtOrDefault(1));
    }

    private static Dictionary<string, object> Held(SavedCopy file)
    {
        var held = new Dictionary<string, object>();
        foreach (var key in file.Digests!.Keys)
        {
            if (Unwrapped(file.Vouched(key)) is { } value)
                held[key] = value;
        }
        return held;
    }

    /// <summary>What a value stands for: for damage that a save stored as it stood, what the older save under it held.</summary>
    private static object? Unwrapped(object? value) => value is DamagedValue damaged ? damaged.Earlier : value;
}
