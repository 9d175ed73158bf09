namespace OrbitSnap.Engine;

/// <summary>
/// Writes a save to the file, then the same save to its copy, each through a temporary file of its own and a rename:
/// where one cannot be written the other still is, and a crash at any moment leaves each wholly old or wholly new.
/// </summary>
/// <param name="paths">The file that each save writes first, then its copy.</param>
/// <param name="unsynced">Told where the folder cannot be synced after a rename, which leaves the file in place.</param>
internal sealed class CopyWriter(string folder, string[] paths, Disk disk, Action<Exception> unsynced)
{
    /// <summary>Which of the files the bytes reached, and the first fault, of any kind, that kept them from one.</summary>
    public (bool[] Written, Exception? Fault) Write(byte[] bytes)
    {
        var written = new bool[paths.Length];
        Exception? failed = null;
        for (var file = 0; file < paths.Length; file++)
        {
            try
            {
                Replace(paths[file], bytes);
                written[file] = true;
            }
            catch (Exception fault)
            {
                failed ??= fault;
            }
        }
        return (written, failed);
    }

    private void Replace(string path, byte[] bytes)
    {
        var temporary = Path.ChangeExtension(path, ".tmp");
        try
        {
            disk.Write(temporary, bytes);
            disk.Rename(temporary, path);
        }
        catch
        {
            disk.Clean(temporary);
            throw;
        }

        try
        {
            disk.SyncFolder(folder);
        }
        catch (Exception fault)
        {
            unsynced(fault);
        }
    }
}
