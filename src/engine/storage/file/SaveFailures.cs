namespace OrbitSnap.Engine;

/// <summary>
/// Whether the values in play are kept, from what each of the two files holds. A run of failures is said on the log
/// once, and again only where it comes to cost more; the player is told once that progress is not kept, and once that
/// it is saved again. A file that holds the values already is as good as a save that reached it.
/// </summary>
/// <param name="paths">The file that each save writes first, then its copy.</param>
internal sealed class SaveFailures(string folder, string[] paths, Messages messages)
{
    /// <summary>What each file holds as far as this run knows: the number of its save and, where it is whole, its values.</summary>
    private readonly (long Save, IReadOnlyDictionary<string, object>? Values)?[] held = new (long, IReadOnlyDictionary<string, object>?)?[2];

    private volatile Failure? current;
    private Dictionary<string, object>? due;

    /// <summary>The worst failure said on the log since a save last reached both files.</summary>
    private Failure? said;

    private bool isToldLost;
    private bool isSyncSaid;

    /// <summary>Why the values in play are not in both files; null when they are.</summary>
    public Failure? Current => current;

    /// <summary>The values of the last save tried, where they are not in both files; null where they are.</summary>
    public Dictionary<string, object>? Due => due;

    /// <summary>What the files held when they were read: a whole file of the save taken holds its values.</summary>
    public void Read(SavedCopy?[] files, SaveReader read)
    {
        for (var file = 0; file < held.Length; file++)
        {
            // A copy: the values read are the values in play, which the game changes from now on.
            held[file] = files[file] is { Save: { } number } copy
                ? (number, copy.IsWhole && number == read.Save ? new Dictionary<string, object>(read.Values) : null)
                : null;
        }
    }

    /// <summary>Where a save stands once it has been tried: which files it reached, and the fault that kept it from the others.</summary>
    public void Tried(long save, Dictionary<string, object> values, bool[] written, Exception? fault)
    {
        for (var file = 0; file < held.Length; file++)
        {
            if (written[file])
                held[file] = (save, values);
        }

        // The next load takes the newest save that a file holds, so only a file that holds it can keep the values.
        var newest = held.Max(file => file?.Save);
        List<int> holding = [.. Enumerable.Range(0, held.Length)
            .Where(file => held[file] is { } known && known.Save == newest && known.Values is { } kept && AreSame(kept, values))];
        current = fault is null || holding.Count == held.Length ? null
            : new Failure(CauseOf(fault), holding is [var alone] ? paths[alone] : null);
        due = current is null ? null : values;
        Say(isReachedEverywhere: written.All(reached => reached));
    }

    /// <summary>The folder's sync failed after the renames: the files hold the save, which a power cut may still take.</summary>
    public void Unsynced(Exception fault)
    {
        if (isSyncSaid)
            return;
        isSyncSaid = true;
        messages.Log($"The saves are written in {folder}, but the folder cannot be synced, so a power cut may lose the last of them: {Sentence(fault.Message)}");
    }

    /// <summary>The last word of the run, once the close has tried again: what the saves before it had to tell is settled.</summary>
    public void Closed()
    {
        messages.ClearNotices();
        if (current is not { IsLost: true } last)
            return;
        messages.Log($"The progress since the last save that worked is not kept in {folder}: {last.Cause}");
        messages.Tell($"The progress since the last save that worked is not kept: it could not be saved in {folder}. The system says: {last.Cause}");
    }

    private void Say(bool isReachedEverywhere)
    {
        if (current is not { } now)
        {
            if (said is null || !isReachedEverywhere)
                return;
            messages.Log($"Saves reach both files in {folder} again.");
            if (isToldLost)
                messages.Tell("Your progress is being saved again.");
            (said, isToldLost) = (null, false);
            return;
        }

        if (said is not null && (said.IsLost || !now.IsLost))
            return;
        said = now;
        messages.Log(now.KeptIn is { } alone
            ? $"{paths[1 - Array.IndexOf(paths, alone)]} cannot be written, so the save is kept in {alone} alone: {now.Cause}"
            : $"Progress cannot be saved in {folder}: {now.Cause}");
        if (!now.IsLost || isToldLost)
            return;
        isToldLost = true;
        messages.Tell($"Your progress is not being saved, so what you play now is not kept. The game tries again at every save. The system says: {now.Cause}");
    }

    private static bool AreSame(IReadOnlyDictionary<string, object> kept, IReadOnlyDictionary<string, object> values) =>
        ReferenceEquals(kept, values) || (kept.Count == values.Count
            && values.All(pair => kept.TryGetValue(pair.Key, out var value) && value.Equals(pair.Value)));

    /// <summary>The system's words for a fault of the disk; for any other, which fault it was as well.</summary>
    private static string CauseOf(Exception fault) =>
        Sentence(Disk.IsFailure(fault) ? fault.Message : $"{fault.GetType().Name}: {fault.Message}");

    private static string Sentence(string text) => text.EndsWith('.') ? text : text + ".";
}

/// <param name="Cause">The system's words.</param>
/// <param name="KeptIn">The one file that holds the save; null where neither does.</param>
internal sealed record Failure(string Cause, string? KeptIn)
{
    public bool IsLost => KeptIn is null;
}
