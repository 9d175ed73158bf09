using System.Collections.Concurrent;
using System.Globalization;

namespace OrbitSnap.Engine;

/// <summary>
/// Preferences in <c>preferences.json</c> and a copy of the same save beside it, safe against a crash at any moment and
/// against damage to one copy. Saves are written off the caller's thread, and one process at a time has the folder.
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
    private readonly List<(string Path, byte[]? Bytes)> damaged = [];

    private Dictionary<string, object> earlier = [];
    private long save;
    private volatile bool isFailing;

    /// <summary>What the thread of saves has to report, written to the log on the caller's thread, which owns it.</summary>
    private readonly ConcurrentQueue<string> reports = new();

    /// <summary>The values of the last save that was tried.</summary>
    private Dictionary<string, object>? lastTried;

    private PreferenceFile(string folder, TextWriter log, Disk disk, FileStream? folderLock)
    {
        (this.folder, this.log, this.disk, this.folderLock) = (folder, log, disk, folderLock);
        queue = new(values => Attempt(() => Write(lastTried = values)));
    }

    private string Main => Path.Combine(folder, "preferences.json");
    private string Copy => Path.Combine(folder, "preferences.copy.json");

    /// <summary>The save before the last, which a store kept before it kept a copy of the last.</summary>
    private string Before => Path.Combine(folder, "preferences.previous.json");

    private string Temporary => Path.Combine(folder, "preferences.tmp");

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
        try
        {
            Disk.CreateFolder(folder);
            var lockFile = Path.Combine(folder, "preferences.lock");

            // A link in its place would make the lock a file outside the folder.
            if (new FileInfo(lockFile).LinkTarget != null)
                File.Delete(lockFile);
            folderLock = Disk.OpenExclusive(lockFile, FileMode.OpenOrCreate);
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            // A folder that cannot be written is no reason not to play; the first save will say what is wrong.
            if (Disk.IsHeldElsewhere(fault))
                return null;
        }
        return new PreferenceFile(folder, log, disk ?? new Disk(), folderLock);
    }

    /// <summary>
    /// A member that one copy holds whole is whole; each key that no copy holds whole is a <see cref="DamagedValue"/> for
    /// its reader to mend. Damaged files are reported, and kept aside at the first save, before it writes over them. Where
    /// both copies are missing the store starts anew.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        Wait();
        var (file, copy) = (Read(Main), Read(Copy));
        if (file is null && copy is null)
            return [];

        var read = new SaveReader(file, copy, copy is null ? Read(Before) : null);
        (earlier, save) = (read.Earlier, read.Save);
        if (damaged.Count > 0)
            Report(read.Values);
        return read.Values;
    }

    /// <summary>What an older save held, where one is at hand: the copy, when a save stopped between its two files.</summary>
    public Dictionary<string, object> LoadEarlier() => new(earlier);

    /// <summary>Hands the values over to be written; false while the saves that were tried last have failed.</summary>
    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        Tell();
        queue.Post(new Dictionary<string, object>(values));
        return !isFailing;
    }

    /// <summary>Returns once every save handed over has been written or has failed; false when the last one failed.</summary>
    public bool Wait()
    {
        queue.Wait();
        Tell();
        return !isFailing;
    }

    /// <summary>Waits for the last save, and tries once more one that failed.</summary>
    public void Dispose()
    {
        queue.Wait();
        if (isFailing && lastTried is { } values)
            queue.Post(values);
        queue.Dispose();
        Tell();
        folderLock?.Dispose();
    }

    /// <summary>Writes the save to the file, then the same save to its copy, each through a file of its own.</summary>
    private void Write(Dictionary<string, object> values)
    {
        Disk.CreateFolder(folder);
        KeepDamagedAside();

        // A number is given once, even to a save that fails: a file may hold it already.
        var bytes = encoder.Encode(++save, values);
        Replace(Main, bytes);
        Replace(Copy, bytes);
        File.Delete(Before);
    }

    private void Replace(string path, byte[] bytes)
    {
        disk.Write(Temporary, bytes);
        disk.Rename(Temporary, path);
        disk.SyncFolder(folder);
    }

    private SavedCopy? Read(string path) => BytesOf(path) is { } bytes ? Note(path, bytes, SavedCopy.Read(bytes)) : null;

    /// <summary>Null when there is no such file; empty when it does not read, which leaves nothing of it to copy.</summary>
    private byte[]? BytesOf(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            damaged.Add((path, null));
            return [];
        }
    }

    private SavedCopy Note(string path, byte[] bytes, SavedCopy read)
    {
        if (!read.IsWhole && !damaged.Exists(file => file.Path == path))
            damaged.Add((path, bytes));
        return read;
    }

    private void Report(Dictionary<string, object> values)
    {
        var mended = values.Where(pair => pair.Value is DamagedValue).Select(pair => pair.Key).Order(StringComparer.Ordinal).ToList();
        var (files, isOne) = (string.Join(" and ", damaged.Select(file => file.Path)), damaged.Count == 1);
        var what = (values.Count, mended.Count) switch
        {
            (0, _) => $", and nothing of {(isOne ? "it" : "them")} reads",
            (_, 0) => $"; every value still reads whole{(isOne && File.Exists(Copy) ? " in one of the copies" : "")}",
            _ => $"; {values.Count - mended.Count} values read whole, and each of these is mended as it is read: {string.Join(", ", mended)}",
        };
        log.WriteLine($"{files} {(isOne ? "is" : "are")} damaged{what}.");
    }

    /// <summary>A damaged file is copied as it was read; one that could not be read at all is moved aside whole.</summary>
    private void KeepDamagedAside()
    {
        for (var number = 1; damaged.Count > 0; number++)
        {
            var aside = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"preferences.damaged-{number}.json"));
            if (File.Exists(aside))
                continue;

            var (path, bytes) = damaged[0];
            if (bytes is null)
                disk.Rename(path, aside);
            else
                disk.Write(aside, bytes);
            damaged.RemoveAt(0);
            reports.Enqueue($"The damaged {path} is kept as {aside}.");
        }
    }

    private void Tell()
    {
        while (reports.TryDequeue(out var report))
            log.WriteLine(report);
    }

    /// <summary>A run of failures is reported once, however many saves it lasts.</summary>
    private void Attempt(Action work)
    {
        try
        {
            work();
            isFailing = false;
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            if (!isFailing)
                reports.Enqueue($"Progress cannot be saved in {folder}: {fault.Message}");
            isFailing = true;
        }
    }
}
