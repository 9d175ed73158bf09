/*
 * Holds a colour as four floats and does its arithmetic channel by channel, with Vector4 as the
 * form for blending and comparing. Nothing here clamps, so results can leave 0..1.
 */
namespace OrbitSnap.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From the form <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF).WithAlpha(alpha);

    /// <summary>
    /// 255 maps to 1, so 51 gives 0.2.
    /// </summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Does not clamp t, unlike Mathf.Lerp. Colour is not weighted by alpha: halfway from Clear to
    /// White is (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Equal within <see cref="Mathf.Tolerance"/>.</summary>
    public bool Near(Color other) => Vector4.Distance(ToVector(), other.ToVector()) < Mathf.Tolerance;
}
