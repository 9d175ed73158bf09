namespace OrbitSnap.Puzzle;

/// <summary>
/// The arrows that circle the next bubble. They make half a turn when they first appear and then stand; while the player is
/// idle they shine for six seconds out of seven.
/// </summary>
public sealed class ChangeShine : Component
{
    private const float HalfTurn = 180;
    private const float DegreesPerSecond = 90;
    private const float IdleSeconds = 1;
    private const float FadeSeconds = 1;
    private const float ShineSeconds = 6;
    private const float ShineAlpha = 0.7f;

    private float time;
    private bool isAnimation;
    private float shineLeft;

    public required Sprite arrow1 { get; init; }
    public required Sprite arrow2 { get; init; }

    /// <summary>Starts the idle clock again.</summary>
    public void StartAnimation() => (time, isAnimation) = (0, false);

    /// <summary>Fades the shine out and keeps it off until <see cref="StartAnimation"/>.</summary>
    public void StopAnimation() => (isAnimation, shineLeft) = (true, 0);

    protected override void OnEnable()
    {
        arrow1.Color = arrow2.Color = Color.White.WithAlpha(0);
        if (shineLeft > 0)
            StartAnimation();
        (time, shineLeft) = (0, 0);
    }

    // Counted by hand: this runs while the screen is at rest, where tweens would be its only garbage.
    protected override void Update()
    {
        var delta = Time.Delta;
        var turn = DegreesPerSecond * delta;
        Owner.LocalRotation += Math.Clamp(Mathf.DeltaAngle(Owner.LocalRotation, HalfTurn), -turn, turn);
        if (shineLeft > 0 && (shineLeft -= delta) <= 0)
            StartAnimation();
        else if (!isAnimation && (time += delta) > IdleSeconds)
            (isAnimation, shineLeft) = (true, ShineSeconds);

        var change = (shineLeft > FadeSeconds ? 1 : -1) * ShineAlpha * delta / FadeSeconds;
        arrow1.Alpha = arrow2.Alpha = Math.Clamp(arrow1.Alpha + change, 0, ShineAlpha);
    }
}
