namespace OrbitSnap.Puzzle;

/// <summary>Opens the switching black holes that are shut, and shuts the open ones.</summary>
public sealed class SpikePump(PuzzleCtrl controller) : GamePump(controller)
{
    public override PUMP_STATE State => PUMP_STATE.SPIKE;

    public override GamePump Next()
    {
        PC.ChangeSpikeBubble();
        return PC.endPump.Fresh();
    }
}
