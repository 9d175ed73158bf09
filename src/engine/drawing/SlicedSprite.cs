namespace OrbitSnap.Engine;

/// <summary>A sprite whose borders keep their size while its middle stretches. Borders that do not fit shrink together.</summary>
public class SlicedSprite(string name, float width, float height) : Sprite(name, width, height)
{
    /// <summary>The size at which the borders are drawn, against their size in the picture.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        var (area, uv, border) = (LocalBounds, Frame.Uv, Frame.Border);
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var room = area.Size / Vector2.Max(low + high, new Vector2(Mathf.Tolerance));
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> fractions = [Vector2.Zero, low / Frame.Size, Vector2.One - high / Frame.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.Between(
                    new Vector2(lines[column].X, lines[row].Y),
                    new Vector2(lines[column + 1].X, lines[row + 1].Y));
                var part = Rect.Between(
                    uv.Lerp(new Vector2(fractions[column].X, 1 - fractions[row].Y)),
                    uv.Lerp(new Vector2(fractions[column + 1].X, 1 - fractions[row + 1].Y)));
                if (cell.Width > 0 && cell.Height > 0)
                    DrawCell(painter, column, row, cell, part);
            }
        }
    }

    /// <summary>Draws one of the nine cells, counted from the lower left.</summary>
    protected virtual void DrawCell(Painter painter, int column, int row, Rect cell, Rect uv) =>
        painter.Quad(Frame.Texture, cell, uv, Color.White);
}
