/*
 * Draws the liquid as two rippling bodies, a faint one behind a solid one. The level is read from
 * the height of the gauge's line at each draw, so the liquid follows the line's slide without
 * being told of a charge.
 */
namespace OrbitSnap.Puzzle;

/// <summary>Shows the charge of a <see cref="ComboProgress"/> as a liquid whose surface ripples at the gauge's line.</summary>
public sealed class GaugeLiquid(SceneObject line) : Sprite("gauge_liquid")
{
    private const int Columns = 12;
    private const float RippleHeight = 0.03f;
    private const float RippleSpeed = 3.2f;
    private const float RipplesAcross = 1.2f;

    /// <summary>
    /// The indices depend on the column count alone, so one blank strip supplies them for good.
    /// DrawBody must fill its corners in the same pairs.
    /// </summary>
    private static readonly int[] Strip = Mesh.Strip(new MeshVertex[2 * (Columns + 1)]).Triangles;
    private static readonly Color Backwash = Color.White.WithAlpha(0.45f);

    protected override void Draw(Painter painter)
    {
        // A line at 0.25 gives (0.25 + 0.85) / 1.7, or about 0.65.
        var level = Mathf.InverseLerp(ComboProgress.EmptyLevel, ComboProgress.FullLevel, line.LocalPosition.Y);
        if (level <= 0)
            return;
        DrawBody(painter, level + RippleHeight, -Time.Elapsed * RippleSpeed * 0.7f, Backwash);
        DrawBody(painter, level, Time.Elapsed * RippleSpeed, Color.White);
    }

    private void DrawBody(Painter painter, float level, float phase, Color color)
    {
        Span<MeshVertex> corners = stackalloc MeshVertex[2 * (Columns + 1)];
        // A full gauge gets a flat surface.
        var (area, ripple) = (LocalBounds, level < 1 ? RippleHeight : 0);
        for (var i = 0; i <= Columns; i++)
        {
            var bottom = new Vector2((float)i / Columns, 0);
            var top = bottom with { Y = Mathf.Clamp01(level + ripple * MathF.Sin(phase + bottom.X * RipplesAcross * MathF.Tau)) };
            corners[2 * i] = new MeshVertex(area.Lerp(bottom), color, bottom);
            corners[2 * i + 1] = new MeshVertex(area.Lerp(top), color, top);
        }

        painter.Triangles(Frame, corners, Strip);
    }
}
