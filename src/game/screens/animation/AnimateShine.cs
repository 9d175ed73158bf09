namespace OrbitSnap.Screens;

/// <summary>Turns a shine slowly to a right angle, where it stays. For a turn without end see <see cref="Spin"/>.</summary>
public sealed class AnimateShine : Component
{
    private const float EndAngle = 90;

    public float animateSec { get; init; } = 8;

    protected override void OnEnable() => StartRoutine(nameof(CoAnimateShine));

    protected override void OnDisable() => StopRoutine(nameof(CoAnimateShine));

    private Steps CoAnimateShine()
    {
        while (Owner.Active)
            yield return Owner.TweenRotation(EndAngle - (Owner.Parent?.Rotation ?? 0), animateSec).Eased(Ease.Linear);
    }
}
