namespace OrbitSnap.Screens;

/// <summary>All that decides the shape of a tiled nine-slice sprite. Lengths are in world units.</summary>
/// <param name="Picture">The picture's own size.</param>
/// <param name="Size">The size asked for.</param>
public readonly record struct TiledSlices(Vector2 Picture, Margins Border, Vector2 Size, Vector2 Pivot, bool IsFit)
{
    // Three tiles that measure 3.0000002 must not begin a fourth.
    private const int CountDecimals = 3;

    public Vector2 LowBorder => new(Border.Left, Border.Bottom);
    public Vector2 HighBorder => new(Border.Right, Border.Top);

    /// <summary>How often the centre piece goes into the centre, across and upwards; a fraction is a cut tile.</summary>
    public Vector2 Tiles
    {
        get
        {
            var ratio = (Size - LowBorder - HighBorder) / Tile;
            return new Vector2(Count(ratio.X), Count(ratio.Y));
        }
    }

    /// <summary>What is drawn: the borders at their own size around the tiles.</summary>
    public Rect Area
    {
        get
        {
            var size = IsFit ? LowBorder + HighBorder + Tiles * Tile : Vector2.Max(Size, LowBorder + HighBorder);
            return Rect.Between(-Pivot * size, size - Pivot * size);
        }
    }

    private Vector2 Tile => Picture - LowBorder - HighBorder;

    private float Count(float ratio)
    {
        var count = float.IsFinite(ratio) ? Math.Max(0, MathF.Round(ratio, CountDecimals)) : 0;
        return IsFit ? MathF.Ceiling(count) : count;
    }
}
