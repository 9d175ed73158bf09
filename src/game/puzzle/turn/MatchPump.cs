namespace OrbitSnap.Puzzle;

/// <summary>Pops what the shot has hit; then drops what hung from it, pays the combos and scrolls the board.</summary>
public sealed class MatchPump(PuzzleCtrl controller) : WaitingPump(controller)
{
    private List<BubbleHandler> dropBubbles = [];

    public override PUMP_STATE State => PUMP_STATE.MATCH;

    public void SetUnlinkBubbles(List<BubbleHandler> _dropBubbles) => dropBubbles = _dropBubbles;

    public List<BubbleHandler> GetUnlinkBubbles() => dropBubbles;

    public override void ResetPump()
    {
        base.ResetPump();
        dropBubbles = [];
    }

    protected override void Begin(Action<float> returnTime) => PC.Match(returnTime);

    protected override GamePump Finish()
    {
        var dropped = dropBubbles;
        PC.SetPopCombo();
        PC.Drop(dropped);
        PC.SetDropCombo();
        PC.BoardPosition(PC.IsStart, () => PC.ChangeShooterStateAfterMatch(dropped));
        return PC.cloudPump.Fresh();
    }
}
