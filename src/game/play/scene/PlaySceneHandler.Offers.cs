namespace OrbitSnap.Play;

// Announcements that could follow a level. It is the map's overlay that makes them; no chain here does.
public sealed partial class PlaySceneHandler
{
    private const int LastQuestNumber = 2;

    public static void ShowSpecialOffer()
    {
        if (FirstOffer.TryStart())
            Scene.ShowPopup(ScreenNames.SpecialOfferPopup);
    }

    public static void ShowQuestPopup()
    {
        QuestHelper.Init();
        if (!QuestHelper.IsShowWeekendQuest())
            return;

        var isUnderWay = QuestHelper.GetQuestNumber() <= LastQuestNumber;
        if (isUnderWay && QuestHelper.IsNewWeekendQuest())
        {
            QuestHelper.ShownNewWeekendQuest();
            Scene.QueuePopup(ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.UNIT);
        }
        else if (QuestHelper.HasReward())
        {
            Scene.QueuePopup(ScreenNames.WeekendQuestAlertPopup, WEEKEND_QUEST_ALERT_TYPE.QUEST_COMPLETE);
            if (isUnderWay && !QuestHelper.IsGetWeekendQuestAllReward())
                Scene.QueuePopup(ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.UNIT);
        }
    }
}
