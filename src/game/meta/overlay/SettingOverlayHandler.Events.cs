namespace OrbitSnap.Meta;

// The lucky spin, the weekend quest and the weekday challenge: their buttons, and the popups that open by themselves.
public sealed partial class SettingOverlayHandler
{
    public required Label luckySpinText { get; init; }
    public required BoxCollider luckySpin { get; init; }
    public required SceneObject luckySpinLockSprite { get; init; }
    public required SceneObject weekendQuest { get; init; }
    public required Label weekendQuestText { get; init; }
    public required Label weekendCollect { get; init; }
    public required Sprite collectIcon { get; init; }
    public required Label challengeTime { get; init; }

    public void SetLuckySpin()
    {
        StopRoutine(nameof(CoStartTimer));
        luckySpin.Enabled = LuckySpinModel.IsUnlocked;
        luckySpinLockSprite.Active = !luckySpin.Enabled;
        if (luckySpin.Enabled)
            StartRoutine(CoStartTimer());
        else
            luckySpinText.Text = "Win LV.19";
    }

    /// <summary>Counts down to the free spin, and then opens the wheel, unless it has been open in this run.</summary>
    public Steps CoStartTimer()
    {
        yield return Wait.For(Countdown.CoShow(LuckySpinModel.NextSpinTime ?? DateTime.MinValue, luckySpinText));
        luckySpinText.Text = "Spin!";

        // Queued behind the ready popup, the wheel would open over the level that this leads into.
        while (Scene.CurrentPopup()?.Name == ScreenNames.ReadyPopup || Scene.IsPopupClosing)
            yield return Wait.Frame;

        if (!Director.isOpenSpin && !Scene.IsPopupOpen(ScreenNames.LuckySpinPopup))
            OpenLuckySpin();
    }

    public void OnClickLuckySpin()
    {
        UiSound.Button();
        StopRoutine(nameof(CoStartTimer));
        OpenLuckySpin();
    }

    /// <summary>Shows the quest's button while its window is open. A reward that waits is offered either way.</summary>
    public void SetQuestPopup()
    {
        QuestHelper.Init();
        if (!Scene.IsPopupOpen(ScreenNames.WeekendQuestAlertPopup))
            WeekendQuestNews.QueueDue();
        weekendQuest.Active = QuestHelper.IsShowWeekendQuest();
        if (!weekendQuest.Active)
            return;

        var weekend = QuestHelper.GetEvent();
        var isDone = QuestHelper.IsGetWeekendQuestAllReward();
        var quantity = weekend.CurrentQuest.quantity;
        collectIcon.SpriteName = weekend.TargetSprite;
        weekendCollect.Text = FormattableString.Invariant($"{(isDone ? quantity : QuestHelper.GetCollectCount())}/{quantity}");
        Restart(nameof(CoWeekendQuestTimer));
        SetItemsPosition();
    }

    /// <summary>Takes the button away when the weekend ends. A finished ladder shows no countdown until then.</summary>
    public Steps CoWeekendQuestTimer()
    {
        weekendQuestText.Text = "Complete!";
        Label[] shown = QuestHelper.IsGetWeekendQuestAllReward() ? [] : [weekendQuestText];
        yield return Wait.For(Countdown.CoShow(QuestHelper.GetWeekendEndDate(), shown));
        weekendQuest.Active = false;
        SetItemsPosition();
    }

    public void OnClickWeekendQuest()
    {
        UiSound.Button();
        StopRoutine(nameof(CoWeekendQuestTimer));
        Scene.QueuePopup(ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.ALL, _ => Restart(nameof(CoWeekendQuestTimer)));
    }

    /// <summary>Shows the challenge's button while its window is open. A reward that waits is offered either way.</summary>
    public void SetChallengePopup()
    {
        ChallengeHelper.Init();
        ChallengeAlertPopupHandler.QueueDue();
        if (!ChallengeHelper.IsShowWeekdaysQuest())
            return;

        if (ChallengeHelper.IsNewWeekdaysQuest())
        {
            ChallengeHelper.ShownNewWeekdaysQuest();
            Scene.QueuePopup(ScreenNames.ChallengeAlertPopup, CHALLENGE_ALERT_TYPE.START, result =>
            {
                if (result is CHALLENGE_ALERT_RESULT.PLAY)
                    Scene.ChangeTo(ScreenNames.ChallengeScene, false);
            });
        }

        if (ChallengeHelper.GetIsShowWeekdaysQuest())
            Restart(nameof(CoChallengeTimer));
        SetItemsPosition();
    }

    public Steps CoChallengeTimer()
    {
        yield return Wait.For(CoCountAndStack(ChallengeHelper.GetWeekdaysEndDate(), challengeTime));
    }

    public void OnClickChallenge()
    {
        UiSound.Button();
        StopRoutine(nameof(CoChallengeTimer));
        Scene.ChangeTo(ScreenNames.ChallengeScene, false);
    }

    private void OpenLuckySpin()
    {
        Director.isOpenSpin = true;
        Scene.QueuePopup(ScreenNames.LuckySpinPopup, onClose: _ => SetLuckySpin());
    }

    private Steps CoCountAndStack(DateTime end, Label text)
    {
        yield return Wait.For(Countdown.CoShow(end, text));
        SetItemsPosition();
    }
}
