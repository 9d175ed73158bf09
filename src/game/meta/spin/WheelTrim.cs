namespace OrbitSnap.Meta;

/// <summary>
/// Lets the fixed parts follow the wheel: the pointer is pushed aside by each peg, and the bulbs race as it turns.
/// </summary>
public sealed class WheelTrim(SceneObject wheel, SceneObject pointer, Sprite[] bulbs) : Component
{
    private const float PushDegrees = 24;

    /// <summary>The bulbs' steps: so many a second, and one more for so many degrees of the wheel.</summary>
    private const float StepsPerSecond = 2;
    private const float DegreesPerStep = 20;

    /// <summary>Over one segment's passage: pushed while the peg at its end comes up, then snapping back.</summary>
    private static readonly Curve Push = new((0.3f, 0), (0.56f, 1), (0.64f, -0.2f), (0.72f, 0));

    protected override void LateUpdate()
    {
        pointer.LocalRotation = -PushDegrees * Push.At(Mathf.Repeat(wheel.LocalRotation / LuckySpinModel.SegmentDegrees, 1));
        var step = Time.Elapsed * StepsPerSecond + wheel.LocalRotation / DegreesPerStep;
        for (var i = 0; i < bulbs.Length; i++)
            bulbs[i].Alpha = Mathf.Clamp01(0.5f + 1.5f * MathF.Sin((step + i) * MathF.PI));
    }
}
