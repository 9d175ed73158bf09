/*
 * Fills the weekend quest popup and runs its countdown. OnEnterPopup stores the requested view and
 * calls QuestHelper.Init before SetUI reads the event, then starts CoTimer; OnLeavePopup stops
 * that routine again.
 */
namespace OrbitSnap.Meta;

/// <summary>Shows the weekend's event and the time left for it. Its parameter is a <see cref="WEEKEND_QUEST_TYPE"/>.</summary>
public sealed class WeekendQuestPopupHandler : PopupHandler
{
    private WEEKEND_QUEST_TYPE type;

    public required UnitQuest unitQuest { get; init; }
    public required AllQuest allQuest { get; init; }
    public required WeekendQuestItem collect { get; init; }
    public required Label eventName { get; init; }
    public required Label timer { get; init; }
    public required Label description { get; init; }
    public required Label collectText { get; init; }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        type = (WEEKEND_QUEST_TYPE)param;
        QuestHelper.Init();
        SetUI();
        StartRoutine(CoTimer());
    }

    public override void OnLeavePopup()
    {
        base.OnLeavePopup();
        // Routines are stopped by method name, so this has to name the one started in
        // OnEnterPopup.
        StopRoutine(nameof(CoTimer));
    }

    public void SetUI()
    {
        var weekend = QuestHelper.GetEvent();
        var target = weekend.Target;
        collect.Reset(weekend.TargetSprite, weekend.CurrentQuest.quantity);
        eventName.Text = weekend.name;
        // "Pop" goes with a target of BubbleType.Normal; with any other type the verb is "Use".
        collectText.Text = (BubbleType)target.blockNumber == BubbleType.Normal ? "Pop" : "Use";

        allQuest.Owner.Active = type == WEEKEND_QUEST_TYPE.ALL;
        // Set as the opposite of the other view, so exactly one shows. Both are filled below all
        // the same, the hidden one included.
        unitQuest.Owner.Active = !allQuest.Owner.Active;
        allQuest.Reset(weekend);
        unitQuest.Reset(weekend);
        description.Text = QuestHelper.GetQuestDescription(target.blockNumber, target.color);
    }

    public Steps CoTimer()
    {
        yield return Wait.For(Countdown.CoShow(QuestHelper.GetWeekendEndDate(), timer));
    }

    public void OnClickClose() => ClickAndClose();

    public void OnEscape() => ClickAndClose();
}
