namespace OrbitSnap.Puzzle;

/// <summary>How far one level has come.</summary>
public enum GAMESTATE
{
    /// <summary>Loaded, not started.</summary>
    PENDING,
    PLAY,
    PAUSE,

    /// <summary>The clear bonus or the fail is in progress.</summary>
    FINAL,
    OVER,
}
