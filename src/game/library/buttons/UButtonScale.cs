namespace OrbitSnap.Library;

/// <summary>A button whose hover look is another size.</summary>
public sealed class UButtonScale : UButton
{
    private Tween? tweener;
    private Vector2 orgScale;

    public Vector2 hoverScale { get; set; } = new(1.1f);
    public float tweenDuration { get; set; } = 0.1f;

    public override void Initialize() => orgScale = Owner.LocalScale;

    public override void OnHoverOver() => ScaleTo(hoverScale);

    public override void OnHoverOut() => ScaleTo(orgScale);

    public bool IsTweening() => tweener is { IsActive: true };

    protected override void OnDisable()
    {
        base.OnDisable();
        tweener?.Kill();
        Owner.LocalScale = orgScale;
    }

    private void ScaleTo(Vector2 scale)
    {
        tweener?.Kill();
        tweener = Owner.LocalScale.Near(scale) ? null : Owner.TweenScale(scale, tweenDuration);
    }
}
