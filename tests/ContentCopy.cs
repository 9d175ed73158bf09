namespace OrbitSnap.Tests;

/// <summary>A copy of the shipped content that lasts for one test, in which a file can be taken out or cut short.</summary>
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

    public void Dispose() => folder.Dispose();
}
