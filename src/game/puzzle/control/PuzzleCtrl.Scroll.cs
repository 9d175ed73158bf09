namespace OrbitSnap.Puzzle;

// The board's place: it rises into view at the start, and afterwards keeps its lowest line at a steady height.
public sealed partial class PuzzleCtrl
{
    /// <summary>How far below the top line the lowest line of a tall board rests, in rows.</summary>
    private const float RowsInView = 7.6f;

    private const float OpeningRows = 15;
    private const float LauncherRows = 14.1f;
    private const float OpeningSpeed = 10;
    private const float ScrollSpeed = 8;

    private Tween? scroll;

    /// <param name="onEnd">Called when play may go on: a little before a long scroll ends, and as a short one begins.</param>
    public void BoardPosition(bool isStart, Action? onEnd = null) => StartRoutine(CoBoardPosition(isStart, onEnd));

    private void GenerateBoard()
    {
        foreach (var bubble in currentLevel.bubbles)
            grid.Create(bubble, currentLevel.boardCondition.color, isEvent: false);
    }

    private Steps CoBoardPosition(bool isStart, Action? onEnd)
    {
        var (board, lowest) = (grid.Owner, grid.GetHighY());
        var target = new Vector3(0, Math.Max(0, lowest - RowsInView) * Coordinate.sizeY, 0);
        grid.SetIceShine(lowest);
        if (isStart)
        {
            shooterState = ShooterState.None;
            board.LocalPosition -= new Vector3(0, OpeningRows * Coordinate.sizeY, 0);
        }

        var seconds = Vector3.Distance(board.LocalPosition, target) / (isStart ? OpeningSpeed : ScrollSpeed);
        if (isStart)
            RaiseLauncher(seconds);
        else
            yield return Wait.Seconds(0.1f);

        scroll?.Kill();
        scroll = board.TweenLocalPosition(target, seconds).WithId(this);

        // The opening always takes a frame: the screen subscribes to the ready event after it has loaded the level.
        if (isStart || seconds > 1)
            yield return Wait.Seconds(seconds > 1 ? seconds - 0.5f : 0);

        (Time.Scale, IsStart) = (1, false);
        if (isStart)
            onPuzzleReady?.Invoke();
        onEnd?.Invoke();
        changeShine.StartAnimation();
        onItemReset?.Invoke();
    }

    private void RaiseLauncher(float seconds)
    {
        var rest = new Vector3(0, -LauncherRows * Coordinate.sizeY, 0);
        shooterBoard.TweenLocalPosition(rest, seconds).From(grid.Owner.LocalPosition + rest).WithId(this);
    }
}
