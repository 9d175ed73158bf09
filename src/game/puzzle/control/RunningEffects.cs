namespace OrbitSnap.Puzzle;

/// <summary>Effects of pieces that have yet to report their points.</summary>
internal sealed class RunningEffects
{
    private readonly List<(BubbleHandler Piece, Routine Effect)> started = [];

    public bool IsEmpty => started.TrueForAll(entry => entry.Effect.IsDone);

    public void Start(BubbleHandler piece, Steps effect)
    {
        if (IsEmpty)
            started.Clear();
        started.Add((piece, piece.StartRoutine(effect)));
    }

    /// <summary>Stops the unfinished effects, and gives their pieces.</summary>
    public List<BubbleHandler> StopAll()
    {
        var unfinished = started.FindAll(entry => !entry.Effect.IsDone);
        started.Clear();
        unfinished.ForEach(entry => entry.Effect.Stop());
        return unfinished.ConvertAll(entry => entry.Piece);
    }
}
