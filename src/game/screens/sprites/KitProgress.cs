namespace OrbitSnap.Screens;

/// <summary>A sprite that is drawn from its left edge up to a percentage. A nine-slice picture keeps both its caps.</summary>
public sealed class KitProgress(string name, float width, float height) : SlicedSprite(name, width, height)
{
    public const float Full = 100;

    private const int MiddleColumn = 1;

    /// <summary>At the picture's own size.</summary>
    public KitProgress(string name) : this(name, Resources.Sprite(name).Size.X, Resources.Sprite(name).Size.Y) { }

    /// <summary>Kept as it is set, and clamped to 0..100 when drawn.</summary>
    public float Percent { get; set; }

    /// <summary>True shows the picture's left part; false its right part, so that it seems to slide in.</summary>
    public bool IsLeftDraw { get; set; } = true;

    /// <summary>The filled part; <see cref="Sprite.Size"/> is that of the full bar.</summary>
    /// <remarks>With no room for its caps it shrinks to a bead, so that it stays inside a round track.</remarks>
    public override Rect LocalBounds
    {
        get
        {
            var (full, filled, caps) = (base.LocalBounds, Size.X * Fraction, Frame.Border.Left + Frame.Border.Right);
            var thickness = filled < caps ? full.Height * filled / caps : full.Height;
            return new Rect(full.X, full.Center.Y - thickness / 2, filled, thickness);
        }
    }

    private float Fraction => Mathf.Clamp01(Percent / Full);

    public Tween TweenPercent(float end, float duration) =>
        Tween.To(() => Percent, value => Percent = value, end, duration).WithTarget(this);

    protected override void DrawCell(Painter painter, int column, int row, Rect cell, Rect uv)
    {
        if (column == MiddleColumn)
        {
            var shown = uv.Width * Fraction;
            uv = uv with { X = IsLeftDraw ? uv.X : uv.XMax - shown, Width = shown };
        }

        base.DrawCell(painter, column, row, cell, uv);
    }
}
