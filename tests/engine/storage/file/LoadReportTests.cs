/*
 * Checks how the outcome of reading the two save files is worded, as a log sentence and as a
 * notice for the player. Each row names a case, for which the test encodes real saves as text,
 * damages them by replacing a few characters, and passes them through SavedCopy.Read and
 * SaveReader to LoadReport.Of. The files exist only as strings, and the paths serve only as words
 * in the messages.
 */
namespace OrbitSnap.Tests.Engine;

/// <summary>What was read, to a sentence for the log and a notice for the player, with no disk.</summary>
public sealed class LoadReportTests
{
    /// <summary>
    /// The file comes first and its copy second; texts and files keep this order, since a position
    /// in one is used to look up the other.
    /// </summary>
    private static readonly string[] Paths = ["/data/preferences.json", "/data/preferences.copy.json"];

    public enum Case
    {
        BothWhole,
        FileDamaged,
        FileMissing,
        SameMemberDamagedInBoth,
        NeitherReads,
        DamagedBesideMissing,
        NewerIndexChecked,
        NewerIndexNumberHit,
    }

    /// <summary>
    /// The notice is null where the other copy still supplies every value, so damage that costs
    /// nothing reaches only the log.
    /// </summary>
    [Theory]
    [InlineData(Case.BothWhole, null, null)]
    [InlineData(Case.FileDamaged, "/data/preferences.json is damaged.", null)]
    [InlineData(Case.FileMissing, "/data/preferences.json is missing.", null)]
    [InlineData(Case.SameMemberDamagedInBoth,
        "/data/preferences.json and /data/preferences.copy.json are damaged; each of these values is mended as it is read: coins.",
        "Part of your progress could not be read whole from either copy of the save, and has been restored as far as it could be. The damaged files are kept in /data.")]
    [InlineData(Case.NeitherReads, "/data/preferences.json and /data/preferences.copy.json are damaged.",
        "None of your progress could be read from either copy of the save, so the game starts anew. The damaged files are kept in /data.")]
    [InlineData(Case.DamagedBesideMissing,
        "/data/preferences.json is damaged and /data/preferences.copy.json is missing; each of these values is mended as it is read: coins, level.",
        "Part of your progress could not be read whole from either copy of the save, and has been restored as far as it could be. The damaged file is kept in /data.")]
    [InlineData(Case.NewerIndexChecked,
        "/data/preferences.json is damaged, and the progress of the newer save in /data/preferences.json is lost: the older save in /data/preferences.copy.json is taken.",
        "Your last save could not be read, so the game goes on from the save before it: what you played since then is lost. The damaged file is kept in /data.")]
    [InlineData(Case.NewerIndexNumberHit,
        "/data/preferences.json is damaged, and what /data/preferences.json held may be lost, if it was newer: the save in /data/preferences.copy.json is taken.",
        "One copy of your save could not be read whole, and it held progress that the other copy does not: the game goes on from the other, so what you played last may be lost. The damaged file is kept in /data.")]
    public void WhatIsFoundIsSaidInOneSentenceAndToldWhereItCosts(Case found, string? sentence, string? notice)
    {
        // Only the save number and the coins differ between the two; level is 3 in both.
        var older = Text(1, 300);
        var newer = Text(2, 400);
        // Replace changes nothing when its pattern is absent, so these patterns must match the
        // encoder's exact spelling, with no space after the colon. The last arm takes any case
        // without an arm of its own.
        string?[] texts = found switch
        {
            Case.BothWhole => [older, older],
            Case.FileDamaged => [older.Replace("\"coins\":300", "\"coins\":3x0", StringComparison.Ordinal), older],
            Case.FileMissing => [null, older],
            Case.SameMemberDamagedInBoth => [older.Replace("\"coins\":300", "\"coins\":309", StringComparison.Ordinal), older.Replace("\"coins\":300", "\"coins\":", StringComparison.Ordinal)],
            Case.NeitherReads => ["{", ""],
            Case.DamagedBesideMissing => [older.Replace("\"#check\":\"", "\"#check\":\"0", StringComparison.Ordinal), null],
            Case.NewerIndexChecked => [newer.Replace("\"#check\":\"", "\"#check\":\"0", StringComparison.Ordinal), older],
            _ => [newer.Replace("\"#save\":2", "\"#save\":x", StringComparison.Ordinal), older],
        };
        // Null stands for a missing file and stays null, while the empty text of NeitherReads is
        // still read and counts as damaged.
        var files = texts.Select(text => text is null ? null : SavedCopy.Read(System.Text.Encoding.UTF8.GetBytes(text))).ToArray();

        // The property pattern does not match null, so no path is listed as both damaged and
        // missing.
        var report = LoadReport.Of(new SaveReader(files), Paths,
            [.. Paths.Where((_, at) => files[at] is { IsWhole: false })], [.. Paths.Where((_, at) => files[at] is null)], "/data");

        // A null report and a report with a null sentence both satisfy a row that expects null.
        Assert.Equal(sentence, report?.Sentence);
        Assert.Equal(notice, report?.Notice);
    }

    /// <summary>
    /// The save number ends up in the text as "#save", which the last case corrupts.
    /// </summary>
    private static string Text(long save, int coins)
    {
        var encoder = new SaveEncoder();
        return System.Text.Encoding.UTF8.GetString(encoder.Encode(save, new Dictionary<string, object> { ["coins"] = coins, ["level"] = 3 }));
    }
}
