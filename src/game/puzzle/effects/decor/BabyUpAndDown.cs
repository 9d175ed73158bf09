namespace OrbitSnap.Puzzle;

/// <summary>A decoration that is lifted, and its child set upright, whenever it is switched on.</summary>
public sealed class BabyUpAndDown : Component
{
    private static readonly Vector3 Lift = new(0, 8.5f, 0);

    private Vector3 orgPos;

    public required SceneObject baby { get; init; }

    protected override void Awake() => orgPos = Owner.LocalPosition;

    protected override void OnEnable()
    {
        Owner.LocalPosition = orgPos + Lift;
        baby.LocalRotation = 0;
    }
}
