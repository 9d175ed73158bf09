namespace OrbitSnap.Screens;

/// <summary>The colours of a <see cref="NightSky"/>: four bands from the top down, and its two nebulae.</summary>
public readonly record struct SkyColors(Color Zenith, Color High, Color Low, Color Horizon, Color UpperNebula, Color LowerNebula)
{
    public static readonly SkyColors Dusk = Hex(0x100A3A, 0x28197A, 0x622CA0, 0xD55F9C, 0x2FB4F0, 0xFF58C8);

    /// <summary>From the form <c>0xRRGGBB</c>.</summary>
    public static SkyColors Hex(int zenith, int high, int low, int horizon, int upperNebula, int lowerNebula) => new(
        Color.Hex(zenith), Color.Hex(high), Color.Hex(low), Color.Hex(horizon), Color.Hex(upperNebula), Color.Hex(lowerNebula));

    public static SkyColors Lerp(in SkyColors from, in SkyColors to, float t) => new(
        Color.Lerp(from.Zenith, to.Zenith, t),
        Color.Lerp(from.High, to.High, t),
        Color.Lerp(from.Low, to.Low, t),
        Color.Lerp(from.Horizon, to.Horizon, t),
        Color.Lerp(from.UpperNebula, to.UpperNebula, t),
        Color.Lerp(from.LowerNebula, to.LowerNebula, t));
}
