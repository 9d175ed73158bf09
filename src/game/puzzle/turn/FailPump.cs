namespace OrbitSnap.Puzzle;

/// <summary>Ends the attempt for lack of moves. A continue makes the idle phase current again.</summary>
public sealed class FailPump(PuzzleCtrl controller) : GamePump(controller)
{
    public override PUMP_STATE State => PUMP_STATE.FAIL;

    public override GamePump Next()
    {
        if (PC.state == GAMESTATE.OVER || !PC.IsFailLevel())
            return PC.idlePump;
        if (PC.state != GAMESTATE.FINAL)
        {
            PC.state = GAMESTATE.FINAL;
            PC.ExecuteFail();
        }

        return this;
    }
}
