/*
 * Draw walks the camera's branch, collecting renderers with their inherited opacity and clip, then
 * sorts and paints them in world units through the camera's projection. Sorting moves only the
 * keys: each holds depth in its high half and an index into the visible list in its low half. Both
 * lists are shared by the steps of a pass and emptied at its end, so passes on one instance must
 * not overlap.
 */
using System.Runtime.InteropServices;

namespace OrbitSnap.Engine;

/// <summary>Draws what one camera sees: gathers the renderers in view, orders them by depth and paints them.</summary>
internal sealed class CameraPass
{
    private readonly List<(Renderer Renderer, float Opacity, Rect Clip)> visible = [];
    private readonly List<long> order = [];
    private readonly Painter painter = new();
    private int layerMask;

    public void Draw(Camera camera, DrawList list)
    {
        layerMask = camera.LayerMask;
        var (view, projection) = (camera.View, camera.Projection);
        // Gather tests only each child's own Active flag, so inactive ancestors of the scope must
        // be ruled out here. The background is filled either way.
        if (camera.Scope.ActiveInHierarchy)
            Gather(camera.Scope, 1, view);
        order.Sort();

        list.Clip = camera.Viewport;
        if (camera.Background.A > 0)
            Fill(list, camera.Viewport, camera.Background);
        painter.Begin(list, projection);
        foreach (var key in order)
        {
            // The cast keeps the low 32 bits, the index. For z 2 and index 5 the key is (-2000 <<
            // 32) | 5, so greater z sorts first and is painted underneath.
            var (renderer, opacity, clip) = visible[(int)key];
            list.Clip = clip == view ? camera.Viewport : clip.Transform(projection);
            Paint(renderer, opacity);
        }

        visible.Clear();
        order.Clear();
    }

    private void Gather(SceneObject node, float opacity, Rect clip)
    {
        opacity *= node.Opacity;
        if (opacity <= 0)
            return;
        foreach (var component in CollectionsMarshal.AsSpan(node.ComponentList))
        {
            if (component is ClipArea { IsRunning: true } area)
            {
                // Narrows the clip for components after this one and for the children; siblings
                // keep theirs, as the rectangle is passed by value.
                clip = clip.Intersect(area.Bounds);
            }
            else if (component is Renderer { IsRunning: true, Alpha: > 0 } renderer
                && node.IsIn(layerMask)
                && IsInView(renderer, clip))
            {
                order.Add(SortKey(node.Position.Z, visible.Count));
                visible.Add((renderer, opacity, clip));
            }
        }

        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.Active)
                Gather(child, opacity, clip);
        }
    }

    /// <summary>
    /// A renderer that throws is reported and skipped, so the others still get painted.
    /// </summary>
    private void Paint(Renderer renderer, float opacity)
    {
        try
        {
            painter.Paint(renderer, opacity);
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }
    }

    private static bool IsInView(Renderer renderer, Rect view)
    {
        try
        {
            return renderer.Bounds.Overlaps(view);
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
            return false;
        }
    }

    // Depth in thousandths, so that rounding in the pose cannot reorder what was laid out level; then tree order.
    private static long SortKey(float z, int index) => (long)MathF.Round(-z * 1000) << 32 | (uint)index;

    private static void Fill(DrawList list, Rect area, Color color)
    {
        // The texture rectangle has no size, so the whole area samples one point at the sprite's
        // centre. Colour is scaled by alpha: red 1 at alpha 0.5 becomes red 0.5, alpha 0.5.
        var white = Resources.Sprite(SpriteFrame.White);
        var premultiplied = color.WithAlpha(1).ToVector() * color.A;
        list.AddRect(white.Texture, area, Rect.Around(white.Uv.Center, Vector2.Zero), premultiplied);
    }
}
