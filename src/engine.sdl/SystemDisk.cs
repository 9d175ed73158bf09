using System.Runtime.InteropServices;

namespace OrbitSnap.Sdl;

/// <summary>The disk, with the sync of a folder that only the system's own calls give.</summary>
public sealed partial class SystemDisk : Disk
{
    private const int ReadOnly = 0;

    /// <exception cref="IOException">The folder could not be opened or synced; the rename may not outlive a power cut.</exception>
    public override void SyncFolder(string folder)
    {
        // Windows has no call for a folder: its renames are written through the file system's journal.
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

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
