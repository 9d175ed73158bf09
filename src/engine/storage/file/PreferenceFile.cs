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
    private readonly string[] paths;
    private readonly Disk disk;
    private readonly FolderLock folderLock;
    private readonly Messages messages;
    private readonly DamagedFiles damaged;
    private readonly SaveFailures failures;
    private readonly CopyWriter writer;
    private readonly SaveEncoder encoder = new();
    private readonly SaveQueue<Dictionary<string, object>> queue;

    private Dictionary<string, object> earlier = [];
    private long save;

    /// <summary>The load found a file damaged or missing, which the next save replaces whatever has changed.</summary>
    private volatile bool isMendDue;

    private bool isClosed;

    private PreferenceFile(string folder, TextWriter log, Disk disk, FolderLock folderLock)
    {
        (this.folder, this.disk, this.folderLock) = (folder, disk, folderLock);
        paths = [Path.Combine(folder, "preferences.json"), Path.Combine(folder, "preferences.copy.json")];
        messages = new(log);
        damaged = new(folder, disk, messages);
        failures = new(folder, paths, messages);
        writer = new(folder, paths, disk, failures.Unsynced);
        queue = new(Attempt);
    }

    public bool IsDue => failures.Current is not null || isMendDue;

    public bool IsFailing => failures.Current is { IsLost: true };

    /// <summary>An application's folder among the user's data; on Linux that is under <c>XDG_DATA_HOME</c>.</summary>
    public static string UserFolder(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>Null when another process has the folder. The system releases it when that one ends, however it ends.</summary>
    /// <param name="log">Where damage and failed saves are reported, on the caller's thread: at the next save, wait or close.</param>
    public static PreferenceFile? TryOpen(string folder, TextWriter log, Disk? disk = null) =>
        FolderLock.Take(folder, log, disk ??= new Disk()) is { } folderLock ? new PreferenceFile(folder, log, disk, folderLock) : null;

    /// <summary>
    /// A member that one copy holds whole is whole; each key that no copy holds whole is a <see cref="DamagedValue"/> for
    /// its reader to mend. Damaged files are reported, and kept aside at the first save, before it writes over them. Where
    /// both copies are missing the store starts anew. Whatever the files hold, nothing but damage comes of it.
    /// </summary>
    /// <exception cref="UnreadableFileException">Something other than a plain file stands in a file's place, or a file
    /// cannot be read; nothing has been changed.</exception>
    public Dictionary<string, object> Load()
    {
        Wait();
        damaged.Clear();
        var files = paths.Select(Read).ToArray();
        if (files is [null, null])
            return [];

        var read = new SaveReader(files);
        (earlier, save) = (read.Earlier, read.Save);
        failures.Read(files, read);
        string[] missing = [.. paths.Where((_, file) => files[file] is null)];
        if (LoadReport.Of(read, paths, [.. damaged.Paths], missing, folder) is { } report)
        {
            isMendDue = true;
            report.Say(messages);
        }
        messages.Flush();
        return read.Values;
    }

    /// <summary>What an older save held, where one is at hand: the copy, when a save stopped between its two files.</summary>
    public Dictionary<string, object> LoadEarlier() => new(earlier);

    /// <summary>Hands the values over to be written.</summary>
    /// <exception cref="ObjectDisposedException">The store is closed.</exception>
    public void Save(IReadOnlyDictionary<string, object> values)
    {
        ObjectDisposedException.ThrowIf(isClosed, this);
        messages.Flush();
        queue.Post(new Dictionary<string, object>(values));
    }

    /// <summary>Returns once every save handed over has been written or has failed; false where the last did not reach both files.</summary>
    public bool Wait()
    {
        queue.Wait();
        messages.Flush();
        return failures.Current is null;
    }

    /// <summary>What the player is to be told now, in plain words: a notice a call, in turn; null when there is none.</summary>
    public string? TakeNotice() => messages.TakeNotice();

    /// <summary>
    /// Waits for the last save, tries once more one that failed, and lets the folder go. Where the values are still not
    /// kept, the one notice left says so.
    /// </summary>
    public void Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        try
        {
            queue.Wait();
            if (failures.Due is { } values)
                queue.Post(values);
            queue.Wait();
            failures.Closed();
            messages.Flush();
        }
        finally
        {
            folderLock.Dispose();
        }
    }

    private SavedCopy? Read(string path)
    {
        if (disk.Read(path) is not { } bytes)
            return null;
        var read = SavedCopy.Read(bytes);
        if (!read.IsWhole)
            damaged.Found(path, bytes);
        return read;
    }

    /// <summary>Never throws: a fault of any kind is the save's failure.</summary>
    private void Attempt(Dictionary<string, object> values)
    {
        (bool[] Written, Exception? Fault) done;
        try
        {
            Disk.CreateFolder(folder);
            damaged.KeepAside();

            // A number is given once, even to a save that fails: a file may hold it already.
            done = writer.Write(encoder.Encode(++save, values));
        }
        catch (Exception fault)
        {
            done = (new bool[paths.Length], fault);
        }

        failures.Tried(save, values, done.Written, done.Fault);
        isMendDue &= failures.Current is not null;
    }
}
