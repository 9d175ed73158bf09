namespace OrbitSnap.Meta;

/// <summary>
/// A sheet of scenery in the map's content. It holds no objects: each frame it paints whatever lies in view, so no
/// scroll can outrun it.
/// </summary>
public abstract class MapLayer : Renderer
{
    public override Rect LocalBounds => Rect.Around(new Vector2(0, ViewY), new Vector2(Screen.UnitsWide, Screen.UnitsHigh));

    /// <summary>The height of the content that is at the middle of the screen.</summary>
    protected float ViewY => -Owner.Position.Y;

    /// <summary>Paints a sprite at its own size times <paramref name="scale"/>; a negative scale mirrors it sideways.</summary>
    protected static void Stamp(Painter painter, string sprite, Vector2 center, float scale, float degrees, Color tint)
    {
        var frame = Resources.Sprite(sprite);
        painter.Sprite(frame, center, frame.Size * new Vector2(scale, MathF.Abs(scale)), degrees, tint);
    }

    /// <summary>A sine wave of game time between -1 and 1.</summary>
    protected static float Sway(float period, float phase) => MathF.Sin(Time.Elapsed * MathF.Tau / period + phase);
}
