namespace OrbitSnap.Puzzle;

/// <summary>Holds the look of a pooled drop effect; it has no behaviour.</summary>
public sealed class DropAnimationHandler : RQRecycler
{
    public required SceneObject drop { get; init; }
}
