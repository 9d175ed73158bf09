namespace OrbitSnap.Engine;

/// <summary>A value over a span from 0 to 1, straight between its keys and level beyond them.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static readonly Curve One = new((0, 1));
    public static readonly Curve Falling = new((0, 1), (1, 0));
    public static readonly Curve FallingLate = new((0.6f, 1), (1, 0));
    public static readonly Curve RisingAndFalling = new((0, 0), (0.3f, 1), (1, 0));

    public float At(float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].At)
                return Mathf.Lerp(keys[i - 1].Value, keys[i].Value, Mathf.InverseLerp(keys[i - 1].At, keys[i].At, t));
        }

        return keys[^1].Value;
    }
}
