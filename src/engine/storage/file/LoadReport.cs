namespace OrbitSnap.Engine;

/// <summary>
/// What a load found wrong, in one sentence for the log, and in a notice for the player where it costs them something.
/// Damage to one copy, or a file missing beside a whole copy, costs nothing and is the log's alone.
/// </summary>
internal sealed record LoadReport(string Sentence, string? Notice)
{
    /// <param name="read">What the files held.</param>
    /// <param name="paths">The file that each save writes first, then its copy, in the order that they were read.</param>
    /// <param name="damaged">The files that are not as a save wrote them.</param>
    /// <param name="missing">The files that are not there.</param>
    /// <param name="folder">Where the damaged files are kept.</param>
    /// <returns>Null where both files are whole.</returns>
    public static LoadReport? Of(SaveReader read, string[] paths, IReadOnlyList<string> damaged, IReadOnlyList<string> missing, string folder)
    {
        if (damaged.Count == 0 && missing.Count == 0)
            return null;

        List<string> found = damaged.Count == 0 ? [] : [$"{string.Join(" and ", damaged)} {(damaged.Count == 1 ? "is" : "are")} damaged"];
        found.AddRange(missing.Select(path => $"{path} is missing"));
        var lost = read.Lost is not { } file ? ""
            : read.IsSurelyLost ? $", and the progress of the newer save in {paths[file]} is lost: the older save in {paths[read.Taken!.Value]} is taken"
            : $", and what {paths[file]} held may be lost, if it was newer: the save in {paths[read.Taken!.Value]} is taken";
        var mended = read.Mended.Count == 0 ? ""
            : $"; each of these values is mended as it is read: {string.Join(", ", read.Mended.Order(StringComparer.Ordinal))}";

        var cost = read.Lost is null ? null
            : read.IsSurelyLost ? "Your last save could not be read, so the game goes on from the save before it: what you played since then is lost."
            : "One copy of your save could not be read whole, and it held progress that the other copy does not: the game goes on from the other, so what you played last may be lost.";
        cost ??= read.Save == 0 && read.Values.Count == 0 ? "None of your progress could be read from either copy of the save, so the game starts anew."
            : read.Mended.Count > 0 ? "Part of your progress could not be read whole from either copy of the save, and has been restored as far as it could be."
            : null;
        var notice = cost is null ? null : $"{cost} The damaged {(damaged.Count == 1 ? "file is" : "files are")} kept in {folder}.";
        return new($"{string.Join(" and ", found)}{lost}{mended}.", notice);
    }

    public void Say(Messages messages)
    {
        messages.Log(Sentence);
        if (Notice is not null)
            messages.Tell(Notice);
    }
}
