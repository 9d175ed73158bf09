namespace OrbitSnap.Puzzle;

// What the board does by itself after every shot.
public sealed partial class PuzzleCtrl
{
    private const float CloudSeconds = 0.5f;

    public void ChangeMorphBubble() => Change(
        grid.GetBubbles((int)BubbleType.Morph),
        morph => morph.CoChangeMorphBubble(0, Rng.Game.Pick(currentLevel.boardCondition.color)));

    public void ChangeGhostBubble() => Change(grid.GetGhostBubbles(), ghost => ghost.CoChangeGhostBubble(0));

    public void ChangeSpikeBubble() => Change(grid.GetChangeSpikeBubbles(), spike => spike.CoChangeSpikeBubble(0));

    /// <summary>Marks the clouds that have nothing left to hold.</summary>
    public void SetRemainCloudState() => SetState([grid.GetUnLinkCloud()], BubbleState.Cloud);

    /// <summary>Marks the clouds that the landed shot touches.</summary>
    public void SetCloudState()
    {
        if (moveShooter is { } shot)
            SetState([grid.GetNeighborBubbles(shot).FindAll(piece => piece.Kind == BubbleType.Cloud)], BubbleState.Cloud);
    }

    /// <summary>Pops the marked clouds, and tells how long that takes.</summary>
    public void CloudBubble(Action<float> returnTime)
    {
        var clouds = grid.GetCloudBubbles();
        clouds.ForEach(PopCloud);
        returnTime(clouds.Count > 0 ? CloudSeconds : 0);
    }

    private static void Change(List<BubbleHandler> pieces, Func<BubbleHandler, Steps> change) =>
        pieces.ForEach(piece => piece.StartRoutine(change(piece)));
}
