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

    public Wave Wave => field ??= new Wave(content.Map(PathOf(Name)) ?? throw Missing(PathOf(Name)));

    public static string PathOf(string name) => $"sounds/{name}.wav";

    public static AudioClip[] ListAll(Content content)
    {
        var lines = Encoding.UTF8.GetString(Read(content, IndexPath)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(lines, line =>
        {
            var fields = line.Split('\t');
            return new AudioClip(content, fields[1], int.Parse(fields[0], CultureInfo.InvariantCulture));
        });
    }

    private static byte[] Read(Content content, string path) => content.ReadBytes(path) ?? throw Missing(path);

    private static FileNotFoundException Missing(string path) => new($"The content has no \"{path}\".");
}
