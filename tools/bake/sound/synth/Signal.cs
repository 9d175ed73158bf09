namespace OrbitSnap.Bake;

/// <summary>A stretch of mono sound. Immutable, so a recipe is an expression: <c>+</c> mixes and <c>*</c> scales.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    /// <summary>A struck sound falls by this many e-folds (about 52 dB) over its length.</summary>
    private const float DecayDepth = 6;

    public static Signal Silence { get; } = new([]);

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks <paramref name="next"/> for every sample, in order, so it may keep a phase.</summary>
    public static Signal Generate(float seconds, Curve next)
    {
        var result = new float[Frames(seconds)];
        for (var i = 0; i < result.Length; i++)
            result[i] = next((float)i / Rate);
        return new Signal(result);
    }

    public static Signal Sum(IEnumerable<Signal> signals) => signals.Aggregate(Silence, (mix, signal) => mix + signal);

    public static Signal operator +(Signal a, Signal b)
    {
        var result = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.MixInto(result, 1);
        b.MixInto(result, 1);
        return new Signal(result);
    }

    public static Signal operator *(Signal signal, float gain)
    {
        var result = new float[signal.Samples.Length];
        signal.MixInto(result, gain);
        return new Signal(result);
    }

    public void MixInto(Span<float> target, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            target[i] += samples[i] * gain;
    }

    public Signal After(float seconds) => new([.. new float[Frames(seconds)], .. samples]);

    /// <summary>Passes every sample, in order, through <paramref name="change"/> together with its time.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = change(samples[i], (float)i / Rate);
        return new Signal(result);
    }

    public Signal Shaped(Curve gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Rises in <paramref name="attack"/> seconds, then dies away to nothing at its end.</summary>
    public Signal Struck(float attack = 0.003f)
    {
        var length = Seconds;
        var floor = MathF.Exp(-DecayDepth);
        return Shaped(time => Curves.Smooth(time / attack) * (MathF.Exp(-DecayDepth * time / length) - floor));
    }

    /// <summary>Rises, holds, and falls over its last <paramref name="release"/> seconds.</summary>
    public Signal Swelled(float attack, float release)
    {
        var length = Seconds;
        return Shaped(time => Curves.Smooth(time / attack) * Curves.Smooth((length - time) / release));
    }

    /// <summary>Adds the overtones that let a small speaker suggest a low note.</summary>
    public Signal Saturated(float drive) => Map((sample, _) => MathF.Tanh(sample * drive) / MathF.Tanh(drive));
}
