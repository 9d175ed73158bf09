/*
 * Lays out the popup for a cleared level: stars and score on the card, the gift's progress bar,
 * the exit buttons, and a reward box with its prize drawn over them. Pieces that are needed in two
 * places are built first, then the card, then what hangs on the popup's HUD and backdrop. The
 * handler receives the changing parts and decides which of the overlapping buttons show.
 */
using Handler = OrbitSnap.Play.ClearPopupHandler;

namespace OrbitSnap.Play;

public static class ClearPopupLayout
{
    /// <summary>Where the coins of the reward box start their flight.</summary>
    public static readonly Vector3 BoxCoin = new(-0.73f, 1.05f, -4);

    /// <summary>Where the coins of the video start theirs.</summary>
    public static readonly Vector3 VideoCoin = new(1.14f, -4.01f, -4);

    /// <summary>
    /// The bar, its caption and the reward box are all placed from this height, so they move
    /// together.
    /// </summary>
    private const float BarY = -2;
    /// <summary>
    /// Equals the Y of VideoCoin, from which the video's coins fly; move the two together.
    /// </summary>
    private const float ButtonY = -4.01f;
    private const float NextWidth = 5.8f;

    /// <summary>Over the ribbon and its close button, and under the coin counter.</summary>
    private const float BoxZ = -13;

    /// <summary>
    /// A larger Z lies further back, as BoxZ shows from the other side, so the big shine ends up
    /// behind the card.
    /// </summary>
    private const float BehindFrameZ = 15;

    public static SceneObject Build()
    {
        // Built first because both the star parade and the card itself take it.
        var best = Ui.Seal("NEW\nBEST", size: 0.42f).Named("best").At(3.15f, 0.05f, -2);
        // Holds two alternative sets of buttons: "btnClaim2" alone, or the video button with
        // "btnClaim" below it. Their places overlap, so the handler must never show both sets. The
        // two claim buttons call the same method.
        var prize = Ui.Group(
            "prize",
            Amount(out var amountText).Keep(out var amount),
            Ui.Button("Claim", nameof(Handler.OnClickClaim)).Named("btnClaim2").At(0, -4.9f).Keep(out var claimAlone),
            Ui.VideoButton("Claim x3", nameof(Handler.OnClickDoubleReward), NextWidth).At(0, -4.7f).Keep(out var triple),
            Ui.Button("Claim", nameof(Handler.OnClickClaim), Hue.Blue, 3.8f, 1.3f)
                .Named("btnClaim").At(0, -6.5f).Keep(out var claim));
        // "btnNext" and the video button share one place, and ShowCoinVideo turns on one or the
        // other; "btnNext2" appears only with the video. The group is left unmoved because
        // CoFlyCoins uses it to turn places on the card into world positions, so shifting it would
        // shift the start of the coins too.
        var exits = Ui.Group(
            "exits",
            Ui.IconButton("glyph_retry", nameof(Handler.OnClickReplay)).At(-3.1f, ButtonY),
            Ui.Button("Next", nameof(Handler.OnClickNext), width: NextWidth)
                .Named("btnNext").At(1, ButtonY).Pulsing().Keep(out var next),
            Ui.VideoButton($"+{Handler.VideoCoins} Coins", nameof(Handler.OnClickReward), NextWidth)
                .At(1, ButtonY).Keep(out var video),
            Ui.Button("Next", nameof(Handler.OnClickNext), height: 1.4f).Named("btnNext2").At(0, -6.85f).Keep(out var nextBelow));
        // The title is left empty here, as the handler writes the level number into it on entry.
        var popup = new PopupLayout(ScreenNames.ClearPopup, "", height: 10.8f, nameof(Handler.OnClickClose))
        {
            Ui.Shine(26, Palette.Pink.WithAlpha(0.6f)).At(0, 2, BehindFrameZ),
            Ui.Window("card_sky_dawn", Ui.Shine(10, Color.Hex(0xFFB8E0, 0.8f)).At(0, 0.8f)).At(0, 2),
            Ui.Picture("mascot_cheer", 2.1f).Turned(8).At(-3.05f, 0.1f)
                .With(new AnimateUpDown { offset = new(0, 0.22f, 0), duration = 0.3f }),
            new StarParade(best).At(0, 2.85f).Keep(out var stars),
            Ui.Text("SCORE", TextStyles.Outlined.Sized(0.4f) with { Tracking = 0.12f }).At(0, 0.8f),
            Ui.Text("", TextStyles.Outlined.Sized(1.1f) with { FillBottom = Palette.Sunlight }, maxWidth: 4.2f)
                .Named("score").At(0, -0.12f).Keep(out var score),
            best,
            Ui.ProgressBar(out var progress, width: 7, height: 0.85f, Hue.Gold).At(-0.45f, BarY - 0.15f),
            Ui.Text("Clear new levels to open the gift", TextStyles.Note.Sized(0.36f), 6.2f).At(-0.75f, BarY + 0.62f),
            exits,
            new QuestNote().Keep(out var quest),
            new RewardBox(new Vector2(3.25f, BarY - 0.2f), prize).At(0, 0, BoxZ).Keep(out var box),
        };
        // Goes on the HUD with the coin counter and not on the card, so it is not faded with the
        // exits.
        var top = Ui.Group("top", Ui.Glow(3.4f).Scaled(2.2f, 1), Ui.Twinkles(5, 1.6f, Palette.Sunlight));
        popup.ShadeHud();
        popup.Hud.Add(top);
        // Brings the confetti one unit forward, a smaller Z being nearer the front.
        popup.Backdrop.With(Ui.ConfettiRain().Also(rain => rain.Owner.LocalPosition -= Vector3.UnitZ));
        // The popup has to exist by now, since its title and a newly added coin counter are among
        // the parts handed over.
        return popup.HandledBy(new Handler
        {
            levelNumber = popup.Title,
            score = score,
            coins = popup.AddCounter(),
            stars = stars,
            questNoti = quest,
            top = top,
            exits = exits,
            progress = progress,
            rewardbox = box,
            rewardCoinRoot = amount,
            rewardCoinText = amountText,
            btnDoubleReward = triple.Owner,
            btnClaim = claim.Owner,
            btnClaim2 = claimAlone.Owner,
            btnReward = video.Owner,
            btnNext = next.Owner,
            btnNext2 = nextBelow.Owner,
        });
    }

    /// <summary>
    /// Places the coin from BoxCoin, at X -0.93 with the group at Y 2.05, so that the picture and
    /// the start of the flight move together when BoxCoin changes. The number is aligned left, so
    /// longer amounts grow away from the coin.
    /// </summary>
    private static SceneObject Amount(out Label text) => Ui.Group(
        "rewardCoinRoot",
        Ui.Ribbon("Gift Unlocked!", out _).At(0, 2.6f),
        Ui.Picture(UiSprites.Coin, 1.5f).At(BoxCoin.X - 0.2f, 0),
        Ui.Text("", TextStyles.Prize.Sized(1.7f), align: TextAlign.Left).Named("rewardCoinText").At(0.1f, 0).Keep(out text))
        .At(0, BoxCoin.Y + 1);
}
