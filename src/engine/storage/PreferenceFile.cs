namespace OrbitSnap.Engine;

/// <summary>
/// Preferences in <c>preferences.json</c>, safe against a crash at any moment. The file before the last save is kept to
/// fall back on, and one process at a time has the folder.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    private readonly string folder;
    private readonly TextWriter log;
    private readonly Disk disk;
    private readonly FileStream? folderLock;

    /// <summary>Damaged files of which there is no copy yet. Nothing is saved over them.</summary>
    private readonly List<string> damaged = [];

    private bool isCurrentGood;
    private bool isFailing;

    private PreferenceFile(string folder, TextWriter log, Disk disk, FileStream? folderLock)
    {
        this.folder = folder;
        this.log = log;
        this.disk = disk;
        this.folderLock = folderLock;
    }

    private string Current => Path.Combine(folder, "preferences.json");
    private string Previous => Path.Combine(folder, "preferences.previous.json");
    private string Temporary => Path.Combine(folder, "preferences.tmp");

    /// <summary>An application's folder among the user's data; on Linux that is under <c>XDG_DATA_HOME</c>.</summary>
    public static string UserFolder(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>Null when another process has the folder. The system releases it when that one ends, however it ends.</summary>
    /// <param name="log">Where damage and failed saves are reported.</param>
    public static PreferenceFile? TryOpen(string folder, TextWriter log, Disk? disk = null)
    {
        FileStream? folderLock = null;
        try
        {
            Disk.CreateFolder(folder);
            folderLock = Disk.OpenExclusive(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate);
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
    /// A save never leaves the file missing, so a missing one is a wish to start anew and is not restored. A damaged one
    /// keeps every member that reads whole; each key that the damage touched or may have taken is a
    /// <see cref="DamagedValue"/> for its reader to mend, with what the save before held.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        if (!File.Exists(Current))
            return [];

        byte[] bytes = [];
        Attempt(() => bytes = File.ReadAllBytes(Current));
        var (values, isWhole) = PreferenceJson.Read(bytes, LoadEarlier());
        isCurrentGood = isWhole;
        if (isWhole)
            return values;

        damaged.Add(Current);
        var mended = values.Where(pair => pair.Value is DamagedValue).Select(pair => pair.Key).Order(StringComparer.Ordinal).ToList();
        var keys = mended.Count == 0 ? "" : $", and each of these is mended as it is read: {string.Join(", ", mended)}";
        log.WriteLine($"{Current} is damaged and is kept aside; {values.Count - mended.Count} values read whole{keys}.");
        Attempt(KeepDamagedAside);
        return values;
    }

    /// <summary>
    /// What the save before the last one held, as far as it reads whole; or the last good one when <see cref="Load"/>
    /// found the last one damaged.
    /// </summary>
    public Dictionary<string, object> LoadEarlier()
    {
        try
        {
            return File.Exists(Previous) ? PreferenceJson.ReadEarlier(File.ReadAllBytes(Previous)) : [];
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            // This only leaves a damaged value with what it holds itself: no reason to stop or to report.
            return [];
        }
    }

    public bool Save(IReadOnlyDictionary<string, object> values) => Attempt(() =>
    {
        Disk.CreateFolder(folder);
        KeepDamagedAside();
        disk.Write(Temporary, PreferenceJson.Encode(values));
        if (isCurrentGood && File.Exists(Current))
            disk.Copy(Current, Previous);
        disk.Rename(Temporary, Current);
        isCurrentGood = true;
    });

    public void Dispose() => folderLock?.Dispose();

    private void KeepDamagedAside()
    {
        for (var number = 1; damaged.Count > 0; number++)
        {
            var aside = Path.Combine(folder, $"preferences.damaged-{number}.json");
            if (File.Exists(aside))
                continue;

            disk.Copy(damaged[0], aside);
            damaged.RemoveAt(0);
        }
    }

    /// <summary>A run of failures is reported once, however many flushes it lasts.</summary>
    private bool Attempt(Action work)
    {
        try
        {
            work();
            isFailing = false;
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            if (!isFailing)
                log.WriteLine($"Progress cannot be saved in {folder}: {fault.Message}");
            isFailing = true;
        }
        return !isFailing;
    }
}
