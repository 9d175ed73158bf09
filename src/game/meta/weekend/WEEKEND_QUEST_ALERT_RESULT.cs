namespace OrbitSnap.Meta;

/// <summary>The result of "WeekendQuestAlertPopup".</summary>
public enum WEEKEND_QUEST_ALERT_RESULT
{
    CLOSE = 0,

    /// <summary>The player heeds the warning and plays on.</summary>
    CONTINUE = 1,
}
