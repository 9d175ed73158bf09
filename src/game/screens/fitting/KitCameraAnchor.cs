namespace OrbitSnap.Screens;

/// <summary>Keeps its object on a corner, an edge or the centre of a camera's view.</summary>
public sealed class KitCameraAnchor : Component
{
    public enum Anchor
    {
        LowerLeft,
        LowerCenter,
        LowerRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        UpperLeft,
        UpperCenter,
        UpperRight,
    }

    public required KitCamera AnchorCamera { get; init; }
    public Anchor AnchorPoint { get; init; }

    /// <summary>The anchor point in fractions of the view, from its lower left.</summary>
    public Vector2 Fraction => new Vector2((int)AnchorPoint % 3, (int)AnchorPoint / 3) / 2;

    protected override void LateUpdate() => Owner.Position = AnchorCamera.ScreenExtents.Lerp(Fraction).WithZ(Owner.Position.Z);
}
