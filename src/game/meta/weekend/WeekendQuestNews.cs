namespace OrbitSnap.Meta;

/// <summary>The weekend quest's popups that open without being asked for.</summary>
public static class WeekendQuestNews
{
    /// <summary>Announces a new weekend; or offers a finished quest's reward, with the next quest behind it.</summary>
    public static void QueueDue()
    {
        QuestHelper.Init();
        if (!QuestHelper.IsShowWeekendQuest())
            return;

        var (isNew, hasReward) = (QuestHelper.IsNewWeekendQuest(), QuestHelper.GetEvent().UnclaimedQuest != null);
        if (isNew)
            QuestHelper.ShownNewWeekendQuest();
        if (hasReward)
            Scene.QueuePopup(ScreenNames.WeekendQuestAlertPopup, WEEKEND_QUEST_ALERT_TYPE.QUEST_COMPLETE);
        if (isNew || (hasReward && !QuestHelper.IsGetWeekendQuestAllReward()))
            Scene.QueuePopup(ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.UNIT);
    }
}
