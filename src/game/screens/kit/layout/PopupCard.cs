namespace OrbitSnap.Screens;

/// <summary>
/// The framed card of a popup, for one whose modes show more or less: its height changes about its middle, from which the
/// pieces are placed, and the title and the close button keep to its top edge.
/// </summary>
public sealed class PopupCard(SlicedSprite frame, SlicedSprite card, IReadOnlyList<SceneObject> onTopEdge)
{
    public float Height
    {
        get => card.Size.Y;
        set
        {
            var growth = value - card.Size.Y;
            card.Size += new Vector2(0, growth);
            frame.Size += new Vector2(0, growth);
            foreach (var piece in onTopEdge)
                piece.LocalPosition += new Vector3(0, growth / 2, 0);
        }
    }
}
