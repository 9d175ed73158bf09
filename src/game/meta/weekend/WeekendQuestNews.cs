namespace OrbitSnap.Meta;

/// <summary>The weekend quest's popups that open without being asked for.</summary>
public static class WeekendQuestNews
{
    /// <summary>
    /// Offers a finished quest's reward, even once its weekend is over; announces a new weekend, or the next quest of this
    /// one behind a claim.
    /// </summary>
    public static void QueueDue()
    {
        QuestHelper.Init();
        var isOpen = QuestHelper.IsShowWeekendQuest();
        var (isNew, hasReward) = (QuestHelper.IsNewWeekendQuest(), QuestHelper.GetUnclaimedReward() != null);
        if (isNew)
            QuestHelper.ShownNewWeekendQuest();
        if (hasReward)
            Scene.QueuePopup(ScreenNames.WeekendQuestAlertPopup, WEEKEND_QUEST_ALERT_TYPE.QUEST_COMPLETE);
        if (isNew || (isOpen && hasReward && !QuestHelper.IsGetWeekendQuestAllReward()))
            Scene.QueuePopup(ScreenNames.WeekendQuestPopup, WEEKEND_QUEST_TYPE.UNIT);
    }
}
