namespace OrbitSnap.Bake;

/// <summary>A value over the time of a sound: a pitch, a cutoff, a gain.</summary>
public delegate float Curve(float seconds);

public static class Curves
{
    public static Curve Steady(float value) => _ => value;

    /// <summary>Moves by equal musical intervals, and stays at <paramref name="to"/> once there.</summary>
    public static Curve Sweep(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1));

    /// <summary>Leaves fast and settles on <paramref name="to"/>, which is the pitch that the ear keeps.</summary>
    public static Curve Settle(float from, float to, float halfLife) =>
        time => to + (from - to) * float.Exp2(-time / halfLife);

    /// <summary>
    /// Swings around the curve by the fraction <paramref name="depth"/>, growing in over <paramref name="onset"/>.
    /// </summary>
    public static Curve Wobbling(this Curve curve, float hertz, float depth, float onset = 0.01f) =>
        time => curve(time) * (1 + depth * Smooth(time / onset) * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>From 0 to 1 without a corner at either end, for a corner is heard as a click.</summary>
    public static float Smooth(float progress)
    {
        var t = Mathf.Clamp01(progress);
        return t * t * (3 - 2 * t);
    }
}
