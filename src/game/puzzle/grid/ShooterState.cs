namespace OrbitSnap.Puzzle;

public enum ShooterState
{
    /// <summary>Ready to aim.</summary>
    Stay,

    /// <summary>The shot is in flight.</summary>
    Move,

    /// <summary>The shot has landed; the next frame starts the turn.</summary>
    Park,

    /// <summary>The launcher waits.</summary>
    None,
}
