namespace OrbitSnap.Puzzle;

/// <summary>
/// A phase of a turn. The controller asks the current one for its successor once a frame:
/// idle, then on a landing match, cloud, spike and end, then idle, clear or fail.
/// </summary>
public abstract class GamePump(PuzzleCtrl controller)
{
    public abstract PUMP_STATE State { get; }

    protected PuzzleCtrl PC => controller;

    /// <summary>Does this frame's work and names the phase of the next frame: itself, to stay.</summary>
    public abstract GamePump Next();

    public virtual void ResetPump() { }

    /// <summary>The phase, ready to be entered.</summary>
    public GamePump Fresh()
    {
        ResetPump();
        return this;
    }

    /// <summary>A board that is cleared with the last move is a clear.</summary>
    public GamePump GetNextPhaseOfEnd() => PC.IsClear() ? PC.clearPump : PC.IsFailLevel() ? PC.failPump : PC.idlePump;
}
