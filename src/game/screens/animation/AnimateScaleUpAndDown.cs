namespace OrbitSnap.Screens;

/// <summary>Pulses its object's scale from <see cref="LoopingAnimation.StartAnimation"/> until it is stopped.</summary>
public sealed class AnimateScaleUpAndDown : LoopingAnimation
{
    public Vector2 upScale { get; init; } = new(1.1f);

    /// <summary>Of one way, up or back.</summary>
    public float duration { get; init; } = 0.45f;

    protected override bool PlaysWhileEnabled => false;

    protected override Tween Play() => ScaleUpAndDown();

    private Tween ScaleUpAndDown() => Pulse(upScale, duration);
}
