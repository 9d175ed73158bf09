using System.ComponentModel;
using System.Runtime.InteropServices;

namespace OrbitSnap.Sdl;

/// <summary>The disk, with the sync of a folder and the written-through rename that only the system's own calls give.</summary>
public sealed partial class SystemDisk : Disk
{
    private const int ReadOnly = 0;
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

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
