namespace OrbitSnap.Screens;

public static partial class Ui
{
    private const float RibbonHeight = 1.87f;
    private const float RibbonTails = 2.3f;

    /// <summary>An empty object that holds pieces, so that they are moved or switched together.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<Piece> pieces) => new SceneObject(name).With(pieces);

    /// <summary>A sprite at its own size; it takes the size of whichever picture it is given later.</summary>
    public static Sprite Picture(string sprite) => new Sprite(sprite).At(0, 0);

    /// <summary>A sprite of a fixed height, in its own proportions.</summary>
    public static Sprite Picture(string sprite, float height) => Picture(sprite).Also(it => it.Size *= height / it.Size.Y);

    /// <summary>Any nine-slice picture at a size.</summary>
    public static SlicedSprite Panel(string sprite, float width, float height) =>
        new SlicedSprite(sprite, width, height).At(0, 0);

    /// <summary>A hollow in the cream card, to set a picture or a number in.</summary>
    public static SlicedSprite Well(float width, float height) => Panel("ui_well", width, height);

    /// <summary>A raised tile on the cream card: white, or gold, green or purple.</summary>
    public static SlicedSprite Tile(float width, float height, Hue? hue = null) =>
        Panel(hue == null ? "ui_row" : $"ui_row_{hue.Name}", width, height);

    /// <summary>A dark capsule behind white lettering.</summary>
    public static SlicedSprite Pill(float width, float height = 0.95f) => Panel("ui_pill", width, height);

    /// <summary>The bar across the top of the screen, already in its place; its children are placed from its middle.</summary>
    public static SlicedSprite TopBar(float height = 2.2f) =>
        Panel("ui_top_bar", Screen.UnitsWide, height).At(0, (Screen.UnitsHigh - height) / 2);

    /// <summary>A title on a ribbon.</summary>
    public static SlicedSprite Ribbon(string text, out Label title, float width = 8) => Panel("ui_ribbon", width, RibbonHeight)
        .With(Text(text, TextStyles.Title, width - RibbonTails).At(0, 0.17f).Keep(out title));
}
