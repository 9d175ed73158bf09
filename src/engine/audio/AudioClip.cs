using System.Globalization;
using System.Text;

namespace OrbitSnap.Engine;

/// <summary>A baked sound. Its length comes from an index, so its samples are read only when a device plays it.</summary>
public sealed class AudioClip
{
    /// <summary>A line for each clip: its number of frames, a tab, its name.</summary>
    public const string IndexPath = "sounds/index.txt";

    private readonly Content content;

    private AudioClip(Content content, string name, int frames)
    {
        this.content = content;
        Name = name;
        Length = (float)frames / Wave.SampleRate;
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <exception cref="ContentException">The clip's file is missing or damaged.</exception>
    public Wave Wave => field ??= Decode(content, PathOf(Name));

    public static string PathOf(string name) => $"sounds/{name}.wav";

    /// <exception cref="ContentException">The index is missing, or is not wholly lines of the bake's form.</exception>
    public static AudioClip[] ListAll(Content content)
    {
        var bytes = content.ReadBytes(IndexPath) ?? throw ContentException.Missing(content.Locate(IndexPath));
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');

        // The bake ends every line, so an index that was cut short anywhere has a last line that is not empty.
        return lines[^1].Length == 0
            ? Array.ConvertAll(lines[..^1], line => Clip(content, line))
            : throw ContentException.Damaged(content.Locate(IndexPath));
    }

    private static AudioClip Clip(Content content, string line) =>
        line.Split('\t') is [var frames, { Length: > 0 } name]
        && int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? new AudioClip(content, name, count)
            : throw ContentException.Damaged(content.Locate(IndexPath));

    private static Wave Decode(Content content, string path)
    {
        try
        {
            return new Wave(content.Map(path) ?? throw new FileNotFoundException(null, path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw ContentException.Of(content.Locate(path), fault);
        }
    }
}
