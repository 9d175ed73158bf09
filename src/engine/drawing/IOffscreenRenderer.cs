namespace OrbitSnap.Engine;

/// <summary>Turns triangles into pixels without showing them.</summary>
public interface IOffscreenRenderer
{
    /// <summary>Draws the logical <paramref name="area"/> of the list over a background, at the given pixel size.</summary>
    Bitmap Render(DrawList list, Rect area, int width, int height, Color background);
}
