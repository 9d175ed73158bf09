namespace OrbitSnap.Bake;

/// <summary>The folders in which a bake reads and writes.</summary>
public sealed class Workspace(string repository)
{
    public string Root { get; } = Path.GetFullPath(repository);

    /// <summary>What ships beside the executable.</summary>
    public string Content => PathOf("artifacts/content");

    /// <summary>What only makes the next bake quicker.</summary>
    public string Cache => PathOf("artifacts/bake");

    public string PathOf(string relative) => Path.GetFullPath(relative, Root);

    /// <summary>
    /// The full paths of the matching files in a folder and below it, in the same order on every system. Hidden files,
    /// which file managers and editors leave behind, do not count. Empty when there is no such folder.
    /// </summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*")
    {
        var path = PathOf(folder);
        if (!Directory.Exists(path))
            return [];

        return [.. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).StartsWith('.'))
            .OrderBy(file => NameOf(file), StringComparer.Ordinal)];
    }

    /// <summary>A file's path from a folder of the repository, with forward slashes.</summary>
    public string NameOf(string file, string folder = ".") => Path.GetRelativePath(PathOf(folder), file).Replace('\\', '/');
}
