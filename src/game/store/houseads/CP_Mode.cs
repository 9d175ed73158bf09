namespace OrbitSnap.Store;

/// <summary>How house ads are shown.</summary>
public enum CP_Mode
{
    /// <summary>One at a time, the next one at each showing.</summary>
    ROLLING = 0,

    /// <summary>All in a row that scrolls.</summary>
    LINEUP = 1,
}

public enum CP_State
{
    HIDE = 0,
    SHOW = 1,
}
