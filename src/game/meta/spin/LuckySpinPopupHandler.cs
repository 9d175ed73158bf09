namespace OrbitSnap.Meta;

/// <summary>The prize wheel: ready, spinning, prize shown, paying, and then waiting for the next free spin.</summary>
public sealed partial class LuckySpinPopupHandler : PopupHandler
{
    private const float IdleTurnSeconds = 40;

    /// <summary>From a video's end until its reward, so that the player sees it given.</summary>
    private const float AfterVideoSeconds = 0.2f;

    private const int HoursPerSpin = 12;
    private const int HoursPerVideo = 6;

    private static readonly VideoOffer ShorterWait = new("LuckySpin4Hour");

    private Tween? tweener;

    public required SceneObject wheel { get; init; }

    /// <summary>The button that starts the spin.</summary>
    public required SceneObject stopBtn { get; init; }

    public required UiButton closeBtn { get; init; }
    public required SceneObject watchBtn { get; init; }
    public required BoxCollider watchBtnCollider { get; init; }
    public required SceneObject okBtn { get; init; }
    public required SceneObject againText { get; init; }
    public required Label timerText { get; init; }
    public required Label timerText2 { get; init; }

    /// <summary>Whether the wait is over. Once it is, that is stored, so that a clock set back does not bring it back.</summary>
    public static bool CanSpin()
    {
        if (LuckySpinModel.NextSpinTime is not { } next)
            return true;
        if (next > Clock.Now)
            return false;

        Preferences.SetString(LuckySpinModel.TimeKey, TimeStamp.None);
        Preferences.Flush();
        return true;
    }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        SetItem();
        SetLuckySpinState();
    }

    public override void OnLeavePopup()
    {
        base.OnLeavePopup();
        isRewardAniStarted = false;
    }

    public void SetLuckySpinState()
    {
        tweener?.Kill();
        StopRoutine(nameof(CoStartTimer));
        (mForceReward, isShowAd, isGain) = (NoSegment, false, false);
        top.Active = againText.Active = watchBtn.Active = okBtn.Active = rewardRoot.Active = claimBtn.Owner.Active = false;
        rewardBox.Active = true;
        AllowClosing(true);
        wheel.LocalRotation = 0;
        var won = LuckySpinModel.WonSegment;
        stopBtn.Active = won == null && CanSpin();
        if (won != null)
            ShowWonPrize(won.Value);
        else if (stopBtn.Active)
            tweener = wheel.TweenRotation(360, IdleTurnSeconds, shortestWay: false).Eased(Ease.Linear).Looped();
        else
            SetNextTimeImage();
    }

    /// <summary>Moves the next free spin by some hours, counted from now when there is no wait.</summary>
    public void SetSpinTime(int hours)
    {
        TimeStamp.Write(LuckySpinModel.TimeKey, (LuckySpinModel.NextSpinTime ?? Clock.Now).AddHours(hours));
        Preferences.Flush();
        PelluPopAlarm.RegisterSpinAlarm();
        RestartTimer();
    }

    /// <summary>Shows the waiting view.</summary>
    public void SetNextTimeImage()
    {
        rewardRoot.Active = claimBtn.Owner.Active = false;
        againText.Active = true;
        againText.Punch(from: 0.7f);
        watchBtn.Active = watchBtnCollider.Enabled = ShorterWait.Consider();
        okBtn.Active = !watchBtn.Active;
        RestartTimer();
    }

    public Steps CoStartTimer()
    {
        yield return Wait.For(Countdown.CoShow(LuckySpinModel.NextSpinTime ?? DateTime.MinValue, timerText, timerText2));

        // A clock that jumps ahead can end the wait while the last prize is still on its way.
        yield return Wait.Until(() => !isRewardAniStarted);
        SetLuckySpinState();
    }

    /// <summary>A prize that is shown is paid first.</summary>
    public void OnClickClose()
    {
        UiSound.Button();
        if (isRewardAniStarted)
            StartRoutine(CoClosePopup(isClose: true));
        else
            Close();
    }

    public void OnClickWatch()
    {
        UiSound.Button();
        watchBtnCollider.Enabled = false;
        if (ShorterWait.Request(OnWatchAnswered))
            return;

        watchBtnCollider.Enabled = true;
        Scene.ShowPopup(ScreenNames.AlertPopup);
    }

    protected override void OnDisable() => tweener?.Kill();

    private void OnWatchAnswered(bool watched)
    {
        if (watched)
        {
            CallAfter(AfterVideoSeconds, ShortenWait);
            return;
        }

        ShorterWait.ReportAnswer(watched: false);
        watchBtnCollider.Enabled = true;
    }

    private void ShortenWait()
    {
        ShorterWait.ReportAnswer(watched: true);
        watchBtnCollider.Enabled = true;

        // The wait may have run out during the video, and the player may be spinning by now.
        if (againText.Active)
            SetSpinTime(-HoursPerVideo);
    }

    private void RestartTimer()
    {
        StopRoutine(nameof(CoStartTimer));
        StartRoutine(CoStartTimer());
    }

    private void AllowClosing(bool isAllowed)
    {
        closeBtn.Owner.Require<BoxCollider>().Enabled = isAllowed;
        closeBtn.Hue = isAllowed ? Hue.Red : Hue.Grey;
    }
}
