namespace OrbitSnap.Store;

/// <summary>The frame around a house ad: it gives way under a press, passes clicks on, and has its ad counted as seen.</summary>
public abstract class CrossPromotionFrame : Component, IPressHandler
{
    protected const float PressedScale = 0.9f;
    protected const float ColliderSlack = 1.1f;

    private const float SpringAmplitude = 1.2f;
    private const float SpringPeriod = 0.15f;

    private static readonly Vector3 ColliderCenter = new(0, 0, -2);

    private Vector2 tweenTargetScale = Vector2.One;
    private bool isPress;
    private bool isMouseover;

    /// <summary>Null while the frame is hidden.</summary>
    public CrossPromotion? CurCP { get; set; }

    /// <summary>In seconds; without any, a press changes the scale at once.</summary>
    public float tweenDuration { get; set; } = 1;

    public bool internalTweenInProgress { get; private set; }
    public BoxCollider boxCollider => field ??= Owner.Require<BoxCollider>();

    protected Vector2 onUpScale { get; set; } = Vector2.One;
    protected Vector2 onDownScale { get; set; } = new(PressedScale);
    protected abstract Camera cam { get; }

    protected CrossPromotionManager Manager => field ??=
        Owner.GetInParents<CrossPromotionManager>() ?? throw new InvalidOperationException($"'{Owner}' has no manager.");

    public abstract void SetLocalScale(Vector3 scale);

    public virtual bool CanImpress() => true;

    public void OnPointerDown(PointerEvent data)
    {
        isPress = isMouseover = true;
        ButtonDown();
        Manager.StopOnClickCo();
    }

    /// <summary>With the pointer still held, it is a drag of the row that has ended the press, and that is no click.</summary>
    public void OnPointerUp(PointerEvent data)
    {
        if (!isPress)
            return;

        if (!Input.PointerHeld && CheckMouseOver() && CurCP != null)
            Manager.StartOnClickCo(CurCP);
        RevokeClick();
    }

    void IPressHandler.OnPointerClick(PointerEvent data) { }

    public bool CheckMouseOver() => new Ray(cam, Input.Pointer).FirstHit() == boxCollider;

    public void RevokeClick()
    {
        isPress = isMouseover = false;
        ButtonUp();
    }

    public void ButtonDown() => ScaleTo(onDownScale, from: onUpScale);

    public void ButtonUp() => ScaleTo(onUpScale, from: null);

    public void TweenButton() => Owner.TweenScale(tweenTargetScale, tweenDuration)
        .Eased(Ease.OutElastic, SpringAmplitude, SpringPeriod)
        .WithId(this)
        .OnComplete(OnCompleteTween);

    public void OnCompleteTween() => internalTweenInProgress = false;

    public void OnEnble() => internalTweenInProgress = isPress = isMouseover = false;

    protected override void Awake() => boxCollider.Center = ColliderCenter;

    protected override void Update()
    {
        if (isPress)
            FollowPress();
        if (CurCP is { IsImpressed: false } && CanImpress())
            CurCP.Impress();
    }

    /// <summary>The next showing measures the frame as it finds it, so it must not be left squashed.</summary>
    protected override void OnDisable()
    {
        Tween.Kill(this);
        OnEnble();
        Owner.LocalScale = onUpScale;
    }

    private void FollowPress()
    {
        if (Manager.scrollMoving)
        {
            RevokeClick();
            return;
        }

        var wasOver = isMouseover;
        isMouseover = CheckMouseOver();
        if (isMouseover && !wasOver)
            ButtonDown();
        else if (wasOver && !isMouseover)
            ButtonUp();
    }

    private void ScaleTo(Vector2 scale, Vector2? from)
    {
        Tween.Complete(this);
        (tweenTargetScale, internalTweenInProgress) = (scale, tweenDuration > 0);
        Owner.LocalScale = internalTweenInProgress ? from ?? Owner.LocalScale : scale;
        if (internalTweenInProgress)
            TweenButton();
    }
}
