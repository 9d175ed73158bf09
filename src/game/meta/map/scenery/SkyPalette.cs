namespace OrbitSnap.Meta;

/// <summary>The colours of a sky from the top of the screen to its bottom, and of the clouds and nebulae in it.</summary>
public readonly record struct SkyPalette(Color Zenith, Color Middle, Color Horizon, Color Mist)
{
    public SkyPalette(int zenith, int middle, int horizon, int mist)
        : this(Color.Hex(zenith), Color.Hex(middle), Color.Hex(horizon), Color.Hex(mist)) { }

    public static SkyPalette Lerp(SkyPalette from, SkyPalette to, float t) => new(
        Blend(from.Zenith, to.Zenith, t),
        Blend(from.Middle, to.Middle, t),
        Blend(from.Horizon, to.Horizon, t),
        Blend(from.Mist, to.Mist, t));

    /// <summary>Goes round by the hues in between, where a plain mix of two opposite colours would pass through grey.</summary>
    private static Color Blend(Color from, Color to, float t)
    {
        var mix = Color.Lerp(from, to, t);
        var strength = float.Lerp(Chroma(from).Length(), Chroma(to).Length(), t);
        var chroma = Chroma(mix).Normalized() * strength;
        return Color.FromVector(new Vector4(new Vector3(Grey(mix)) + chroma, 1));
    }

    private static float Grey(Color color) => (color.R + color.G + color.B) / 3;

    private static Vector3 Chroma(Color color) => new Vector3(color.R, color.G, color.B) - new Vector3(Grey(color));
}
