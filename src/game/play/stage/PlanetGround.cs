namespace OrbitSnap.Play;

/// <summary>The planet under the launcher: a dome of soil in any colour, under a picture of its light and shade.</summary>
public sealed class PlanetGround() : Sprite("planet_ground")
{
    private const int Columns = 16;

    // The picture's horizon is a parabola through these heights.
    private const float Summit = 1.866f;
    private const float Shoulder = 0.794f;

    private static readonly int[] Strip = Mesh.Strip(new MeshVertex[2 * (Columns + 1)]).Triangles;

    private readonly SpriteFrame white = Resources.Sprite(SpriteFrame.White);

    public Color Soil { get; set; }

    protected override void Draw(Painter painter)
    {
        Span<MeshVertex> corners = stackalloc MeshVertex[2 * (Columns + 1)];
        var (area, texel) = (LocalBounds, new Vector2(0.5f));
        for (var i = 0; i <= Columns; i++)
        {
            var across = 2f * i / Columns - 1;
            var x = across * area.Width / 2;
            corners[2 * i] = new MeshVertex(new Vector2(x, area.Y), Soil, texel);
            corners[2 * i + 1] = new MeshVertex(new Vector2(x, float.Lerp(Summit, Shoulder, across * across)), Soil, texel);
        }

        painter.Triangles(white, corners, Strip);
        base.Draw(painter);
    }
}
