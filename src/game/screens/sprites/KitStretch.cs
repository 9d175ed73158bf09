namespace OrbitSnap.Screens;

/// <summary>Scales its object, once and evenly, so that it covers a camera's whole view.</summary>
public sealed class KitStretch : Component
{
    public required Camera cam { get; init; }

    /// <summary>The box around an object's position and all that it and its active descendants draw.</summary>
    public static Rect GetRenderBound(SceneObject go) => Scene.GetRenderBound(go);

    public void StretchScale()
    {
        Owner.SetScale(1);
        var size = GetRenderBound(Owner).Size;
        if (size.X > 0 && size.Y > 0)
            Owner.SetScale(Math.Max(cam.ViewSize.X / size.X, cam.ViewSize.Y / size.Y));
    }

    protected override void Start() => StretchScale();
}
