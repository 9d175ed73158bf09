/*
 * Draws one sheet for each group of sprites in the baked content, in a grid of up to ten columns.
 * Shoot sizes the sheet to the number of sprites and places the cells, and Exhibit fits one sprite
 * and its name into a cell.
 */
namespace OrbitSnap.Workbench;

/// <summary>Every sprite with its name, a sheet to a group. Those too large for a cell are shrunk.</summary>
public sealed class SpriteSheets : IGallerySet
{
    private const int Columns = 10;
    private const float CaptionHeight = 0.45f;

    private static readonly Vector2 Cell = new(2.8f, 2.6f);
    private static readonly Vector2 Room = Cell - new Vector2(0.2f, CaptionHeight + 0.2f);
    private static readonly TextStyle Caption = new() { Font = Font.Body, Size = 0.25f };

    public IEnumerable<View> Views =>
        BakedContent.Default.Groups.Select(group => new View($"sprites-{group.Key}", studio => Shoot(studio, [.. group])));

    private static void Shoot(Studio studio, SpriteFrame[] sprites)
    {
        // Rounds the rows up: 23 sprites give 10 columns and 3 rows, 4 sprites give 4 columns and
        // 1 row.
        var sheet = Cell * new Vector2(Math.Min(Columns, sprites.Length), (sprites.Length + Columns - 1) / Columns);
        using var driver = studio.StartEmpty(out var stage, sheet * Screen.PixelsPerUnit);
        foreach (var (index, sprite) in sprites.Index())
        {
            // Counted from the top left: index 12 is column 2 of row 1, centred at (7, 3.9) before
            // the shift to the middle. The minus below turns y upwards.
            var center = Cell * new Vector2(index % Columns + 0.5f, index / Columns + 0.5f) - sheet / 2;
            stage.Add(Exhibit(sprite).At(center.X, -center.Y));
        }
        studio.Snap();
    }

    private static SceneObject Exhibit(SpriteFrame sprite)
    {
        // Room is 2.6 by 1.95, so a sprite of 5.2 by 1 is halved to fit its width. The cap of 1
        // below keeps small sprites at their own size.
        var fit = Room / sprite.Size;
        return new SceneObject(sprite.Name)
        {
            new Sprite(sprite).Scaled(Math.Min(1, Math.Min(fit.X, fit.Y))).At(0, CaptionHeight / 2),
            new Label(sprite.Name, Caption) { MaxWidth = Room.X }.At(0, (CaptionHeight - Cell.Y) / 2, -1),
        };
    }
}
