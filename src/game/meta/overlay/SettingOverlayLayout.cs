/*
 * Builds the overlay over the map and wires its parts into a SettingOverlayHandler. Build makes
 * the side buttons first, hangs them in two columns, adds the top bar and the data set button, and
 * then passes the labels, sprites and columns collected through out parameters to the handler.
 * Clicks are bound by the names of handler methods. Texts that change and the places of the side
 * buttons are left to the handler, which fills and stacks them when the overlay is entered.
 */
using Handler = OrbitSnap.Meta.SettingOverlayHandler;

namespace OrbitSnap.Meta;

public static class SettingOverlayLayout
{
    /// <summary>The height from which the side buttons hang.</summary>
    private const float ColumnsY = 9.25f;

    public static SceneObject Build()
    {
        // The handler later takes this button's collider, so a locked wheel stays visible with its
        // padlock but cannot be pressed.
        var spin = SideButton(nameof(Handler.OnClickLuckySpin), out var spinText, SmallWheel(out var spinLock));
        var quest = SideButton(
            nameof(Handler.OnClickWeekendQuest),
            out var questText,
            Ui.Picture("bbl_red", 1.2f).Keep(out var target),
            Ui.Badge("", out var questCount, Hue.Green, 2.1f).At(0, 0.92f).Scaled(0.8f));

        // These lead only to features that are held back.
        var challenge = HeldBack(nameof(Handler.OnClickChallenge), "map_icon_challenge", "");
        var connect = HeldBack(nameof(Handler.OnClickConnect), "glyph_cloud", "Connect");
        // An empty caption is one that a countdown writes to; the fixed texts of the account and
        // bundle buttons stay as given.
        var offer = HeldBack(nameof(Handler.OnClickSpecialOffer), "map_icon_offer", "");
        var holiday = HeldBack(nameof(Handler.OnClickHolidayPack), "btn_xmaspack", "");
        var sale = HeldBack(nameof(Handler.OnClickWeekendSale), "map_icon_sale", "");
        var bundle = HeldBack(nameof(Handler.OnClickBundlePack), "icon_rookiepack", "Bundle");

        // The order of the buttons is their order from the top. Inactive ones take no place, so
        // the quest stands first on the right, and an offer shown beside it would come second.
        return new ScreenLayout(ScreenNames.SettingOverlay, ScreenLayout.OverlayDepth)
        {
            Column(-1, spin, challenge.Button, connect.Button, bundle.Button).Keep(out var left),
            Column(1, quest, offer.Button, holiday.Button, sale.Button).Keep(out var right),
            TopBar(out var coins, out var stars),
            Ui.Button("", nameof(Handler.OnClickDataSet), Hue.Grey, 6, 1.1f).At(0, -9.1f).Keep(out var dataSet),
        }.HandledBy(new Handler
        {
            coincount = coins,
            starcount = stars,
            dataSet = dataSet,
            leftItem = left,
            rightItem = right,
            luckySpin = spin.Require<BoxCollider>(),
            luckySpinText = spinText,
            luckySpinLockSprite = spinLock,
            weekendQuest = quest,
            weekendQuestText = questText,
            weekendCollect = questCount,
            collectIcon = target,
            challengeTime = challenge.Caption,
            specialOfferText = offer.Caption,
            holidayPackText = holiday.Caption,
            holidayIcon = holiday.Icon,
            weekendSaleTime = sale.Caption,
            bundleButton = bundle.Button,
            bundlePack = bundle.Icon,
        });
    }

    /// <summary>
    /// Height and lift come from RewardBar, so that the bar a popup lays over this one matches it
    /// in size and in the height of its counters.
    /// </summary>
    private static SlicedSprite TopBar(out Label coins, out Label stars)
    {
        var (coinCounter, starCounter) = (Ui.Counter(), Ui.Counter(width: 3.5f));
        (coins, stars, starCounter.Icon.SpriteName) = (coinCounter.Text, starCounter.Text, "ui_star");
        // The collider spans the full width, so the bar takes touches between its buttons too. The
        // store button is built inactive.
        return Ui.TopBar(RewardBar.Height).With(
            new BoxCollider(Screen.UnitsWide, RewardBar.Height),
            coinCounter.At(-3.1f, RewardBar.Lift),
            Ui.RoundButton("glyph_plus", nameof(Handler.OnClickStore), Hue.Green, 1.1f).At(-1.45f, RewardBar.Lift).Inactive(),
            starCounter.At(1.3f, RewardBar.Lift),
            Ui.IconButton("glyph_gear", nameof(Handler.OnClickSetting), size: 1.45f).At(4.5f, RewardBar.Lift));
    }

    /// <summary>
    /// The buttons are passed twice: to the column, which stacks them, and as its children, so that
    /// they slide with it. X is 0 because that is home for SideColumn, which later changes only X;
    /// the first button hangs at 9.25 - 2.7 = 6.55.
    /// </summary>
    private static SideColumn Column(int side, params SceneObject[] buttons) =>
        new SideColumn(side, buttons).With([.. buttons]).At(0, ColumnsY);

    /// <summary>
    /// The given picture goes between the medallion and the caption's plate. The caption starts
    /// empty and is handed out for the caller to fill.
    /// </summary>
    private static SceneObject SideButton(string onClick, out Label caption, params ReadOnlySpan<Piece> picture) => Ui.Touchable(
        onClick,
        2.3f,
        2.6f,
        [
            Ui.Glow(5.4f, Palette.Dim.WithAlpha(1)).At(0, -0.2f),
            Ui.Picture("map_medallion"),
            .. picture,
            Ui.Panel("map_plate", 2.45f, 0.68f).At(0, -1),
            Ui.Text("", TextStyles.Outlined.Sized(0.4f), 2.05f).At(0, -0.99f).Keep(out caption),
        ]);

    /// <summary>
    /// Returns the icon and caption along with the inactive button, because the handler requires
    /// them even while the button is hidden.
    /// </summary>
    private static (SceneObject Button, Sprite Icon, Label Caption) HeldBack(string onClick, string sprite, string text)
    {
        var button = SideButton(onClick, out var caption, Ui.Picture(sprite, 1.45f).Keep(out var icon));
        caption.Text = text;
        return (button.Inactive(), icon, caption);
    }

    /// <summary>
    /// Only the wheel's picture carries the spin, so the pointer and padlock stand still. Dot and
    /// padlock share one parent, which lets the handler show or hide them together.
    /// </summary>
    private static SceneObject SmallWheel(out SceneObject padlock) => new("wheel")
    {
        Ui.Picture("map_icon_wheel").With(new Spin(30)),
        Ui.Picture("map_icon_pointer").At(0, 0.85f),
        new SceneObject("lock")
        {
            Ui.Picture("ui_dot", 1.7f).Also(it => it.Color = Palette.Dim),
            Ui.Picture("map_padlock", 1).At(0, 0.05f),
        }.Keep(out padlock),
    };
}
