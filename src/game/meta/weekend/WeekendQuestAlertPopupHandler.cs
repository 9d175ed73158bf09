namespace OrbitSnap.Meta;

/// <summary>
/// Pays a finished quest's rewards, or warns that giving up a level loses what was collected in it. Its parameter is a
/// <see cref="WEEKEND_QUEST_ALERT_TYPE"/>, its result a <see cref="WEEKEND_QUEST_ALERT_RESULT"/>.
/// </summary>
public sealed class WeekendQuestAlertPopupHandler : PopupHandler
{
    private const float PressSeconds = 0.1f;
    private const float FlightSeconds = 2;
    private const float LidSeconds = 0.45f;
    private const float OpenLidDegrees = -32;

    private static readonly Vector3 OpenLidPosition = new(1.25f, 0.4f, 0);

    private WEEKEND_QUEST_ALERT_TYPE type;

    public required SceneObject questComplete { get; init; }
    public required SceneObject alert { get; init; }
    public required Label eventName { get; init; }
    public required WeekendQuestItem[] rewardItems { get; init; }
    public required WeekendQuestItem collect { get; init; }
    public required Label description { get; init; }
    public required SceneObject top { get; init; }
    public required SceneObject clearConfetti { get; init; }
    public required SceneObject claimButton { get; init; }

    /// <summary>Takes the claim button's place while the rewards fly, so that the card looks finished.</summary>
    public required SceneObject collected { get; init; }

    /// <summary>In <see cref="top"/>: one for each of <see cref="rewardItems"/>.</summary>
    public required ItemCounter[] counters { get; init; }

    /// <summary>Closed at its parent's origin.</summary>
    public required Sprite boxTop { get; init; }

    public required Sprite boxBottom { get; init; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        type = (WEEKEND_QUEST_ALERT_TYPE)param;
        QuestHelper.Init();
        SetUI();
    }

    /// <summary>A claim shows the weekend that its quest belongs to, which may be one whose window has closed.</summary>
    public void SetUI()
    {
        alert.Active = type == WEEKEND_QUEST_ALERT_TYPE.QUEST_ALERT;
        var reward = alert.Active ? null : QuestHelper.GetUnclaimedReward();
        var weekendQuests = reward?.Weekend ?? QuestHelper.GetEvent();
        top.Active = false;
        eventName.Text = weekendQuests.name;
        questComplete.Active = clearConfetti.Active = !alert.Active;
        if (alert.Active)
            ShowWarning(weekendQuests);
        else
            ShowRewards(reward?.Quest ?? weekendQuests.CurrentQuest);
    }

    public void SetBoxSpirite()
    {
        (boxTop.SpriteName, boxBottom.SpriteName) = (UiSprites.GiftLid, UiSprites.GiftBox);
        boxTop.At(0, 0).Turned(0);
    }

    public void OnClickPlayOn() => ClickAndClose(WEEKEND_QUEST_ALERT_RESULT.CONTINUE);

    /// <summary>Claims nothing: an unclaimed reward is offered again on the next visit to the map.</summary>
    public void OnClickClose() => ClickAndClose(WEEKEND_QUEST_ALERT_RESULT.CLOSE);

    public void OnEscape()
    {
        if (type == WEEKEND_QUEST_ALERT_TYPE.QUEST_ALERT)
            OnClickPlayOn();
    }

    public Steps CoOnClickGet()
    {
        UiSound.Button();
        yield return Wait.Seconds(PressSeconds);
        claimButton.Active = false;
        if (QuestHelper.GetUnclaimedReward() is { } reward)
        {
            collected.Active = true;
            collected.Punch();
            Pay(reward.Quest);
            OpenGift();
            yield return Wait.Seconds(FlightSeconds);
        }

        Scene.CloseSelf(this, WEEKEND_QUEST_ALERT_RESULT.CLOSE);
    }

    private static void Pay(Data.WeekendQuest quest) => new Payment(
        "QUEST_REWARD",
        [.. quest.rewardItems.Select(reward => new Payment.Line(reward.id, reward.count, "quest"))],
        "Earn_WeekendQuest_Complete").Pay(QuestHelper.ClaimReward);

    private void ShowWarning(Data.WeekendQuests weekend)
    {
        collect.Reset(weekend.TargetSprite, QuestHelper.GetCount());
        description.Text = QuestHelper.GetDescription(weekend.Target.blockNumber, weekend.Target.color);
    }

    private void ShowRewards(Data.WeekendQuest quest)
    {
        WeekendQuestItem.ShowRewards(rewardItems, quest);
        foreach (var (counter, reward) in counters.Zip(quest.rewardItems))
            counter.Show(reward.id, QuestHelper.GetRewardSpriteName(reward.id));
        (claimButton.Active, collected.Active) = (true, false);
        SetBoxSpirite();
    }

    private void OpenGift()
    {
        top.Active = true;
        boxTop.Owner.TweenLocalPosition(OpenLidPosition, LidSeconds).Eased(Ease.OutBack);
        boxTop.Owner.TweenRotation(OpenLidDegrees, LidSeconds).Eased(Ease.OutBack);
        boxBottom.Owner.Punch(1.15f);
        foreach (var (counter, card) in counters.Zip(rewardItems))
            counter.Fly(card.Icon.Owner.Position);
    }
}
