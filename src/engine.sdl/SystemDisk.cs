using System.ComponentModel;
using System.Runtime.InteropServices;

namespace OrbitSnap.Sdl;

/// <summary>
/// The disk, with what only the system's own calls give: what kind of entry stands at a path, the sync of a folder and the
/// written-through rename.
/// </summary>
public sealed unsafe partial class SystemDisk : Disk
{
    private const int ReadOnly = 0;
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    private const int CurrentFolder = -100;
    private const int LinkItself = 0x100;
    private const uint TypeOnly = 0x1;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>Larger than what either system's call writes.</summary>
    private const int StatusSize = 256;

    /// <inheritdoc/>
    /// <remarks>On Linux and macOS the system says what the entry is, so nothing is opened, or waited on, to find out.</remarks>
    public override Entry EntryAt(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return base.EntryAt(path);

        var status = stackalloc byte[StatusSize];
        var error = Status(path, status, followLinks: true);
        if (error is NoEntry or NotAFolder)
            return Status(path, status, followLinks: false) == 0 ? Entry.MissingTarget : Entry.Nothing;
        if (error != 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(error));

        // The kinds have the same numbers on both systems.
        return (*(ushort*)(status + ModeAt) & 0xF000) switch
        {
            0x8000 => Entry.File,
            0x4000 => Entry.Folder,
            0x1000 => Entry.Pipe,
            0xC000 => Entry.Socket,
            0x2000 or 0x6000 => Entry.Device,
            _ => throw new IOException("an entry of a kind that is not known stands in its place"),
        };
    }

    /// <inheritdoc/>
    /// <remarks>On Windows the system returns only once the move has been written through to the disk.</remarks>
    public override void Rename(string from, string to)
    {
        if (!OperatingSystem.IsWindows())
            base.Rename(from, to);
        else if (!MoveFileEx(from, to, ReplaceExisting | WriteThrough))
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{from} cannot be renamed to {to}: {new Win32Exception(error).Message}");
        }
    }

    /// <exception cref="IOException">The folder could not be opened or synced; the rename may not outlive a power cut.</exception>
    public override void SyncFolder(string folder)
    {
        // Windows has no call that syncs a folder; there Rename asks the system to write the move through instead.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"{folder} cannot be opened to sync it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (Sync(handle) != 0)
                throw new IOException($"{folder} cannot be synced (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <returns>0, or the system's number for the error.</returns>
    private static int Status(string path, byte* status, bool followLinks)
    {
        var failed = OperatingSystem.IsLinux()
            ? StatusX(CurrentFolder, path, followLinks ? 0 : LinkItself, TypeOnly, status)
            : followLinks ? StatusOf(path, status) : StatusOfLink(path, status);
        return failed == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>
    /// Where the mode, a 16-bit number, lies in what the call writes. Linux's statx has one layout on every architecture.
    /// macOS's stat has the layout of 64-bit inodes on Arm; on Intel the plain call keeps that of 32-bit inodes.
    /// </summary>
    private static int ModeAt =>
        OperatingSystem.IsLinux() ? 28 : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 8 : 4;

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatusX(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatusOf(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatusOfLink(string path, byte* status);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string from, string to, uint flags);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
