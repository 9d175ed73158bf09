namespace OrbitSnap.Tests;

/// <summary>A copy of the shipped content that lasts for one test, in which a file can be taken out or damaged.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public ContentCopy()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (var source in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.GetRelativePath(shipped, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }

        Content = new BakedContent(folder.Root);
    }

    public BakedContent Content { get; }

    /// <summary>Where a file of the content lies in the copy.</summary>
    public string PathOf(string file) => folder.PathOf(file);

    /// <summary>Takes the file out, or cuts it to half its length.</summary>
    public ContentCopy Without(string file, bool cutShort = false)
    {
        var path = PathOf(file);
        if (cutShort)
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
        else
            File.Delete(path);
        return this;
    }

    /// <summary>Changes one byte in the middle of the file, which keeps its length.</summary>
    public ContentCopy Spoil(string file)
    {
        var bytes = File.ReadAllBytes(PathOf(file));
        bytes[bytes.Length / 2] ^= 0x5a;
        File.WriteAllBytes(PathOf(file), bytes);
        return this;
    }

    /// <summary>Lists the files as they are now, as a bake that had made them so would.</summary>
    public ContentCopy Relist()
    {
        var paths = Directory.EnumerateFiles(folder.Root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder.Root, file).Replace('\\', '/'))
            .Where(path => path != ContentList.Path);
        File.WriteAllText(PathOf(ContentList.Path), ContentList.Of(paths, PathOf).ToString());
        return this;
    }

    public void Dispose() => folder.Dispose();
}
