namespace OrbitSnap.Bake;

/// <summary>The last step of every clip: clean edges, and a loudness that was chosen instead of one that happened.</summary>
public static class Mastering
{
    /// <summary>No sample goes higher (-3 dB), which leaves room for the music beneath.</summary>
    public const float Ceiling = 0.7f;

    /// <summary>What lies below is only offset and rumble.</summary>
    public const float LowestHertz = 35;

    /// <summary>A tail is cut where it stays this far (48 dB) below the peak.</summary>
    private const float TailLevel = 0.004f;
    private const float FadeInSeconds = 0.0005f;
    private const float FadeOutSeconds = 0.02f;

    /// <summary>The ear sums a short sound over about this long.</summary>
    private const float HearingSeconds = 0.15f;

    public static Signal Finish(Signal effect, float decibels)
    {
        var clean = Trim(effect.HighPass(LowestHertz)).Swelled(FadeInSeconds, FadeOutSeconds);
        return clean * GainFor(clean, decibels);
    }

    /// <summary>
    /// The gain that brings the loudest moment to <paramref name="decibels"/>, or as near as the ceiling allows.
    /// </summary>
    public static float GainFor(Signal signal, float decibels) =>
        MathF.Min(MathF.Pow(10, decibels / 20) / Loudness(signal), Ceiling / Peak(signal.Samples));

    private static float Loudness(Signal signal)
    {
        // Hearing is dull to the bass and keen in the treble.
        var heard = (signal.HighPass(120) + signal.HighPass(2000) * 0.6f).Samples;
        var window = Signal.Frames(HearingSeconds);
        double energy = 0, highest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            highest = Math.Max(highest, energy);
        }

        return (float)Math.Sqrt(highest / window);
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private static Signal Trim(Signal signal)
    {
        var samples = signal.Samples;
        var quiet = Peak(samples) * TailLevel;
        var length = samples.Length;
        while (MathF.Abs(samples[length - 1]) < quiet)
            length--;
        return new Signal(samples[..length].ToArray());
    }
}
