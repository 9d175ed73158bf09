namespace OrbitSnap.Puzzle;

/// <summary>Scrolls the board once more, now that the clouds have gone, and judges the turn.</summary>
public sealed class EndPump(PuzzleCtrl controller) : GamePump(controller)
{
    private bool isWait;
    private bool finished;

    public override PUMP_STATE State => PUMP_STATE.END;

    public override void ResetPump() => isWait = false;

    public override GamePump Next()
    {
        if (isWait)
            return finished ? GetNextPhaseOfEnd() : this;
        (isWait, finished) = (true, PC.IsStart);
        if (!finished)
            PC.BoardPosition(isStart: false, () => finished = true);
        return this;
    }
}
