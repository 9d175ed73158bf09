namespace OrbitSnap.Meta;

/// <summary>Where a level of the weekday challenge's chain stands. The numbers are stored.</summary>
public enum CHALLENGELEVEL_STATE
{
    LOCK = 0,

    /// <summary>The level to play next.</summary>
    UNLOCK = 1,
    CLEAR = 2,
}
