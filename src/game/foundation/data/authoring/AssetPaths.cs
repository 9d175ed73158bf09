namespace OrbitSnap.Foundation;

/// <summary>Where the authoring files of the level data lie. Only the editor and the tools touch them.</summary>
public static class AssetPaths
{
    public const string TextExtension = ".txt";

    /// <summary>The application data folder: "Assets" in the working folder, unless a tool or a test names another.</summary>
    public static string DataPath
    {
        get => World.Current.State<State>().dataPath;
        set => World.Current.State<State>().dataPath = value;
    }

    public static string TextRoot => Path.Combine(DataPath, "Data", "text");

    public static string ResourceFolder => Path.Combine(DataPath, "Data", "Resources");

    /// <summary>The folder of a data set; without a name, the text root itself.</summary>
    public static string SetFolder(string? set) => Path.Combine(TextRoot, set ?? "");

    public static string TextFile(string? set, string name) => Path.Combine(SetFolder(set), name + TextExtension);

    public static string EpisodeFolder(string? set, int episode) =>
        Path.Combine(SetFolder(set), EpisodeLayout.EpisodePath(episode));

    public static string LevelFile(string? set, int episode, int level) => TextFile(set, EpisodeLayout.LevelPath(episode, level));

    public static string LevelFile(string? set, int globalIndex) => TextFile(set, EpisodeLayout.LevelPath(globalIndex));

    /// <summary>The levels of one episode in one file, as the bake writes them.</summary>
    public static string PackageFile(string? set, int episode) => TextFile(set, EpisodeLayout.PackageName(episode) + "_package");

    /// <summary>The weekend-event table, which lies beside the episode folders.</summary>
    public static string WeekendFile(string? set) => TextFile(set, $"{EpisodeLayout.Category}/weekendQuests");

    private sealed class State
    {
        public string dataPath = "Assets";
    }
}
