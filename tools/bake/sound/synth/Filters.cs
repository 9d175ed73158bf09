namespace OrbitSnap.Bake;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
public static class Filters
{
    private const float FlatResonance = 0.707f;

    public static Signal LowPass(this Signal signal, float hertz) => signal.LowPass(Curves.Steady(hertz));

    public static Signal LowPass(this Signal signal, Curve hertz, float resonance = FlatResonance) =>
        Filter(signal, hertz, resonance, outputs: Vector3.UnitX);

    /// <summary>Passes the centre at its own level; a higher <paramref name="resonance"/> narrows the band.</summary>
    public static Signal BandPass(this Signal signal, Curve hertz, float resonance) =>
        Filter(signal, hertz, resonance, outputs: Vector3.UnitY);

    public static Signal HighPass(this Signal signal, float hertz) =>
        Filter(signal, Curves.Steady(hertz), FlatResonance, outputs: Vector3.UnitZ);

    /// <param name="outputs">How much to take of the low, the band and the high output.</param>
    private static Signal Filter(Signal signal, Curve hertz, float resonance, Vector3 outputs)
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, cutoff = 0, gain = 0;
        return signal.Map((sample, time) =>
        {
            if (hertz(time) is var wanted && wanted != cutoff)
                (cutoff, gain) = (wanted, MathF.Tan(MathF.PI * wanted / Signal.Rate));

            var high = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = band + gain * high;
            lowState = low + gain * band;
            return outputs.X * low + outputs.Y * band * damping + outputs.Z * high;
        });
    }
}
