namespace OrbitSnap.Screens;

/// <summary>The objects of the iris, under a camera of their own. Both spots start closed.</summary>
internal sealed class IrisRig
{
    private const float CameraDepth = IndicatorWithMessage.CameraDepth - 100;

    private static readonly Color Night = Color.Hex(0x0D0829);

    public IrisRig()
    {
        Cover = new IrisCover { Spot = Shape, Color = Night };
        Root = new SceneObject("spotlightTransition")
        {
            Camera.Named("cam"),
            Cover.Named("plane"),
            Shape.Named("spot").Scaled(0),
            Picture.Named("spotImg").Scaled(0).At(0, 0, 5),
        }.At(0, 0, -150);
    }

    public SceneObject Root { get; }
    public IrisCover Cover { get; }
    public Camera Camera { get; } = new() { Depth = CameraDepth };

    /// <summary>The hole as a mesh, which the cover is cut around and which is not drawn itself.</summary>
    public MeshRenderer Shape { get; } = new(GUISceneSpotlight.GetCircleMesh()) { Enabled = false };

    /// <summary>The hole as the clear part of a picture; the cover begins at the picture's edges.</summary>
    public Sprite Picture { get; } = new("transition_spot", 2.4f, 2.4f) { Color = Night };
}
