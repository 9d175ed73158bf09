namespace OrbitSnap.Screens;

/// <summary>Pulses its object's scale while it is enabled.</summary>
public sealed class AnimateDirection : LoopingAnimation
{
    public Vector2 nextScale { get; init; } = new(1.1f);

    /// <summary>Of one way, up or back.</summary>
    public float duration { get; init; } = 0.5f;

    protected override Tween Play() => ScaleUpAndDown();

    private Tween ScaleUpAndDown() => Pulse(nextScale, duration);
}
