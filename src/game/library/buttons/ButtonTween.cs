/*
 * Springs a button's scale to onDownScale on a press and back to its resting scale on release.
 * Both go through SpringTo, which completes a running tween before TweenButton starts the next.
 * The tween carries this component as its id, by which Complete and Kill find it.
 */
namespace OrbitSnap.Library;

/// <summary>Makes a touchable item spring down when it is pressed, and wobble back.</summary>
public sealed class ButtonTween : KitUIUpDownControl
{
    private const float Amplitude = 1.2f;
    private const float Period = 0.15f;

    /// <summary>
    /// Read once, in Awake. A scale that other code sets later is overwritten at the next press or
    /// enabling.
    /// </summary>
    private Vector2 onUpScale;
    private Vector2 tweenTargetScale = Vector2.One;
    private bool internalTweenInProgress;

    public Vector2 onDownScale { get; set; } = new(0.9f);

    /// <summary>0 or less jumps.</summary>
    public float tweenDuration { get; set; } = 1.3f;

    public override void ButtonDown()
    {
        Owner.LocalScale = onUpScale;
        SpringTo(onDownScale);
    }

    public override void ButtonUp() => SpringTo(onUpScale);

    public void TweenButton() => uiItem?.Owner.TweenScale(tweenTargetScale, tweenDuration)
        .Eased(Ease.OutElastic, Amplitude, Period)
        .WithId(this)
        .OnComplete(OnCompleteTween);

    public void OnCompleteTween() => internalTweenInProgress = false;

    protected override void Awake() => onUpScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        base.OnEnable();

        // A tween outlives the switching off, and would shrink the button again.
        Tween.Kill(this);
        internalTweenInProgress = false;
        Owner.LocalScale = onUpScale;
    }

    private void SpringTo(Vector2 scale)
    {
        if (tweenDuration <= 0)
        {
            Owner.LocalScale = scale;
            return;
        }

        tweenTargetScale = scale;
        // OnCompleteTween clears the flag, so it is set again only after the old tween is
        // completed.
        if (internalTweenInProgress)
            Tween.Complete(this);
        TweenButton();
        internalTweenInProgress = true;
    }
}
