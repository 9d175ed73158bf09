namespace OrbitSnap.Puzzle;

/// <summary>Pops the clouds that have nothing left to hold.</summary>
public sealed class CloudPump(PuzzleCtrl controller) : WaitingPump(controller)
{
    public override PUMP_STATE State => PUMP_STATE.CLOUD;

    protected override void Begin(Action<float> returnTime)
    {
        PC.SetRemainCloudState();
        PC.CloudBubble(returnTime);
    }

    protected override GamePump Finish() => PC.spikePump.Fresh();
}
