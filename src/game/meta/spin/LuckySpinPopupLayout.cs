/*
 * Builds the lucky spin popup: the wheel, the prize and waiting views laid over it, and the
 * buttons below. Build collects the parts and gives them to the handler, which turns the disc and
 * switches the views. Wheel and Segment assemble the machine from LuckySpinModel.Prizes, so
 * picture and outcome follow the same list.
 */
using Handler = OrbitSnap.Meta.LuckySpinPopupHandler;

namespace OrbitSnap.Meta;

public static class LuckySpinPopupLayout
{
    /// <summary>
    /// Shared by the shine, the wheel and both views, so that they stay centred on one another.
    /// </summary>
    private const float WheelY = 0.7f;
    /// <summary>
    /// Spin, Claim, OK and the video button all stand here; the handler shows at most one of them
    /// at a time.
    /// </summary>
    private const float ButtonY = -7.3f;
    /// <summary>
    /// Keep this even: WheelTrim lights neighbours in opposite phase, and an odd number would put
    /// two alike side by side where the ring closes.
    /// </summary>
    private const int Bulbs = 16;
    private const float BulbRadius = 4.21f;

    /// <summary>
    /// Nothing is hidden here; SetLuckySpinState picks what is seen when the popup opens. The coin
    /// bag and the empty count are placeholders that SetRewardItem fills in.
    /// </summary>
    public static SceneObject Build()
    {
        var popup = new PopupLayout(ScreenNames.LuckySpinPopup)
        {
            Ui.Shine(15, Palette.Pink.WithAlpha(0.6f)).At(0, WheelY),
            Ui.Picture("spin_stand").At(0, -4.4f),
            Ui.Picture("ui_gift", 1.9f).At(3.6f, -4.85f).Turned(-8).Keep(out var gift),
            Wheel(out var wheel).At(0, WheelY),
            Ui.Ribbon("Lucky Spin", out _).At(0, 6.85f),
            Ui.CloseButton(nameof(Handler.OnClickClose)).At(4.6f, 7, -1).Keep(out var close),
            new SceneObject("rewardRoot")
            {
                Veil(),
                new SceneObject("rewardAni")
                {
                    Ui.Shine(8),
                    Ui.Text("You won!", TextStyles.Prize.Sized(0.9f)).At(0, 2.05f),
                    Ui.Picture(UiSprites.CoinBag, 2.6f).Keep(out var prize),
                    Ui.Text("", TextStyles.Outlined.Sized(1.2f)).At(0, -2.05f).Keep(out var count),
                    Ui.Twinkles(4, 4),
                }.Keep(out var prizePanel),
                Ui.ConfettiBurst(),
            }.At(0, WheelY).Keep(out var prizeRoot),
            new SceneObject("againText")
            {
                Veil(),
                Ui.Picture("glyph_clock", 1.5f).Also(it => it.Color = Palette.Gold).At(0, 1.8f),
                Ui.Text("Next free spin in").At(0, 0.3f),
                Ui.Text("", TextStyles.Prize.Sized(1.15f)).At(0, -1).Keep(out var timer),
            }.At(0, WheelY).Keep(out var waiting),
            Ui.Button("Spin!", nameof(Handler.OnClickStop), width: 5.6f, height: 2).At(0, ButtonY).Pulsing().Keep(out var spin),
            Ui.VideoButton("Claim", nameof(Handler.OnClickClaim)).At(0, ButtonY).Pulsing().Keep(out var claim),
            Ui.Button("OK", nameof(Handler.OnClickClose), Hue.Blue).At(0, ButtonY).Keep(out var ok),
            Ui.VideoButton("Skip 6 hours", nameof(Handler.OnClickWatch), 6.6f)
                .With(Ui.Timer(out var smallTimer).At(0, -1.55f))
                .At(0, ButtonY)
                .Keep(out var watch),
        };
        popup.Backdrop.Alpha = 0.9f;
        // The initializer runs from top to bottom: the reward bar's line creates the counter that
        // the next line hands over.
        return popup.HandledBy(new Handler
        {
            wheel = wheel,
            stopBtn = spin.Owner,
            claimBtn = claim,
            closeBtn = close,
            watchBtn = watch.Owner,
            watchBtnCollider = watch.Owner.Require<BoxCollider>(),
            okBtn = ok.Owner,
            rewardRoot = prizeRoot,
            rewardAni = prizePanel,
            againText = waiting,
            rewardBox = gift.Owner,
            top = popup.AddRewardBar(Ui.Counter().Keep(out var counter)),
            counter = counter,
            itemIcon = prize,
            itemCount = count,
            timerText = timer,
            timerText2 = smallTimer,
        });
    }

    /// <summary>
    /// Only the disc turns. Rim, bulbs, hub and pointer are its siblings, so they stand still while
    /// WheelTrim reads the disc's rotation.
    /// </summary>
    private static SceneObject Wheel(out SceneObject disc)
    {
        // Bulbs are 22.5 degrees apart, and the half step starts them at 11.25, so none falls on a
        // segment's middle line, a multiple of 45. The array matters: the rim and WheelTrim must
        // get the same sprites, and a lazy query would create new ones each time it is read.
        var bulbs = Enumerable.Range(0, Bulbs)
            .Select(i => Ui.Picture("spin_bulb").At((Mathf.Direction((i + 0.5f) * 360 / Bulbs) * BulbRadius).WithZ(0)))
            .ToArray();
        return new SceneObject("machine")
        {
            new SceneObject("wheel") { Ui.Picture("spin_wheel"), LuckySpinModel.Prizes.Select(Segment) }.Keep(out disc),
            Ui.Picture("spin_rim").With([.. bulbs]),
            Ui.Picture("spin_hub"),
            Ui.Picture("spin_pointer").At(0, 4.5f, -1).Keep(out var pointer),
            new WheelTrim(disc, pointer.Owner, bulbs),
        };
    }

    /// <summary>
    /// Turned back by its own angle, so that the wheel's turn to the same angle sets it upright
    /// under the pointer: segment 3 lies at -135, and the wheel stops at 135. Counts above 10 get
    /// the larger picture, and items other than coins an "x" before the number.
    /// </summary>
    private static SceneObject Segment(SpinPrize prize, int index) => new SceneObject("segment")
    {
        Ui.Glow(2, Color.White.WithAlpha(0.4f)).At(0, 2.8f),
        Ui.Picture(prize.Sprite, prize.Count > 10 ? 1.5f : 1.2f).At(0, 2.8f),
        Ui.Text((prize.ItemId == ItemIds.Coin ? "" : "x") + NumberText.Plain(prize.Count), TextStyles.Outlined.Sized(0.56f))
            .At(0, 1.72f),
    }.Turned(-index * LuckySpinModel.SegmentDegrees);

    /// <summary>Darkens the middle of the wheel behind a message, and leaves its edge to be seen.</summary>
    private static Sprite Veil() => Ui.Picture("spin_veil");
}
