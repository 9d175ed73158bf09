namespace OrbitSnap.Puzzle;

/// <summary>A phase that sets something off in its first frame, and waits for as long as that says it takes.</summary>
public abstract class WaitingPump(PuzzleCtrl controller) : GamePump(controller)
{
    private bool isWait;
    private float waitTime;

    public override void ResetPump() => (isWait, waitTime) = (false, 0);

    public sealed override GamePump Next()
    {
        if (!isWait)
        {
            isWait = true;
            Begin(seconds => waitTime = Math.Max(0, seconds));
            return this;
        }

        if (waitTime < 0)
            return Finish();
        waitTime -= Time.Delta;
        return this;
    }

    protected abstract void Begin(Action<float> returnTime);

    protected abstract GamePump Finish();
}
