namespace OrbitSnap.Meta;

/// <summary>The parameter of "WeekendQuestPopup": which view it opens with.</summary>
public enum WEEKEND_QUEST_TYPE
{
    /// <summary>The current quest alone.</summary>
    UNIT = 0,

    /// <summary>Every quest of the event.</summary>
    ALL = 1,
}
