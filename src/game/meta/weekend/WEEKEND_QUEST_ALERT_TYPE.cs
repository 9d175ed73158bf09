namespace OrbitSnap.Meta;

/// <summary>The parameter of "WeekendQuestAlertPopup".</summary>
public enum WEEKEND_QUEST_ALERT_TYPE
{
    /// <summary>A finished quest's rewards wait to be claimed.</summary>
    QUEST_COMPLETE = 0,

    /// <summary>Leaving the level would lose what was collected in it.</summary>
    QUEST_ALERT = 1,
}
