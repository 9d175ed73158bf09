using System.Collections.Concurrent;
using System.Globalization;

namespace OrbitSnap.Engine;

/// <summary>
/// Preferences in <c>preferences.json</c> and a copy of the same save beside it, safe against a crash at any moment and
/// against damage to one copy. Saves are written off the caller's thread, and one process at a time has the folder.
/// What costs the player something is told twice: a line on the log for whoever mends it, and a notice in plain words
/// for the player, through <see cref="TakeNotice"/>.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    private readonly string folder;
    private readonly TextWriter log;
    private readonly Disk disk;
    private readonly FileStream? folderLock;
    private readonly SaveEncoder encoder = new();
    private readonly SaveQueue<Dictionary<string, object>> queue;

    /// <summary>Damaged files, as they were read, of which there is no copy yet. Nothing is saved over them.</summary>
    private readonly List<(string Path, byte[] Bytes)> damaged = [];

    /// <summary>What the saves have to report, written to the log on the caller's thread, which owns it.</summary>
    private readonly ConcurrentQueue<string> reports = new();

    private readonly ConcurrentQueue<string> notices = new();

    private Dictionary<string, object> earlier = [];
    private long save;

    /// <summary>The values of the last save that was tried.</summary>
    private Dictionary<string, object>? lastTried;

    /// <summary>The values of the last save that reached a file.</summary>
    private Dictionary<string, object>? kept;

    /// <summary>Why the save tried last did not reach both files; null once one has.</summary>
    private volatile Failure? failure;

    /// <summary>The load found a file damaged or missing, which the next save replaces whatever has changed.</summary>
    private volatile bool isMendDue;

    private bool isClosed;

    private PreferenceFile(string folder, TextWriter log, Disk disk, FileStream? folderLock)
    {
        (this.folder, this.log, this.disk, this.folderLock) = (folder, log, disk, folderLock);
        queue = new(Attempt);
    }

    private string Main => Path.Combine(folder, "preferences.json");
    private string Copy => Path.Combine(folder, "preferences.copy.json");

    public bool IsDue => failure is not null || isMendDue;

    public bool IsFailing => failure is { IsLost: true };

    /// <summary>An application's folder among the user's data; on Linux that is under <c>XDG_DATA_HOME</c>.</summary>
    public static string UserFolder(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>Null when another process has the folder. The system releases it when that one ends, however it ends.</summary>
    /// <param name="log">
    /// Where damage and failed saves are reported, on the caller's thread: at the next save handed over, wait or close.
    /// </param>
    public static PreferenceFile? TryOpen(string folder, TextWriter log, Disk? disk = null)
    {
        FileStream? folderLock = null;
        var lockFile = Path.Combine(folder, "preferences.lock");
        try
        {
            Disk.CreateFolder(folder);

            // A link in its place would make the lock a file outside the folder.
            if (new FileInfo(lockFile).LinkTarget != null)
                File.Delete(lockFile);
            folderLock = Disk.OpenExclusive(lockFile, FileMode.OpenOrCreate);
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            if (Disk.IsHeldElsewhere(fault))
                return null;

            // A folder that cannot be written is no reason not to play; the first save will say what is wrong.
            log.WriteLine($"{lockFile} cannot be made, so a second start of the game is not kept out: {fault.Message}");
        }
        return new PreferenceFile(folder, log, disk ?? new Disk(), folderLock);
    }

    /// <summary>
    /// A member that one copy holds whole is whole; each key that no copy holds whole is a <see cref="DamagedValue"/> for
    /// its reader to mend. Damaged files are reported, and kept aside at the first save, before it writes over them. Where
    /// both copies are missing the store starts anew.
    /// </summary>
    /// <exception cref="UnreadableFileException">A file is there but cannot be read; nothing has been changed.</exception>
    public Dictionary<string, object> Load()
    {
        Wait();
        damaged.Clear();
        SavedCopy?[] files = [Read(Main), Read(Copy)];
        if (files is [null, null])
            return [];

        var read = new SaveReader(files);
        (earlier, save) = (read.Earlier, read.Save);
        List<string> missing = [.. ((string[])[Main, Copy]).Where((_, at) => files[at] is null)];
        isMendDue = damaged.Count > 0 || missing.Count > 0;
        if (isMendDue)
            Report(read, missing);
        return read.Values;
    }

    /// <summary>What an older save held, where one is at hand: the copy, when a save stopped between its two files.</summary>
    public Dictionary<string, object> LoadEarlier() => new(earlier);

    /// <summary>Hands the values over to be written.</summary>
    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Tell();
        queue.Post(new Dictionary<string, object>(values));
    }

    /// <summary>Returns once every save handed over has been written or has failed; false when the last one failed.</summary>
    public bool Wait()
    {
        queue.Wait();
        Tell();
        return failure is null;
    }

    /// <summary>
    /// What the player is to be told now, in plain words: a notice a call, in turn; null when there is none. The log has
    /// its lines first.
    /// </summary>
    public string? TakeNotice()
    {
        Tell();
        return notices.TryDequeue(out var notice) ? notice : null;
    }

    /// <summary>
    /// Waits for the last save, and tries once more one that failed. Where that fails too, the one notice left says what
    /// is not kept.
    /// </summary>
    public void Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        queue.Wait();
        if (failure is not null && lastTried is { } values)
            queue.Post(values);
        queue.Wait();

        // The close has the last word: what the saves before it had to tell is settled by its retry.
        notices.Clear();
        if (failure is { IsLost: true } last)
        {
            reports.Enqueue($"The progress since the last save that worked is not kept in {folder}: {last.Cause}");
            notices.Enqueue($"The progress since the last save that worked is not kept: it could not be saved in {folder}. " +
                $"The system says: {last.Cause}");
        }
        Tell();
        folderLock?.Dispose();
    }

    private SavedCopy? Read(string path)
    {
        if (disk.Read(path) is not { } bytes)
            return null;
        var read = SavedCopy.Read(bytes);
        if (!read.IsWhole)
            damaged.Add((path, bytes));
        return read;
    }

    /// <summary>One sentence that says what was found, for the log; and where it costs the player something, a notice.</summary>
    private void Report(SaveReader read, List<string> missing)
    {
        List<string> found = damaged.Count == 0 ? [] :
            [$"{string.Join(" and ", damaged.Select(file => file.Path))} {(damaged.Count == 1 ? "is" : "are")} damaged"];
        found.AddRange(missing.Select(path => $"{path} is missing"));
        var lost = read.Lost is { } newer
            ? $", and the progress of the newer save in {PathOf(newer)} is lost: the older save in {PathOf(read.Taken!.Value)} is taken"
            : "";
        var mended = read.Mended.Count > 0
            ? $"; each of these values is mended as it is read: {string.Join(", ", read.Mended.Order(StringComparer.Ordinal))}"
            : "";
        log.WriteLine($"{string.Join(" and ", found)}{lost}{mended}.");

        var cost = read.Lost is not null ? "Your last save could not be read, so the game goes on from the save before it: what you played since then is lost."
            : read.Save == 0 && read.Values.Count == 0 ? "None of your progress could be read from either copy of the save, so the game starts anew."
            : read.Mended.Count > 0 ? "Part of your progress could not be read whole from either copy of the save, and has been restored as far as it could be."
            : null;
        if (cost is not null)
            notices.Enqueue($"{cost} The damaged {(damaged.Count == 1 ? "file is" : "files are")} kept in {folder}.");
    }

    private string Other(string path) => path == Main ? Copy : Main;

    /// <summary>The path of the file that <see cref="Load"/> read in that turn.</summary>
    private string PathOf(int file) => file == 0 ? Main : Copy;

    /// <summary>
    /// Writes the save to the file, then the same save to its copy, each through a temporary file of its own: where one
    /// cannot be written, the other still is, and its newer save is what the next load takes.
    /// </summary>
    private void Attempt(Dictionary<string, object> values)
    {
        lastTried = values;
        var was = failure;
        List<string> written = [];
        Exception? failed = null;
        try
        {
            Disk.CreateFolder(folder);
            KeepDamagedAside();

            // A number is given once, even to a save that fails: a file may hold it already.
            var bytes = encoder.Encode(++save, values);
            foreach (var path in (string[])[Main, Copy])
            {
                try
                {
                    Replace(path, bytes);
                    written.Add(path);
                }
                catch (Exception fault) when (Disk.IsFailure(fault))
                {
                    failed ??= fault;
                }
            }
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            failed = fault;
        }

        if (written.Count > 0)
            kept = values;
        failure = failed is null ? null
            : written is [var alone] ? new(Sentence(failed.Message), alone)
            : IsKept(values) ? was
            : new(Sentence(failed.Message), KeptIn: null);
        isMendDue &= failure is not null;
        Announce(was, failure);
    }

    /// <summary>Whether a file holds these values already, from a save that was written before.</summary>
    private bool IsKept(Dictionary<string, object> values) => kept is not null && kept.Count == values.Count
        && values.All(pair => kept.TryGetValue(pair.Key, out var held) && held.Equals(pair.Value));

    /// <summary>A run of failures is reported once, however many saves it lasts, and again only where it comes to cost more.</summary>
    private void Announce(Failure? was, Failure? now)
    {
        if (now is null || (was is not null && (was.IsLost || !now.IsLost)))
            return;
        reports.Enqueue(now.KeptIn is { } alone
            ? $"{Other(alone)} cannot be written, so the save is kept in {alone} alone: {now.Cause}"
            : $"Progress cannot be saved in {folder}: {now.Cause}");
        if (now.IsLost)
            notices.Enqueue($"Your progress is not being saved, so what you play now is not kept. The game tries again at every save. The system says: {now.Cause}");
    }

    private void Replace(string path, byte[] bytes)
    {
        var temporary = Path.ChangeExtension(path, ".tmp");
        disk.Write(temporary, bytes);
        disk.Rename(temporary, path);
        disk.SyncFolder(folder);
    }

    /// <summary>Each damaged file is kept as it was read, under the next free name.</summary>
    private void KeepDamagedAside()
    {
        for (var number = 1; damaged.Count > 0; number++)
        {
            var aside = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"preferences.damaged-{number}.json"));
            if (Path.Exists(aside))
                continue;

            var (path, bytes) = damaged[0];
            try
            {
                disk.Write(aside, bytes);
            }
            catch (Exception fault) when (Disk.IsFailure(fault))
            {
                // A copy that a full disk cut short would take the name of the whole one that a later save keeps.
                File.Delete(aside);
                throw;
            }
            damaged.RemoveAt(0);
            reports.Enqueue($"The damaged {path} is kept as {aside}.");
        }
    }

    private void Tell()
    {
        while (reports.TryDequeue(out var report))
            log.WriteLine(report);
    }

    private static string Sentence(string text) => text.EndsWith('.') ? text : text + ".";

    /// <param name="Cause">The system's words.</param>
    /// <param name="KeptIn">The one file that holds the save; null where neither does.</param>
    private sealed record Failure(string Cause, string? KeptIn)
    {
        public bool IsLost => KeptIn is null;
    }
}
