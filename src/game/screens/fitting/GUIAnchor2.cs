namespace OrbitSnap.Screens;

/// <summary>Moves and scales its object, once, by how far the camera's aspect ratio departs from the design's.</summary>
public sealed class GUIAnchor2 : Component
{
    private const float LandscapeAspect = 1.5f;

    private Vector3 position;
    private Vector2 localScale;
    private float designAspect = LandscapeAspect;

    public enum eScaleType
    {
        NONE,
        ALL,
        HORIZON,
        ORTH_ALL,
        ORTH_HORIZON,
    }

    /// <summary>The main camera unless set.</summary>
    public Camera? viewCamera { get; set; }

    /// <summary>The aspect ratios, ends excluded, for which the layout is corrected.</summary>
    public Range range { get; init; } = new();

    public Anchor anchor { get; init; } = new();
    public eScaleType scale { get; init; }

    /// <summary>The share of the correction that is applied.</summary>
    public float rate { get; init; } = 1;

    public static bool IsPortrate() => DeviceScreen.Current.IsPortrait;

    public void RecalcLayout()
    {
        if ((viewCamera ??= Camera.Main) is not { Aspect: var aspect })
            return;

        designAspect = IsPortrate() ? 1 / LandscapeAspect : LandscapeAspect;
        if ((aspect < 1) != (designAspect < 1))
            aspect = 1 / aspect;
        if (Math.Abs(aspect - designAspect) < Mathf.Tolerance || aspect <= range.min || aspect >= range.max)
            return;

        RecalcLayoutNormal(aspect);
        RecalcLayoutOrthgraphic(aspect);
    }

    /// <summary>The correction for a view whose width gives way.</summary>
    public void RecalcLayoutNormal(float cameraAspect)
    {
        if (viewCamera == null)
            return;

        var stretch = rate * cameraAspect / designAspect;
        var edgeShift = rate * viewCamera.OrthographicSize * (cameraAspect - designAspect);
        if (Place(position.X, viewCamera.Owner.Position.X, anchor.left, anchor.right, stretch, edgeShift) is { } x)
            Owner.Position = position with { X = x };

        if (scale == eScaleType.ALL)
            Owner.LocalScale *= stretch;
        else if (scale == eScaleType.HORIZON)
            Owner.LocalScale = localScale * new Vector2(stretch, 1);
    }

    /// <summary>The correction for a view that is taller than the design. Its position replaces the normal pass's.</summary>
    public void RecalcLayoutOrthgraphic(float cameraAspect)
    {
        if (viewCamera == null || cameraAspect >= designAspect)
            return;

        var stretch = rate * designAspect / cameraAspect;
        var edgeShift = rate * viewCamera.OrthographicSize * (designAspect / cameraAspect - 1);
        if (Place(position.Y, viewCamera.Owner.Position.Y, anchor.bottom, anchor.top, stretch, edgeShift) is { } y)
            Owner.Position = position with { Y = y };

        if (scale == eScaleType.ORTH_ALL)
            Owner.LocalScale *= stretch;
        else if (scale == eScaleType.ORTH_HORIZON)
            Owner.LocalScale = localScale * new Vector2(1, stretch);
    }

    protected override void Awake()
    {
        (position, localScale) = (Owner.Position, Owner.LocalScale);
        RecalcLayout();
    }

    /// <summary>Along one axis: held by one edge it moves with that edge, and held by both it spreads from the centre.</summary>
    private static float? Place(float at, float center, bool heldLow, bool heldHigh, float stretch, float edgeShift) =>
        (heldLow, heldHigh) switch
        {
            (true, true) => center + (at - center) * stretch,
            (true, false) => at - edgeShift,
            (false, true) => at + edgeShift,
            _ => null,
        };

    public sealed record Range(float min = 0, float max = 2)
    {
        public override string ToString() => FormattableString.Invariant($"min({min}), max({max})");
    }

    /// <summary>The edges of the screen that the object keeps its distance to.</summary>
    public sealed record Anchor(bool left = false, bool right = false, bool top = false, bool bottom = false);
}
