namespace OrbitSnap.Engine;

/// <summary>
/// Keeps a second process out of the store's folder while this one has it. The system lets it go when the process
/// ends, however it ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Makes the folder where it is missing and takes it; null where another process has it. A lock that cannot be made
    /// is said on the log and is no reason not to play: the first save says what is wrong with the folder.
    /// </summary>
    public static FolderLock? Take(string folder, TextWriter log, Disk disk)
    {
        var path = Path.Combine(folder, "preferences.lock");
        try
        {
            Disk.CreateFolder(folder);

            // A link in its place would make the lock a file outside the folder, and opening a pipe waits for a reader.
            if (new FileInfo(path).LinkTarget != null || disk.EntryAt(path) is Entry.Pipe or Entry.Socket or Entry.Device)
                File.Delete(path);
            return new FolderLock(Disk.OpenExclusive(path, FileMode.OpenOrCreate));
        }
        catch (Exception fault) when (Disk.IsFailure(fault))
        {
            if (Disk.IsHeldElsewhere(fault))
                return null;
            log.WriteLine($"{path} cannot be made, so a second start of the game is not kept out: {fault.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
