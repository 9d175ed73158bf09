namespace OrbitSnap.Engine;

/// <summary>The steps by which <see cref="PreferenceFile"/> reads and changes files; virtual so that a test can break each.</summary>
public class Disk
{
    /// <summary>Far more than any save: a file larger than this is no save, and reading it whole could take all the memory.</summary>
    public const int LargestFile = 64 << 20;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>How long a file that another program holds, such as a backup or a scanner, is waited for.</summary>
    private static readonly TimeSpan HeldFor = TimeSpan.FromSeconds(1);
    private const int HeldTries = 20;

    /// <summary>
    /// The file's bytes; null where there is nothing at the path. Only a plain file is read: anything else in its place,
    /// such as a pipe, a device or a link whose target is missing, is a file that cannot be read. A file that another
    /// program holds is tried again for about a second before it counts as unreadable.
    /// </summary>
    /// <exception cref="UnreadableFileException">Something stands at the path, but it cannot be read.</exception>
    public virtual byte[]? Read(string path)
    {
        for (var tried = 1; ; tried++)
        {
            Entry entry;
            try
            {
                entry = EntryAt(path);
                if (entry == Entry.File)
                    return ReadPlain(path);
            }
            catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception fault) when (IsHeldElsewhere(fault) && tried < HeldTries)
            {
                Thread.Sleep(HeldFor / HeldTries);
                continue;
            }
            catch (Exception fault) when (IsFailure(fault) && fault is not UnreadableFileException)
            {
                throw new UnreadableFileException(path, CauseOf(path, fault));
            }

            return entry == Entry.Nothing ? null : throw new UnreadableFileException(path, entry);
        }
    }

    /// <summary>
    /// What stands at the path, links followed. This one tells files, folders and links whose target is missing, and takes
    /// anything else for a file: a host whose system tells a pipe or a device from a file overrides it, so that no read
    /// waits on a pipe.
    /// </summary>
    /// <exception cref="IOException">The system cannot tell, as for a loop of links.</exception>
    public virtual Entry EntryAt(string path)
    {
        if (Directory.Exists(path))
            return Entry.Folder;
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            return file.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } ? Entry.File : Entry.MissingTarget;
        return file.Exists ? Entry.File : Entry.Nothing;
    }

    /// <summary>
    /// Makes a new file that only its owner can read, and returns once the bytes have reached the disk. Whatever stood at
    /// the path is taken away first, a link to a folder included; a folder is not.
    /// </summary>
    public virtual void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
            throw new IOException($"A folder stands where {path} goes.");
        File.Delete(path);
        using var file = OpenExclusive(path, FileMode.CreateNew);
        file.Write(bytes.Span);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Atomic: at every moment <paramref name="to"/> is wholly the old file or wholly the new. A link in its place is
    /// replaced, not written through.
    /// </summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Takes a file away, if one is there; a link is taken away, not its target.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Takes away what a step that failed left behind, where it can: failing to is no fault of its own.</summary>
    public void Clean(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception fault) when (IsFailure(fault))
        {
        }
    }

    /// <summary>
    /// Returns once the renames in the folder have reached the disk, so that a power cut keeps them. Only the system's own
    /// calls can do that, so here it does nothing; a host that has them overrides it.
    /// </summary>
    public virtual void SyncFolder(string folder)
    {
    }

    internal static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
    }

    internal static FileStream OpenExclusive(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    internal static bool IsFailure(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Whether opening a file failed because another process holds it.</summary>
    internal static bool IsHeldElsewhere(Exception fault)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return fault.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }

    /// <summary>The file's bytes, read to its end or to one byte past <see cref="LargestFile"/>, whichever comes first.</summary>
    private static byte[] ReadPlain(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var buffer = new MemoryStream();
        var chunk = new byte[81920];
        for (int count; buffer.Length <= LargestFile && (count = file.Read(chunk)) > 0;)
            buffer.Write(chunk, 0, count);
        return buffer.Length <= LargestFile ? buffer.ToArray()
            : throw new UnreadableFileException(path, $"it is larger than {LargestFile >> 20} MB, which no save is");
    }

    /// <summary>Why a file cannot be read, in the player's words where the system's are misleading.</summary>
    private static string CauseOf(string path, Exception fault) =>
        Directory.Exists(path) ? "a folder stands in its place" :
        IsHeldElsewhere(fault) ? "another program holds it" :
        fault is UnauthorizedAccessException ? "permission to read it is denied" :
        fault.Message.TrimEnd('.');
}
