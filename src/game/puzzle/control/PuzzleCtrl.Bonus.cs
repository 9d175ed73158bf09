namespace OrbitSnap.Puzzle;

// After the last colour bubble: the rest of the board falls, and every move that is left flies off as a bonus.
public sealed partial class PuzzleCtrl
{
    private const float BonusInterval = 0.1f;

    private readonly RunningEffects clearRoutines = new();
    private Routine? bonus;

    /// <summary>The level is won, and its bonus is about to begin.</summary>
    public event Action? onPuzzleClearStart;

    /// <summary>The bonus has begun.</summary>
    public event Action? onClearAnimation;

    /// <summary>The bonus has spent a move: how many it has yet to spend.</summary>
    public event Action<int>? onClearRemainCount;

    /// <summary>The level has ended, once, with its final score.</summary>
    public event Action<ScoreInfo>? onPuzzleClear;

    /// <summary>The moves that were left when the bonus began.</summary>
    public int clearRemainCount { get; private set; }

    public int RemainCount => clearRemainCount;

    private bool HasAllScores => popRoutines.IsEmpty && dropRoutines.IsEmpty && clearRoutines.IsEmpty;

    public void ExecuteBonusTime()
    {
        HideGuide();
        if (itemShooter != null)
            Disarm();
        clearRemainCount = remainCount;
        onPuzzleClearStart?.Invoke();
        bonus = StartRoutine(CoClearAnimation());
    }

    /// <summary>Ends a running bonus at once, with the points that are still on their way.</summary>
    public void Skip()
    {
        if (bonus is not { IsDone: false })
            return;
        bonus.Stop();
        var (popping, falling, flying) = (popRoutines.StopAll(), dropRoutines.StopAll(), clearRoutines.StopAll());
        AddScore(popping.Sum(piece => piece.matchScore)
            + falling.Sum(piece => piece.dropScore)
            + (flying.Count + remainCount) * BubbleHandler.BonusScore);
        foreach (var piece in popping.Union(falling).Union(flying))
            piece.Recycle();

        remainCount = 0;
        ShowQueue();
        onClearRemainCount?.Invoke(0);
        EndGame();
    }

    public void EndGame() => onPuzzleClear?.Invoke(scoreInfo);

    private void InitClearBubbles() => clearRoutines.StopAll().ForEach(piece => piece.Recycle());

    private Steps CoClearAnimation()
    {
        onClearAnimation?.Invoke();
        yield return Wait.For(CoDropBubble(grid.GetAllDropBubbles()));
        yield return Wait.Seconds(BonusInterval);
        while (remainCount > 0)
        {
            var piece = NextBonusBubble();
            clearRoutines.Start(piece, piece.CoClearAnimation(ScoreAndRecycle));
            remainCount--;
            onClearRemainCount?.Invoke(remainCount);
            yield return Wait.Seconds(BonusInterval);
        }

        yield return Wait.Until(() => HasAllScores);
        bonus = null;
        EndGame();
    }

    /// <summary>The front of the queue while that lasts, then new bubbles in the level's colours.</summary>
    private BubbleHandler NextBonusBubble()
    {
        if (TakenPlaces is [])
            Enqueue(Next, BubbleHandler.Record(BubbleType.Normal, Rng.Effects.Pick(currentLevel.boardCondition.color)));
        var place = TakenPlaces[0];
        var piece = queue[place]!;
        Seat(piece, place);
        queue[place] = null;
        piece.Owner.SetParent(Owner);
        piece.Owner.Name = "clearbubble";
        piece.Owner.SetScale(Coordinate.sizeX);
        return piece;
    }
}
