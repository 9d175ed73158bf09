namespace OrbitSnap.Engine;

/// <summary>A baked page. It stays on disk, so only the renderer's copy takes memory.</summary>
internal sealed class AtlasPage(string folder, PageEntry entry) : Texture
{
    /// <summary>Without mipmaps, a lower density would skip texels of the full page, and edges would crawl.</summary>
    private const float FullSizeFrom = 0.9f;

    /// <summary>The size, against the baked one, in which pages are drawn at a density.</summary>
    public static float ScaleAt(float density) => density < FullSizeFrom ? 0.5f : 1;

    public override float Resolution(float density) => entry.HasHalf ? ScaleAt(density) : 1;

    public override Bitmap Load(float density) => PageFile.Read(FileFor(density));

    public override PixelStream Open(float density) => PageFile.Open(FileFor(density));

    public override string ToString() => entry.Name;

    private string FileFor(float density) => Path.Combine(folder, entry.PathOf(half: Resolution(density) < 1));
}
