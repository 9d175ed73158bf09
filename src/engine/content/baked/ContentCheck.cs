using System.Collections.Concurrent;

namespace OrbitSnap.Engine;

/// <summary>
/// Compares a folder of content with its <see cref="ContentList"/>. A file that was found whole is hashed again only once
/// its length or date has changed, so that the many worlds of one process pay for the hashing once.
/// </summary>
internal sealed class ContentCheck(Content content)
{
    private readonly ConcurrentDictionary<ListedFile, FileStamp> whole = new();

    /// <exception cref="ContentException">The list, or the first file that it lists and that is not as listed.</exception>
    public void Run()
    {
        var listed = Read().Files;
        var faults = new ContentException?[listed.Count];
        Parallel.For(0, listed.Count, file => faults[file] = FaultOf(listed[file]));
        if (Array.Find(faults, fault => fault is not null) is { } first)
            throw first;
    }

    private ContentList Read()
    {
        var file = content.Locate(ContentList.Path);
        try
        {
            return ContentList.Parse(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            throw ContentException.Of(file, fault);
        }
    }

    private ContentException? FaultOf(ListedFile listed)
    {
        var file = content.Locate(listed.Path);
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists)
                return ContentException.Missing(file);

            var stamp = new FileStamp(info.Length, info.LastWriteTimeUtc);
            if (whole.TryGetValue(listed, out var known) && known == stamp)
                return null;
            if (info.Length != listed.Length || ContentList.Measure(listed.Path, file) != listed)
                return ContentException.Damaged(file);

            whole[listed] = stamp;
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return ContentException.Of(file, fault);
        }
    }

    private readonly record struct FileStamp(long Length, DateTime Written);
}
