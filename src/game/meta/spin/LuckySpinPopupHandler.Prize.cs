/*
 * Shows the won prize, lets the player claim it plain or multiplied by a video, and pays it.
 * FinishAnimation starts the reveal through AnimationReward; the claim button and the close button
 * both end in CoClosePopup, which pays through Pay and then shows the waiting view. The flags
 * below are shared with the rest of the class, and SetLuckySpinState resets the round.
 */
namespace OrbitSnap.Meta;

// From the wheel's stop until the prize is in the wallet.
public sealed partial class LuckySpinPopupHandler
{
    private const float RevealSeconds = 0.3f;
    private const float ClaimDelay = 0.8f;
    private const float FlightDelay = 0.1f;
    /// <summary>
    /// Counted from the payment, so it has to cover FlightDelay and the flight to the counter.
    /// </summary>
    private const float PaymentSeconds = 2.5f;
    private const float CloseDelay = 0.5f;

    private static readonly VideoOffer MultipliedPrize = new("LuckySpinX2");

    /// <summary>
    /// True from the wheel's stop until the payment has been shown. Meanwhile a click on close pays
    /// first, and CoStartTimer holds back its reset.
    /// </summary>
    private bool isRewardAniStarted;
    /// <summary>
    /// Set at the payment and cleared only by SetLuckySpinState, so a round pays once.
    /// </summary>
    private bool isGain;
    private bool isShowAd;

    public required UiButton claimBtn { get; init; }
    public required SceneObject rewardRoot { get; init; }
    public required SceneObject rewardAni { get; init; }
    public required SceneObject rewardBox { get; init; }
    public required SceneObject top { get; init; }
    public required ItemCounter counter { get; init; }
    public required Sprite itemIcon { get; init; }
    public required Label itemCount { get; init; }

    private SceneObject claimVideo => claimBtn.Icon.Owner;
    private Label claimText => claimBtn.Caption;
    /// <summary>
    /// Valid only while a segment is won: NoSegment is -1 and would be out of range.
    /// </summary>
    private SpinPrize Prize => LuckySpinModel.Prizes[mForceReward];

    public void AnimationReward()
    {
        RQSoundHelper.Play("reward_get");
        SetRewardItem();
        Tween.Kill(rewardAni);
        rewardRoot.Active = true;
        // Closing can pay the prize before ClaimDelay is over; the callback checks isGain so that
        // the claim button does not come back afterwards.
        Tween.Sequence()
            .Append(rewardAni.TweenScale(1, RevealSeconds).From(Vector2.Zero).Eased(Ease.OutBack))
            .InsertCallback(ClaimDelay, () => claimBtn.Owner.Active = !isGain)
            .WithTarget(rewardAni);
    }

    /// <summary>
    /// The count shown is the plain one. Ten coins with a multiplier of 4 read "10" beside "x 4",
    /// and become "40" only in Pay.
    /// </summary>
    public void SetRewardItem()
    {
        if (mForceReward == NoSegment)
            return;

        itemIcon.SpriteName = Prize.Sprite;
        itemCount.Text = NumberText.Grouped(Prize.Count);
        claimVideo.Active = Prize.VideoMultiplier > 1 && MultipliedPrize.Consider();
        claimText.Text = claimVideo.Active ? "x " + NumberText.Plain(Prize.VideoMultiplier) : "Claim";
        claimBtn.Hue = claimVideo.Active ? Hue.Purple : Hue.Green;
    }

    /// <summary>
    /// The video icon decides the way: without it the prize is paid at once. When the request is
    /// refused, the claim button stays, and closing still pays the plain prize.
    /// </summary>
    public void OnClickClaim()
    {
        UiSound.Button();
        if (!claimVideo.Active)
            StartRoutine(CoClosePopup(isClose: false));
        else if (!MultipliedPrize.Request(watched => StartRoutine(CoAfterVideo(watched))))
            Scene.ShowPopup(ScreenNames.AlertPopup);
    }

    /// <summary>Pays the prize, once, and goes on to the waiting view.</summary>
    public Steps CoClosePopup(bool isClose)
    {
        if (isGain)
            yield break;

        isGain = true;
        claimBtn.Owner.Active = false;
        Pay();
        StartRoutine(CoCoinAnimation());
        // A click on close during this wait starts a second routine, which ends at the isGain
        // check, so the popup stays open.
        yield return Wait.Seconds(PaymentSeconds);
        isRewardAniStarted = false;
        SetNextTimeImage();
        yield return Wait.Seconds(CloseDelay);
        if (isClose)
            Scene.CloseSelf(this);
    }

    public Steps CoCoinAnimation()
    {
        yield return Wait.Seconds(FlightDelay);
        (top.Active, rewardBox.Active) = (true, false);
        yield return counter.Fly(itemIcon.Owner.Position);
    }

    /// <summary>
    /// An unwatched video still pays the plain prize, then closes the popup; a watched one leaves
    /// it on the waiting view. The flag must be set before CoClosePopup, as Pay reads it.
    /// </summary>
    private Steps CoAfterVideo(bool watched)
    {
        isShowAd = watched;
        claimBtn.Owner.Active = false;
        if (watched)
            yield return Wait.Seconds(AfterVideoSeconds);
        MultipliedPrize.ReportAnswer(watched);
        yield return Wait.For(CoClosePopup(isClose: !watched));
    }

    /// <summary>
    /// The wait is stored, and the won segment let go, in the frame that pays the prize, so that all reach the disk together.
    /// The report values the segment's own count, multiplied or not.
    /// </summary>
    private void Pay()
    {
        var (prize, count) = (Prize, Prize.Count * (isShowAd ? Prize.VideoMultiplier : 1));
        itemCount.Text = NumberText.Plain(count);
        counter.Show(prize.ItemId, QuestHelper.GetRewardSpriteName(prize.ItemId));
        new Payment("DAILY_SPIN", [new(prize.ItemId, count, "clear", Reported: prize.Count)]).Pay(() =>
        {
            // This only deletes the key. The flush comes from SetSpinTime, so it has to stay
            // second.
            LuckySpinModel.ForgetWin();
            SetSpinTime(HoursPerSpin);
        });
    }
}
