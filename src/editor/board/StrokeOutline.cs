namespace OrbitSnap.Editor;

/// <summary>Rings the cells that a press would reach, so that the keys' shapes can be seen before they are used.</summary>
/// <remarks>It belongs on a child of the board, at its origin.</remarks>
public sealed class StrokeOutline(EditCtrl editCtrl) : Renderer
{
    private const float RingSize = 1.14f;

    private readonly SpriteFrame ring = Resources.Sprite("editor_cursor");

    public override Rect LocalBounds => Rect.Between(
        Coordinate.PuzzleToWorld(-1, -1).XY(), Coordinate.PuzzleToWorld(Coordinate.width, EditCtrl.Rows).XY());

    protected override void Draw(Painter painter)
    {
        if (editCtrl.PointedCell is not { } pointed)
            return;

        if (Input.IsHeld(EditCtrl.RowKey))
        {
            DrawRows(painter, pointed.y);
            return;
        }

        foreach (var cell in EditCtrl.Stroke(pointed, stackalloc Point[EditCtrl.LongestStroke]))
            DrawRing(painter, cell, Color.White);
    }

    private void DrawRows(Painter painter, int firstRow)
    {
        for (var y = firstRow; y < Math.Min(firstRow + EditCtrl.RowsInPair, EditCtrl.Rows); y++)
        {
            for (var x = 0; x < Coordinate.CellsInRow(y); x++)
                DrawRing(painter, new Point(x, y), Palette.Gold);
        }
    }

    private void DrawRing(Painter painter, Point cell, Color color) =>
        painter.Sprite(ring, Coordinate.PuzzleToWorld(cell).XY(), new Vector2(RingSize * Coordinate.sizeX), 0, color);
}
