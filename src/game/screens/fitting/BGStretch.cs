namespace OrbitSnap.Screens;

/// <summary>Scales a background, once, so that it covers a camera's view.</summary>
public sealed class BGStretch : Component
{
    public KitCamera? cam { get; init; }

    /// <summary>Keeps the proportions, and so overflows the view along one axis.</summary>
    public bool rateMaintain { get; init; } = true;

    public void StretchScale() => Cover(Owner, cam, rateMaintain);

    internal static void Cover(SceneObject target, KitCamera? camera, bool keepProportions)
    {
        if (camera == null || target.Get<Renderer>() is not { } renderer)
            return;

        target.SetScale(1);
        var scale = camera.ScreenExtents.Size / renderer.Bounds.Size;
        target.LocalScale = keepProportions ? new Vector2(Math.Max(scale.X, scale.Y)) : scale;
    }

    protected override void Start() => StretchScale();
}
