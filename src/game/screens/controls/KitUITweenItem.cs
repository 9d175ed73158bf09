/*
 * A press or a lift only sets a new goal, and a single routine moves the scale towards it frame by
 * frame. Start, goal and elapsed time live in fields that the routine rereads each frame, so a
 * lift in mid-shrink turns the running motion round from the scale it has reached. The rest scale
 * is taken on waking, and everything else is measured against it.
 */
namespace OrbitSnap.Screens;

/// <summary>Shrinks its object while the item is down. The area that can be touched stays as large as it was.</summary>
public sealed class KitUITweenItem : KitUIUpDownControl
{
    private Vector2 onUpScale;
    private Vector2 tweenStartingScale;
    private Vector2 tweenTargetScale;
    private float tweenTimeElapsed;
    private Routine? scaling;

    public Vector2 onDownScale { get; set; } = new(0.9f);

    /// <summary>0 or less jumps.</summary>
    public float tweenDuration { get; set; } = 0.1f;

    /// <summary>When false the object bobs once, however long the finger stays.</summary>
    public bool canButtonBeHeldDown { get; init; } = true;

    protected override bool WaitsForUp => canButtonBeHeldDown;

    public override void ButtonDown()
    {
        Owner.LocalScale = onUpScale;
        ScaleTo(onDownScale);
    }

    public override void ButtonUp() => ScaleTo(onUpScale);

    public Steps ScaleTween()
    {
        while ((tweenTimeElapsed += Time.UnscaledDelta) < tweenDuration)
        {
            Show(Vector2.Lerp(tweenStartingScale, tweenTargetScale, tweenTimeElapsed / tweenDuration));
            yield return Wait.Frame;
        }

        Show(tweenTargetScale);
        // Without holding, the way back up follows by itself. The nested run aims at the rest
        // scale, so this test fails there and the nesting ends.
        if (!canButtonBeHeldDown && tweenTargetScale != onUpScale)
        {
            Aim(onUpScale);
            yield return Wait.For(ScaleTween());
        }
    }

    protected override void Awake() => onUpScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        base.OnEnable();
        scaling?.Stop();
        Owner.LocalScale = onUpScale;
    }

    private void ScaleTo(Vector2 scale)
    {
        Aim(scale);
        if (scaling is not { IsDone: false })
            scaling = StartRoutine(ScaleTween());
    }

    private void Aim(Vector2 scale) => (tweenStartingScale, tweenTargetScale, tweenTimeElapsed) = (Owner.LocalScale, scale, 0);

    private void Show(Vector2 scale)
    {
        Owner.LocalScale = scale;
        // Dividing out the shrink keeps the touch area: with a rest scale of 1, a scale of 0.9
        // gives a factor of about 1.11. A scale of 0 has no such factor.
        if (scale.X != 0)
            uiItem?.SetColliderSize(onUpScale.X / scale.X);
    }
}
