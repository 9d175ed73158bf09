namespace OrbitSnap.Engine;

/// <summary>The content in a folder that the bake filled. Nothing is read until it is asked for.</summary>
public sealed class BakedContent(string folder) : Content
{
    private const float PixelsPerUnit = Screen.PixelsPerUnit;

    private readonly Lazy<Atlas> atlas = new(() => new Atlas(folder));
    private ContentCheck? check;

    /// <summary>The content that ships beside the executable.</summary>
    public static BakedContent Default { get; } = new(Path.Combine(AppContext.BaseDirectory, "Content"));

    public override IEnumerable<SpriteFrame> Sprites => atlas.Value.Sprites.Values;

    /// <summary>The sprites by the folder of <c>Assets/Art</c> that they come from.</summary>
    public ILookup<string, SpriteFrame> Groups =>
        atlas.Value.Index.Sprites.ToLookup(sprite => sprite.Group, sprite => atlas.Value.Sprites[sprite.Name]);

    public override SpriteFrame? FindSprite(string name) => atlas.Value.Sprites.GetValueOrDefault(name);

    public override Font GetFont(string name) => atlas.Value.Fonts[name];

    /// <summary>Smaller files are read whole: a mapping costs a handle and gains nothing on them.</summary>
    private const long MappedFrom = 1 << 20;

    public override byte[]? ReadBytes(string path) => Find(path) is { } file ? File.ReadAllBytes(file) : null;

    public override void Check() => LazyInitializer.EnsureInitialized(ref check, () => new ContentCheck(this)).Run();

    public override string Locate(string path) => Path.GetFullPath(path, Path.GetFullPath(folder));

    public override ReadOnlyMemory<byte>? Map(string path)
    {
        if (Find(path) is not { } file)
            return null;
        return new FileInfo(file).Length >= MappedFrom ? new MappedFile(file).Memory : File.ReadAllBytes(file);
    }

    /// <summary>The file of a path, which must lie inside the folder.</summary>
    private string? Find(string path)
    {
        var root = Path.GetFullPath(folder + Path.DirectorySeparatorChar);
        var file = Path.GetFullPath(path, root);
        return file.StartsWith(root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    private sealed class Atlas
    {
        public Atlas(string folder)
        {
            Index = AtlasIndex.Read(Path.Combine(folder, AtlasIndex.Path));
            var pages = Array.ConvertAll(Index.Pages, Texture (page) => new AtlasPage(folder, page));
            foreach (var (name, _, area, size, border) in Index.Sprites)
                Sprites[name] = new SpriteFrame(name, pages[area.Page], area.Uv, size / PixelsPerUnit, InUnits(border));
            foreach (var font in Index.Fonts)
                Fonts[font.Name] = new BakedFont(font, pages);
        }

        public AtlasIndex Index { get; }
        public Dictionary<string, SpriteFrame> Sprites { get; } = [];
        public Dictionary<string, Font> Fonts { get; } = [];

        private static Margins InUnits(Margins pixels) => new(
            pixels.Left / PixelsPerUnit, pixels.Top / PixelsPerUnit, pixels.Right / PixelsPerUnit, pixels.Bottom / PixelsPerUnit);
    }
}
