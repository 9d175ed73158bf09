/*
 * Waits out an optional delay, then starts the bonus and hands over to the idle phase; an attempt
 * already over gets no bonus.
 */
namespace OrbitSnap.Puzzle;

/// <summary>Starts the clear bonus.</summary>
public sealed class ClearPump(PuzzleCtrl controller) : GamePump(controller)
{
    private float? waitTime;

    public override PUMP_STATE State => PUMP_STATE.CLEAR;

    /// <summary>Holds the bonus back for a while.</summary>
    public void SetWaitTime(bool _isWait, float _waitTime) => waitTime = _isWait ? _waitTime : null;

    public override void ResetPump() => waitTime = null;

    public override GamePump Next()
    {
        // Null compares false and skips the wait. With 0.5 left and frames of 0.25, three frames
        // are held.
        if (waitTime >= 0)
        {
            waitTime -= Time.Delta;
            return this;
        }

        if (PC.state != GAMESTATE.OVER)
        {
            PC.state = GAMESTATE.FINAL;
            PC.ExecuteBonusTime();
        }

        return PC.idlePump;
    }
}
