namespace OrbitSnap.Puzzle;

public enum BallChangeState
{
    None,

    /// <summary>The queue is moving; aiming, swaps and item commands are refused.</summary>
    Change,
}
