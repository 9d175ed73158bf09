namespace OrbitSnap.Bake;

/// <summary>Pixels that want a place on a page of an atlas. Compared by identity.</summary>
internal sealed class Picture(Bitmap bitmap, AtlasName atlas)
{
    public Bitmap Bitmap => bitmap;
    public AtlasName Atlas => atlas;

    /// <summary>Where it was put; known once the atlases have been built.</summary>
    public PageArea Area { get; set; }
}

/// <summary>A set of pictures that are drawn, and so loaded, together.</summary>
/// <param name="HasHalf">Whether its pages are also baked at half size, for small windows.</param>
internal sealed record AtlasName(string Name, bool HasHalf = true)
{
    /// <summary>What every screen needs. On one page, a whole board with its effects and texts is one draw call.</summary>
    public static AtlasName Shared { get; } = new("shared");
}
