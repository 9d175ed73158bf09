using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace OrbitSnap.Bake;

/// <summary>Keeps each drawing's pixels between bakes, so that an edit redraws only the edited sprite.</summary>
/// <param name="version">Stands for the code that draws; the pixels that another version made are not used.</param>
internal sealed class RasterCache(string folder, string version)
{
    private readonly DirectoryInfo directory = Directory.CreateDirectory(folder);
    private readonly ConcurrentDictionary<string, Lazy<Bitmap>> used = [];

    public Bitmap Get(SvgSprite sprite)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(version + sprite.Text)));
        return used.GetOrAdd(key, new Lazy<Bitmap>(() => LoadOrDraw(Path.Combine(folder, key), sprite))).Value;
    }

    public void DeleteUnused()
    {
        foreach (var file in directory.GetFiles().Where(file => !used.ContainsKey(file.Name)))
            file.Delete();
    }

    private static Bitmap LoadOrDraw(string file, SvgSprite sprite)
    {
        if (File.Exists(file))
            return PageFile.Read(file);

        // Renamed into place, so an interrupted build leaves no half-written entry.
        var bitmap = sprite.Rasterize();
        File.WriteAllBytes(file + ".tmp", PageFile.Encode(bitmap));
        File.Move(file + ".tmp", file);
        return bitmap;
    }
}
