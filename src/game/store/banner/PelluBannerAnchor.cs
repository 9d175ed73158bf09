namespace OrbitSnap.Store;

/// <summary>Measures the main camera's view above the banner, in world units.</summary>
public static class PelluBannerAnchor
{
    // The board begins this far below its top mask.
    private const float TopMaskInset = 2;

    private static Rect View => (Camera.Main ?? throw new InvalidOperationException("There is no main camera.")).View;

    /// <summary>The bottom edge of a view that is centred on 0, as high as it was when this was first asked.</summary>
    public static float GetBannerPositionY() => -(World.Current.State<Cache>().ViewHeight ??= GetScreenSize2().Y) / 2;

    /// <summary>The whole view.</summary>
    public static Vector2 GetScreenSize2() => View.Size;

    /// <summary>The view from its top down to the banner.</summary>
    public static Vector2 GetScreenSize() => new(View.Width, View.YMax - GetBannerPositionY());

    /// <summary>The largest spacing below <paramref name="interval"/> that divides the way between two masks evenly.</summary>
    public static float GetWidgetInterval(SceneObject topMask, SceneObject bottomMask, float interval)
    {
        var span = Math.Abs(topMask.LocalPosition.Y - TopMaskInset) + Math.Abs(bottomMask.LocalPosition.Y);
        return span / ((int)(span / interval) + 1);
    }

    /// <summary>Lowers a top bar by as much as the view reaches above the designed screen.</summary>
    public static void SetTopPosition(SceneObject top) =>
        top.LocalPosition = top.LocalPosition with { Y = -(View.Height - Screen.UnitsHigh) / 2 };

    /// <summary>Leaves the bar where it is: the banner takes no room from the view.</summary>
    public static void SetBottomPosition(SceneObject bottom) { }

    private sealed class Cache
    {
        public float? ViewHeight { get; set; }
    }
}
