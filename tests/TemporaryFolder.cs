/*
 * Gives a test a folder of its own in the system's temporary directory; it exists as soon as the
 * object does, and Dispose deletes it with all it holds.
 */
namespace OrbitSnap.Tests;

/// <summary>An empty folder that lasts for one test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("orbitsnap-").FullName;

    /// <summary>
    /// Resolves ".." too, so a path may climb out of one subfolder into its neighbour.
    /// </summary>
    public string PathOf(string relative) => Path.GetFullPath(relative, Root);

    public void Write(string relative, string text)
    {
        var file = new FileInfo(PathOf(relative));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
