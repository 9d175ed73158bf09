namespace OrbitSnap.Puzzle;

// The fall of the bubbles that nothing holds any more.
public sealed partial class PuzzleCtrl
{
    private const float DropStagger = 0.01f;

    /// <summary>How far to either side of a falling bubble its part of the combo text may lie.</summary>
    private const float DropScatter = 3;

    private readonly RunningEffects dropRoutines = new();

    /// <summary>Marks the line at which falling bubbles score.</summary>
    public required SceneObject dropPosition { get; init; }

    /// <summary>Empties the bubbles' cells and sums their points at once; each then falls and scores on its own.</summary>
    public void Drop(List<BubbleHandler> dropBubbles) => StartRoutine(CoDropBubble(dropBubbles));

    /// <summary>The same as a routine, which ends when the last of them has scored.</summary>
    public Steps CoDropBubble(List<BubbleHandler> dropBubbles)
    {
        var (line, wall) = (dropPosition.Position, Coordinate.WallX);
        var linesLost = grid.GetHighY() - grid.GetHighY(dropBubbles);
        var chargesBomb = shotWasPlain;
        foreach (var (index, bubble) in dropBubbles.Index())
        {
            grid.Destroy(bubble.Cell);
            scoreInfo.matchBubbles.Remove(bubble);
            scoreInfo.dropScore += bubble.dropScore;
            var x = bubble.Owner.Position.X + Rng.Effects.Range(-DropScatter, DropScatter);
            scoreInfo.dropComboPositions.Add(line with { X = Math.Clamp(x, -wall, wall) });
            dropRoutines.Start(bubble, bubble.CoAnimationDrop(index * DropStagger, line.Y, linesLost, Landed));
        }

        yield return Wait.Until(() => dropRoutines.IsEmpty);

        void Landed(BubbleHandler bubble, int score)
        {
            AddScore(score);
            if (chargesBomb)
                ChargeFire(bubble);
            bubble.Recycle();
        }
    }

    /// <summary>Lets the player aim again. After a drop the play screen does so, as it may have a card to show first.</summary>
    public void ChangeShooterStateAfterMatch(List<BubbleHandler> dropBubbles)
    {
        if (IsShotOut || shooterState == ShooterState.Move)
            return;
        if (isChallenge || dropBubbles.Count == 0)
            shooterState = ShooterState.Stay;
        else
            ShowTutorial(TutorialCue.BubblesDropped);
    }
}
