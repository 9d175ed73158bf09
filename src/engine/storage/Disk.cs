namespace OrbitSnap.Engine;

/// <summary>The steps by which <see cref="PreferenceFile"/> reads and changes files; virtual so that a test can break each.</summary>
public class Disk
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>How long a file that another program holds, such as a backup or a scanner, is waited for.</summary>
    private static readonly TimeSpan HeldFor = TimeSpan.FromSeconds(1);

    private const int HeldTries = 20;

    /// <summary>
    /// The file's bytes; null where there is no such file. A file that another program holds is tried again for about a
    /// second before it counts as unreadable.
    /// </summary>
    /// <exception cref="UnreadableFileException">The file is there, but cannot be read.</exception>
    public virtual byte[]? Read(string path)
    {
        for (var tried = 1; ; tried++)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception fault) when (IsHeldElsewhere(fault) && tried < HeldTries)
            {
                Thread.Sleep(HeldFor / HeldTries);
            }
            catch (Exception fault) when (IsFailure(fault))
            {
                throw new UnreadableFileException(path, CauseOf(path, fault));
            }
        }
    }

    /// <summary>Makes a new file that only its owner can read, and returns once the bytes have reached the disk.</summary>
    public virtual void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        if (Directory.Exists(path))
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

    /// <summary>Why a file cannot be read, in the player's words where the system's are misleading.</summary>
    private static string CauseOf(string path, Exception fault) =>
        Directory.Exists(path) ? "a folder stands in its place" :
        IsHeldElsewhere(fault) ? "another program holds it" :
        fault is UnauthorizedAccessException ? "permission to read it is denied" :
        fault.Message.TrimEnd('.');
}
