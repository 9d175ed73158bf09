namespace OrbitSnap.Engine;

/// <summary>The small arithmetic that <see cref="MathF"/> and <see cref="Vector3"/> lack. Angles are in degrees.</summary>
public static class Mathf
{
    /// <summary>Positions closer than this count as the same.</summary>
    public const float Tolerance = 0.00001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps into 0..<paramref name="length"/>, also from below zero.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>The unit vector at an angle counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 direction) => new(-direction.Y, direction.X);

    public static float Angle(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static bool Near(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tolerance * Tolerance;

    public static bool Near(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Tolerance * Tolerance;

    public static Vector2 XY(this Vector3 value) => new(value.X, value.Y);

    public static Vector3 WithZ(this Vector2 value, float z) => new(value, z);

    /// <summary>The same point, <paramref name="distance"/> closer to the camera.</summary>
    public static Vector3 Nearer(this Vector3 position, float distance) => position with { Z = position.Z - distance };

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 value) => value.Length() > Tolerance ? Vector3.Normalize(value) : Vector3.Zero;
}
