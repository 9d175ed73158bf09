namespace OrbitSnap.Meta;

/// <summary>
/// Announces a week's challenge with its reward, or pays that reward. Its parameter is a <see cref="CHALLENGE_ALERT_TYPE"/>,
/// its result a <see cref="CHALLENGE_ALERT_RESULT"/>.
/// </summary>
public sealed class ChallengeAlertPopupHandler : PopupHandler
{
    private const float StartRewardY = -1.1f;
    private const float CompleteRewardY = -1.45f;
    private const float PressSeconds = 0.1f;
    private const float FlightSeconds = 2;

    private CHALLENGE_ALERT_TYPE type;
    private bool isCollecting;

    public required SceneObject complete { get; init; }
    public required SceneObject start { get; init; }
    public required SceneObject reward { get; init; }
    public required SceneObject top { get; init; }
    public required SceneObject clearConfetti { get; init; }
    public required Label challengeTime { get; init; }

    /// <summary>The coins, then the booster.</summary>
    public required IReadOnlyList<WeekendQuestItem> rewardItems { get; init; }

    /// <summary>In <see cref="top"/>: one for each of <see cref="rewardItems"/>.</summary>
    public required IReadOnlyList<ItemCounter> counters { get; init; }

    private bool IsStart => type == CHALLENGE_ALERT_TYPE.START;

    /// <summary>Offers the reward of a finished chain, and leads to the map once it is collected.</summary>
    public static void QueueReward() =>
        Scene.QueuePopup(ScreenNames.ChallengeAlertPopup, CHALLENGE_ALERT_TYPE.COMPLETE, _ => LevelSceneHandler.Open());

    /// <summary>Offers on the map a reward that was won and not collected, even once its week is over.</summary>
    public static void QueueDue()
    {
        if (ChallengeHelper.GetUnclaimedReward() != null && !Scene.IsPopupOpen(ScreenNames.ChallengeAlertPopup))
            Scene.QueuePopup(ScreenNames.ChallengeAlertPopup, CHALLENGE_ALERT_TYPE.COMPLETE);
    }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        (type, isCollecting) = ((CHALLENGE_ALERT_TYPE)param, false);
        ChallengeHelper.Init();
        SetUI();
    }

    public override void OnLeavePopup()
    {
        base.OnLeavePopup();
        StopRoutine(nameof(CoChallengeTimer));
    }

    public void SetUI()
    {
        (top.Active, start.Active) = (false, IsStart);
        complete.Active = clearConfetti.Active = !IsStart;
        reward.At(0, IsStart ? StartRewardY : CompleteRewardY);
        foreach (var (card, counter, (id, count)) in rewardItems.Zip(counters, Lines(Reward())))
        {
            card.Reset(QuestHelper.GetRewardSpriteName(id), count, scale: QuestHelper.GetRewardSpriteScale(id));
            counter.Show(id, QuestHelper.GetRewardSpriteName(id));
        }

        StopRoutine(nameof(CoChallengeTimer));
        if (IsStart)
            StartRoutine(nameof(CoChallengeTimer));
    }

    public void OnClickPlayOn() => ClickAndClose(CHALLENGE_ALERT_RESULT.PLAY);

    /// <summary>A reward that was won is collected, not dismissed.</summary>
    public void OnClickClose()
    {
        if (IsStart)
            ClickAndClose(CHALLENGE_ALERT_RESULT.CLOSE);
        else
            StartRoutine(CoOnClickGet());
    }

    public void OnEscape()
    {
        if (IsStart)
            OnClickClose();
    }

    public Steps CoOnClickGet()
    {
        if (isCollecting)
            yield break;
        isCollecting = true;
        UiSound.Button();
        yield return Wait.Seconds(PressSeconds);

        if (ChallengeHelper.GetUnclaimedReward() is { } won)
        {
            top.Active = true;
            Pay(won);
            foreach (var (counter, card) in counters.Zip(rewardItems))
                counter.Fly(card.Icon.Owner.Position, PathShape.Bezier);
            yield return Wait.Seconds(FlightSeconds);
        }

        Scene.CloseSelf(this, CHALLENGE_ALERT_RESULT.CLOSE);
    }

    /// <summary>The week in play's, as it is announced; a reward that is collected may be an earlier week's.</summary>
    private ChallengeReward Reward() => (IsStart ? null : ChallengeHelper.GetUnclaimedReward()) ?? InPlayReward();

    private static ChallengeReward InPlayReward()
    {
        var week = ChallengeHelper.GetWeekdaysReward();
        return new(week[0], QuestHelper.GetItemId(week[1]));
    }

    private static (string Id, int Count)[] Lines(ChallengeReward reward) =>
        [(ItemIds.Coin, reward.Coins), (reward.BoosterId, 1)];

    private static void Pay(ChallengeReward reward) => new Payment(
        "CHALLENGE_REWARD",
        [.. Lines(reward).Select(line => new Payment.Line(line.Id, line.Count, "quest"))],
        "Earn_Challenge_Complete").Pay(ChallengeHelper.ClaimReward);

    private Steps CoChallengeTimer() => Countdown.CoShow(ChallengeHelper.GetWeekdaysEndDate(), challengeTime);
}
