/*
 * Builds the card that the pack popups share and gathers the labels their handler writes to. The
 * constructor fills the panel first, taking each label out as its tile is made, then puts them
 * into Display, through which PackPopupHandler and its subclasses draw coins, rewards and price.
 * Callers add extras, such as the timer, before HandledBy attaches a handler. The buttons name
 * methods of PackPopupHandler, so that handler has to derive from it.
 */
namespace OrbitSnap.Store;

/// <summary>The card of a pack: its picture in a window, its coins and boosters below, and the buy button.</summary>
public sealed class PackLayout : PopupLayout
{
    public const float ButtonY = -4.95f;

    private const float WindowY = 3.35f;
    private const float BoosterY = -2.6f;
    private const float BoosterSize = 1.9f;
    /// <summary>
    /// Measured from centre to centre: tiles 1.9 wide are left 0.2 apart.
    /// </summary>
    private const float BoosterPitch = 2.1f;

    /// <param name="sky">See <see cref="Showcase.Window"/>.</param>
    /// <param name="buttonX">Makes room beside the buy button.</param>
    public PackLayout(string name, string title, string sky, string picture, string sticker, float buttonX = 0)
        : base(name, title, height: 12.6f, nameof(PackPopupHandler.OnClickClose))
    {
        Picture = Ui.Picture(picture);
        Panel.With(
            Showcase.Window(sky, Picture).At(0, WindowY),
            Showcase.Sticker(sticker).At(-3.45f, 5.2f),
            CoinTile(out var coins).At(0, -0.6f),
            BoosterTile(0, "icon_bomb", out var bombs),
            BoosterTile(1, "icon_lightning", out var lightnings),
            BoosterTile(2, "icon_rainbow", out var rainbows),
            BoosterTile(3, "icon_beam", out var beams),
            Ui.Button("", nameof(PackPopupHandler.OnClickItem)).At(buttonX, ButtonY).Pulsing().Keep(out var buy),
            Ui.ConfettiBurst().At(0, WindowY - 1, -15).Inactive().Keep(out var confetti));
        // The price is the buy button's own caption, blank until DrawSalePrice fills it. The
        // confetti was built inactive because switching it on sets off the burst.
        Display = new PackDisplay
        {
            coinCount = AddCounter(),
            packCoinCount = coins,
            bombCount = bombs,
            lightningCount = lightnings,
            rainbowCount = rainbows,
            beamCount = beams,
            salePriceText = buy.Caption,
            confetti = confetti.Owner,
        };
    }

    public Sprite Picture { get; }
    public PackDisplay Display { get; }

    /// <summary>Hangs a countdown on the window's lower edge.</summary>
    public Label AddTimer()
    {
        // Each call hangs another timer on the same spot, so call it once per card.
        Panel.Add(Ui.Timer(out var time).Named("timer").At(0, WindowY - Showcase.Height / 2 + 0.05f));
        return time;
    }

    private static SlicedSprite CoinTile(out Label count) => Ui.Tile(Showcase.Width, 1.65f, Hue.Gold).With(
        Ui.Picture(UiSprites.CoinPile, 1.5f).At(-2.9f, 0.08f),
        Ui.Text("0", TextStyles.Prize, maxWidth: 3.6f).Named("coins").At(0, 0.08f).Keep(out count),
        Ui.Picture(UiSprites.CoinPile, 1.5f).At(2.9f, 0.08f));

    /// <summary>
    /// Subtracting 1.5 centres a row of four: places 0 to 3 land at x = -3.15, -1.05, 1.05 and
    /// 3.15.
    /// </summary>
    private static SlicedSprite BoosterTile(int place, string icon, out Label count) =>
        Ui.Tile(BoosterSize, BoosterSize, Hue.Purple).At((place - 1.5f) * BoosterPitch, BoosterY).With(
            Ui.Glow(BoosterSize, Color.White.WithAlpha(0.7f)).At(0, 0.12f),
            Ui.Picture(icon, 1.35f).At(0, 0.15f),
            Ui.Badge("x0", out count, Hue.Green, width: 1.25f).At(0, -0.85f));
}
