/*
 * Runs two tweens on the object's scale, first for the width and, after yDelay, for the height.
 * Enabling starts them through Do, and disabling stops them and restores the scale noted in Awake.
 * The tweens carry this component as their id, so that they can be killed together.
 */
namespace OrbitSnap.Screens;

/// <summary>Squashes its object like jelly, the height lagging behind the width.</summary>
public sealed class PuddingAnimation : Component
{
    private Vector2 originalScale;

    /// <summary>
    /// These are scales to reach, not factors of the authored scale.
    /// </summary>
    public Vector2 targetScale { get; set; } = new(1.02f, 0.97f);

    /// <summary>Of one squash, there and back.</summary>
    public float duration { get; set; } = 1.2f;

    public bool playOnce { get; set; }
    public float yDelay { get; set; } = 0.1f;
    public Ease ease { get; set; } = Ease.InOutCubic;

    /// <summary>Starts the target's squash anew, giving it this component first if need be.</summary>
    public static void Do(SceneObject target)
    {
        var pudding = target.GetOrAdd<PuddingAnimation>();
        pudding.StopAllRoutines();
        pudding.StartRoutine(pudding.coAnimate());
    }

    public void Reset()
    {
        // The routine goes first, as it could still start the height's squash after the tweens
        // were killed.
        StopAllRoutines();
        Tween.Kill(this);
        Owner.LocalScale = originalScale;
    }

    public Steps coAnimate()
    {
        Tween.Kill(this);
        Squash(Owner.LocalScale with { X = targetScale.X });
        yield return Wait.Seconds(yDelay);
        // Only with playOnce does this squash end, and the way back is then a tween of its own.
        // Otherwise it swings for ever.
        Squash(Owner.LocalScale with { Y = targetScale.Y }).OnComplete(TweenScaleToOriginal);
    }

    public void TweenScaleToOriginal() => Owner.TweenScale(originalScale, duration / 2).WithId(this);

    protected override void Awake() => originalScale = Owner.LocalScale;

    protected override void OnEnable() => Do(Owner);

    protected override void OnDisable() => Reset();

    private Tween Squash(Vector2 scale) =>
        Owner.TweenScale(scale, duration / 2).Eased(ease).Looped(playOnce ? 1 : Tween.Forever, LoopMode.Yoyo).WithId(this);
}
