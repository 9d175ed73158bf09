namespace OrbitSnap.Meta;

/// <summary>The colours of a sky from the top of the screen to its bottom, and of the clouds and nebulae in it.</summary>
public readonly record struct SkyPalette(Color Zenith, Color Middle, Color Horizon, Color Mist)
{
    public SkyPalette(int zenith, int middle, int horizon, int mist)
        : this(Color.Hex(zenith), Color.Hex(middle), Color.Hex(horizon), Color.Hex(mist)) { }

    public static SkyPalette Lerp(SkyPalette from, SkyPalette to, float t) => new(
        Color.Lerp(from.Zenith, to.Zenith, t),
        Color.Lerp(from.Middle, to.Middle, t),
        Color.Lerp(from.Horizon, to.Horizon, t),
        Color.Lerp(from.Mist, to.Mist, t));
}
