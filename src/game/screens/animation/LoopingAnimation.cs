namespace OrbitSnap.Screens;

/// <summary>An endless motion of its object, which begins at the authored pose whenever it is started.</summary>
public abstract class LoopingAnimation : Component
{
    private Tween? seq;

    protected Vector2 orgScale { get; private set; }
    protected Vector3 orgPosition { get; private set; }

    /// <summary>Whether it runs exactly while it is enabled, rather than on request.</summary>
    protected virtual bool PlaysWhileEnabled => true;

    public void StartAnimation()
    {
        StopAnimation();
        seq = Play();
    }

    /// <summary>Leaves the object as it is at that moment.</summary>
    public void StopAnimation() => seq?.Kill();

    protected abstract Tween Play();

    protected Tween Pulse(Vector2 peak, float duration)
    {
        Owner.LocalScale = orgScale;
        return Tween.Sequence().Append(Owner.TweenScale(peak, duration)).Append(Owner.TweenScale(orgScale, duration)).Looped();
    }

    protected override void Awake() => (orgScale, orgPosition) = (Owner.LocalScale, Owner.LocalPosition);

    protected override void OnEnable()
    {
        if (PlaysWhileEnabled)
            StartAnimation();
    }

    protected override void OnDisable()
    {
        if (PlaysWhileEnabled)
            StopAnimation();
    }
}
