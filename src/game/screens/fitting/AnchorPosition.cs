namespace OrbitSnap.Screens;

/// <summary>On a screen taller than the design, draws a bar that hangs on the top or bottom edge back in to the board.</summary>
public sealed class AnchorPosition : Component
{
    private const float TallAspect = 0.56338f;

    public KitCamera? kitCam { get; init; }
    public KitCameraAnchor? anchor { get; init; }

    protected override void Awake()
    {
        if (kitCam?.ScreenExtents is not { } view || anchor == null || view.Width / view.Height > TallAspect)
            return;

        var inwards = Math.Sign(0.5f - anchor.Fraction.Y);
        if (inwards != 0)
            Owner.LocalPosition = new Vector3(0, inwards * (view.Height - Screen.UnitsHigh) / 2, 0);
    }
}
