namespace OrbitSnap.Bake;

/// <summary>Raw tones and noise at full level, with no envelope.</summary>
public static class Oscillators
{
    /// <summary>Overtones above this are left out: they would only sting, or fold back as aliases.</summary>
    public const float HighestOvertone = 14000;

    public static Signal Sine(Curve hertz, float seconds) => Harmonics(hertz, seconds, 1);

    /// <summary>A tone made of the harmonic series, with one level for each harmonic from the fundamental up.</summary>
    public static Signal Harmonics(Curve hertz, float seconds, params float[] levels)
    {
        var phase = 0f;
        return Signal.Generate(seconds, time =>
        {
            var pitch = hertz(time);
            var (sine, cosine) = MathF.SinCos(phase);
            var (sum, below) = (0f, 0f);
            for (var n = 0; n < levels.Length && pitch * (n + 1) < HighestOvertone; n++)
            {
                sum += levels[n] * sine;
                // sin((n + 1)x) = 2 cos(x) sin(nx) - sin((n - 1)x), so the whole series costs one sine.
                (sine, below) = (2 * cosine * sine - below, sine);
            }

            phase = Advance(phase, pitch);
            return sum;
        });
    }

    /// <summary>Frequency modulation: a whole <paramref name="ratio"/> sounds like a reed, any other like metal.</summary>
    public static Signal Fm(Curve hertz, float seconds, float ratio, Curve depth)
    {
        var (carrier, modulator) = (0f, 0f);
        return Signal.Generate(seconds, time =>
        {
            var sample = MathF.Sin(carrier + depth(time) * MathF.Sin(modulator));
            var pitch = hertz(time);
            carrier = Advance(carrier, pitch);
            modulator = Advance(modulator, pitch * ratio);
            return sample;
        });
    }

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.Generate(seconds, _ => random.NextSingle() * 2 - 1);
    }

    private static float Advance(float phase, float hertz)
    {
        var next = phase + MathF.Tau * hertz / Signal.Rate;
        return next < MathF.Tau ? next : next - MathF.Tau;
    }
}
