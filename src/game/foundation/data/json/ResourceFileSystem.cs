namespace OrbitSnap.Foundation;

/// <summary>The game's file system: save records live in the preference store; text files are only read.</summary>
public class ResourceFileSystem : IJsonFileSystem
{
    /// <summary>The name of the data set whose folder holds the text files.</summary>
    public static string? subPath
    {
        get => World.Current.State<State>().subPath;
        set => World.Current.State<State>().subPath = value;
    }

    public string Read(string path) => File.ReadAllText(FileOf(path));

    public virtual void Write(string path, string content)
    {
    }

    public void SaveContext(string key, string content) => Preferences.SetString(key, content);

    /// <summary>Link names come out of files, so one that could lead out of the set's folder is refused.</summary>
    protected static string FileOf(string linkName) => linkName.AsSpan().ContainsAny(@"/\:")
        ? throw new IOException($"The link name \"{linkName}\" leads out of the data set's folder.")
        : AssetPaths.TextFile(subPath, linkName);

    private sealed class State
    {
        public string? subPath;
    }
}
