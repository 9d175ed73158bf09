namespace OrbitSnap.Puzzle;

/// <summary>Between turns. Only a landing ends it.</summary>
public sealed class IdlePump(PuzzleCtrl controller) : GamePump(controller)
{
    public override PUMP_STATE State => PUMP_STATE.IDLE;

    public override GamePump Next() => this;
}
