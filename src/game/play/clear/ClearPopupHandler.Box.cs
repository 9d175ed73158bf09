/*
 * Runs the reward box of the clear popup, from filling its bar to flying its coins. FillBox
 * settles the amount and pays it on entry; CoReward then only animates, and CoOpenBox offers the
 * claim buttons. A press leads to CoClaim, directly or after a video that pays the extra coins.
 * Two flags guard the way: isCloseable holds the exits back until the box is done, and isClaim
 * refuses further presses once coins fly.
 */
using OrbitSnap.Korvane;

namespace OrbitSnap.Play;

// The reward box. Its coins are paid as the popup opens, so that quitting during the show loses nothing.
public sealed partial class ClearPopupHandler
{
    private const string RewardReason = "clear";
    private const int VideoFactor = 3;
    private const float BarSeconds = 0.6f;
    private const float PutAwaySeconds = 0.2f;

    /// <summary>By its stored number.</summary>
    private const int FirstLevelWithBoxVideo = 19;

    private static readonly VideoOffer BoxVideo = new("LevelClearBox");

    private float progressPercent;
    private int rewardCoin;

    /// <summary>Coins are on their way, and the reward buttons no longer act.</summary>
    private bool isClaim;

    public required KitProgress progress { get; init; }
    public required RewardBox rewardbox { get; init; }
    public required SceneObject rewardCoinRoot { get; init; }
    public required Label rewardCoinText { get; init; }
    public required SceneObject btnDoubleReward { get; init; }

    /// <summary>The claim button that goes with the video button.</summary>
    public required SceneObject btnClaim { get; init; }

    /// <summary>The claim button that stands alone.</summary>
    public required SceneObject btnClaim2 { get; init; }

    /// <summary>
    /// Needs progressPercent, so FillBox has to run before anything asks, ConsiderCoinVideo
    /// included. A test play never fills the box.
    /// </summary>
    private bool FillsBox => !isEdit && progressPercent >= KitProgress.Full;

    /// <summary>After the boxes of the shown levels 12 and 28.</summary>
    private bool AsksForReview => level.levelNumber is 11 or 27 && !DataContainer<Data.Root>.Data.userdata.record.isOpendReview;

    public void OnClickClaim()
    {
        if (AcceptRewardPress())
            StartRoutine(CoClaim());
    }

    /// <summary>
    /// When Play returns false no video answer is awaited, and the claim goes ahead with the single
    /// amount.
    /// </summary>
    public void OnClickDoubleReward()
    {
        if (AcceptRewardPress() && !BoxVideo.Play(OnBoxVideoAnswer))
            StartRoutine(CoClaim());
    }

    /// <summary>
    /// Pays without touching the level's record, unlike PayFromBox; the coin video uses it.
    /// </summary>
    private static void Pay(int count) => new Payment(new Payment.Line(ItemIds.Coin, count, RewardReason)).Pay();

    private static void PopIn(SceneObject button)
    {
        button.Active = true;
        button.Punch(from: 0.4f);
    }

    /// <summary>
    /// Locks the exits as soon as a press is accepted. Whoever calls this must see to it that
    /// isCloseable is set again, as CoClaim and GoOn do.
    /// </summary>
    private bool AcceptRewardPress()
    {
        if (isClaim)
            return false;

        isCloseable = false;
        UiSound.Button();
        return true;
    }

    private void FillBox()
    {
        var cleared = GetClearLevelCount();
        // A repeat clear counts as 0, so it can neither fill the box nor pay. This also keeps the
        // lock below in step with CoCelebrate, which runs CoReward, and so the way to unlocking,
        // only on a first clear.
        progressPercent = isFirstClear ? RewardBoxRules.Fill(cleared) : 0;
        isCloseable = !FillsBox;
        if (FillsBox)
        {
            rewardCoin = RewardBoxRules.Coins(cleared);
            PayFromBox(rewardCoin);
        }

        // The bar starts as it stood before this clear, when a full box had been emptied already.
        var clearLevelCount = isFirstClear ? Math.Max(0, cleared - 1) : cleared;
        // The remainder turns a full bar into an empty one. On a repeat clear the count has not
        // grown, so nothing is taken off.
        progress.Percent = RewardBoxRules.Fill(clearLevelCount) % KitProgress.Full;
    }

    /// <summary>
    /// The callback given to Pay marks the level's reward as gained and saves it.
    /// </summary>
    private void PayFromBox(int count) => new Payment("LEVEL_CLEAR_BOX", [new(ItemIds.Coin, count, RewardReason)]).Pay(() =>
    {
        level.record.isGainReward = true;
        level.SaveContext();
    });

    private void ShutBox()
    {
        rewardbox.Play(RewardBox.Idle);
        rewardCoinRoot.Active = btnDoubleReward.Active = btnClaim.Active = btnClaim2.Active = false;
    }

    private Steps CoReward()
    {
        // Grows the bar from the state before this clear, set in FillBox, to the state after it.
        yield return progress.TweenPercent(progressPercent, BarSeconds);
        if (!FillsBox)
        {
            rewardbox.Nudge();
            yield break;
        }

        top.Active = true;
        progress.Percent = 0;
        yield return Wait.For(CoOpenBox());
    }

    private Steps CoOpenBox()
    {
        rewardbox.Play(RewardBox.Open);
        RQSoundHelper.Play("clear_gift");
        yield return Wait.Seconds(0.1f);

        rewardCoinText.Text = NumberText.Plain(rewardCoin);
        // Scaled to nothing before it is switched on, so the amount stays unseen until the tween a
        // second later.
        rewardCoinRoot.Scaled(0).Active = true;
        yield return Wait.Seconds(1);

        rewardCoinRoot.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        // Stored numbers are one below the shown ones, so offers start at the shown level 20.
        // Below that, Consider is not even called.
        if (level.levelNumber < FirstLevelWithBoxVideo || !BoxVideo.Consider())
        {
            PopIn(btnClaim2);
            yield break;
        }

        // The video button comes first, and the plain claim follows a second later.
        PopIn(btnDoubleReward);
        yield return Wait.Seconds(1);
        PopIn(btnClaim);
    }

    private void OnBoxVideoAnswer(bool watched)
    {
        if (watched)
        {
            rewardCoinText.Text = $"+{VideoFactor * rewardCoin}";
            rewardCoinRoot.Punch();
            // The single amount was paid on entry, so only the rest is due: for 50 coins the label
            // reads "+150" and 100 are paid here.
            PayFromBox((VideoFactor - 1) * rewardCoin);
        }

        StartRoutine(CoClaim());
    }

    /// <summary>
    /// The box is put away before ShutBox resets it and hides the prize, so the reset is not seen
    /// as a jump. The exits act again only at the very end.
    /// </summary>
    private Steps CoClaim()
    {
        yield return Wait.For(CoFlyCoins(ClearPopupLayout.BoxCoin));
        yield return rewardbox.PutAway(PutAwaySeconds);
        ShutBox();
        rewardbox.Nudge();
        if (AsksForReview)
            Scene.ShowPopup(ScreenNames.HavingFunPopup);
        isCloseable = true;
    }

    /// <param name="from">A place on the card.</param>
    private Steps CoFlyCoins(Vector3 from)
    {
        // Stays set until ResetLook clears it when the popup is next entered.
        isClaim = true;
        yield return Wait.Seconds(0.1f);
        yield return coins.Fly(exits.ToWorld(from));
    }
}
