namespace OrbitSnap.Bake;

/// <summary>A drawn sprite, waiting for its place on a page.</summary>
internal sealed record SpriteArt(string Name, string Group, Picture Picture, Vector2 Size, Margins Border)
{
    /// <summary>From this logical size on, a drawing of low density is scenery.</summary>
    private const float ScenerySide = 400;

    private static readonly string[] SharedGroups = ["ui", "puzzle", "effects"];

    /// <summary>The solid picture for untextured geometry, one world unit square.</summary>
    public static SpriteArt White()
    {
        var pixels = Raster.Paint(4, 4, canvas => canvas.Clear(SkiaSharp.SKColors.White));
        var picture = new Picture(pixels, AtlasName.Shared);
        return new SpriteArt(SpriteFrame.White, SharedGroups[0], picture, new Vector2(Screen.PixelsPerUnit), default);
    }

    public static SpriteArt From(string name, string group, SvgSprite source, Bitmap pixels) =>
        new(name, group, new Picture(pixels, AtlasFor(group, source)), source.Size, source.Border);

    public SpriteEntry ToEntry() => new(Name, Group, Picture.Area, Size, Border);

    /// <summary>Scenery is coarse already and is drawn behind the rest, so it gets its own pages, never halved.</summary>
    private static AtlasName AtlasFor(string group, SvgSprite source)
    {
        var atlas = SharedGroups.Contains(group) ? AtlasName.Shared : new AtlasName(group);
        var isScenery = source.Density <= 1 && Math.Max(source.Size.X, source.Size.Y) >= ScenerySide && source.Border == default;
        return isScenery ? new AtlasName($"{atlas.Name}-scenery", HasHalf: false) : atlas;
    }
}
