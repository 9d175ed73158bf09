namespace OrbitSnap.Screens;

/// <summary>Clips the sprite beside it to where <see cref="value"/> lies between two ends.</summary>
public sealed class KitSpriteProgress : SpriteReshaper
{
    public enum eSTYLE
    {
        /// <summary>Fills from left to right.</summary>
        eLANDSCAPE,

        /// <summary>Fills upwards.</summary>
        ePORTRATE,
    }

    public eSTYLE eStyle { get; set; }
    public float min { get; set; }
    public float max { get; set; } = 10;
    public float value { get; set; } = 10;

    protected override Mesh? Reshape(Rect quad)
    {
        if (max == min)
            return null;

        var fraction = Mathf.InverseLerp(min, max, value);
        var shown = eStyle == eSTYLE.eLANDSCAPE ? new Vector2(fraction, 1) : new Vector2(1, fraction);
        return Mesh.Strip([Corner(0, 0), Corner(shown.X, 0), Corner(0, shown.Y), Corner(shown.X, shown.Y)]);

        MeshVertex Corner(float x, float y) => new(quad.Lerp(new Vector2(x, y)), Color.White, new Vector2(x, y));
    }
}
