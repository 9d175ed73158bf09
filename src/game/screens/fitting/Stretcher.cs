namespace OrbitSnap.Screens;

/// <summary>Stretches its object to a camera's view, once: a nine-slice sprite by its size, anything else by its scale.</summary>
public sealed class Stretcher : Component
{
    public enum STRETCH_SIDE
    {
        VIRTICAL,
        HORIZONTAL,
        BOTH,
    }

    public KitCamera? cam { get; init; }
    public STRETCH_SIDE side { get; init; } = STRETCH_SIDE.BOTH;

    /// <summary>A nine-slice sprite that is stretched horizontally grows in height to keep its proportions.</summary>
    public bool rateMaintain { get; init; } = true;

    /// <summary>The public field, or else the property, of that name; the default value when there is neither.</summary>
    public static T? GetPropValue<T>(object target, string name) =>
        (target.GetType().GetField(name)?.GetValue(target) ?? target.GetType().GetProperty(name)?.GetValue(target)) is T value
            ? value
            : default;

    public static void SetPropValue<T>(object target, string name, T value)
    {
        target.GetType().GetField(name)?.SetValue(target, value);
        target.GetType().GetProperty(name)?.SetValue(target, value);
    }

    public void StretchScale() => BGStretch.Cover(Owner, cam, keepProportions: false);

    /// <summary>The sliced or tiled sprite on this object.</summary>
    public SlicedSprite? GetDimensionObject() => Owner.Get<SlicedSprite>();

    public void StretchDimensions(SlicedSprite obj)
    {
        if (cam?.VisibleResolution / Screen.PixelsPerUnit is not { } view)
            return;

        obj.Size = side switch
        {
            STRETCH_SIDE.VIRTICAL => obj.Size with { Y = view.Y },
            STRETCH_SIDE.HORIZONTAL => view with { Y = obj.Size.Y * (rateMaintain ? view.X / obj.Size.X : 1) },
            _ => view,
        };
    }

    protected override void Start()
    {
        if (GetDimensionObject() is { } sliced)
            StretchDimensions(sliced);
        else
            StretchScale();
    }
}
