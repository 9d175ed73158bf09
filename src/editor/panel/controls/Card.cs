namespace OrbitSnap.Editor;

/// <summary>A titled group of controls, filled a row at a time. Its origin is the middle of its top edge.</summary>
public sealed class Card
{
    public const float Width = 8.2f;
    public const float Spacing = 0.3f;

    /// <summary>From the middle to either end of a row.</summary>
    public const float Edge = Width / 2 - 0.3f;

    private const float RowHeight = 1.036f;
    private const float HeadingHeight = 0.8f;
    private const float FootHeight = 0.2f;

    private readonly SceneObject root;
    private readonly SlicedSprite plate = Controls.Plate(Width, HeadingHeight + FootHeight, PanelStyle.Card, 0.3f);

    public Card(string title)
    {
        plate.Pivot = new Vector2(0.5f, 1);
        var heading = Ui.Text(title.ToUpperInvariant(), PanelStyle.Heading, align: TextAlign.Left);
        root = Ui.Group(title, plate, heading.At(-Edge, -0.46f));
    }

    /// <summary>Stacks cards from the top of the screen down.</summary>
    public static SceneObject Column(string name, params ReadOnlySpan<Card> cards)
    {
        var column = new SceneObject(name);
        var top = Screen.UnitsHigh / 2 - Spacing;
        foreach (var card in cards)
        {
            column.Add(card.root.At(0, top));
            top -= card.plate.Size.Y + Spacing;
        }

        return column;
    }

    /// <summary>Adds a row, whose pieces are placed from its middle.</summary>
    public Card Row(params ReadOnlySpan<Piece> pieces) => Row(RowHeight, pieces);

    public Card Row(float height, params ReadOnlySpan<Piece> pieces)
    {
        root.Add(Ui.Group("row", pieces).At(0, FootHeight - plate.Size.Y - height / 2));
        plate.Size += new Vector2(0, height);
        return this;
    }
}
