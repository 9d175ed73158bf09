using System.Globalization;
using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

/// <summary>
/// Reads and writes the files that <see cref="AssetPaths"/> names. A missing file throws an <see cref="IOException"/>, a
/// malformed one a <see cref="System.Text.Json.JsonException"/>.
/// </summary>
public static class LevelFiles
{
    public static Level ReadLevel(string file) => JsonReader.Deserialize<Level>(File.ReadAllText(file));

    public static Level[] ReadPackage(string file) => JsonReader.Deserialize<Level[]>(File.ReadAllText(file));

    /// <summary>A level written on its own loses its key, in memory too.</summary>
    public static void WriteLevel(string file, Level level) => WriteText(file, JsonWriter.Serialize(level));

    /// <summary>Replaces the file in one step, so that an interrupted write never leaves half a level.</summary>
    public static void WriteText(string file, string text)
    {
        new FileInfo(file).Directory?.Create();
        string draft = file + ".tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, file, overwrite: true);
    }

    /// <summary>The number of level files in an episode folder; null unless they are numbered from 1 without gaps.</summary>
    public static int? CountLevels(string episodeFolder)
    {
        string[] files = Directory.GetFiles(episodeFolder, "*" + AssetPaths.TextExtension);
        int last = files.Select(NumberOf).DefaultIfEmpty().Max();
        return last == files.Length ? last : null;
    }

    private static int NumberOf(string file) =>
        int.TryParse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture, out int number) ? number : 0;
}
