namespace OrbitSnap.Store;

/// <summary>The single frame whose ad changes from one showing to the next. It is sized by its scale.</summary>
public sealed class CP_FrameRolling : CrossPromotionFrame
{
    protected override Camera cam => Manager.cam_rolling;

    public override void SetLocalScale(Vector3 scale)
    {
        Owner.LocalScale = onUpScale = scale.XY();
        onDownScale = PressedScale * onUpScale;
        boxCollider.Size = ColliderSlack * scale;
    }

    protected override void Awake()
    {
        base.Awake();
        onUpScale = Owner.LocalScale;
    }
}
