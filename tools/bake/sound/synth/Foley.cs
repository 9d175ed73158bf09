using static OrbitSnap.Bake.Curves;
using static OrbitSnap.Bake.Oscillators;

namespace OrbitSnap.Bake;

/// <summary>The sounds of things rather than of notes: drops, knocks, air, sparks.</summary>
public static class Foley
{
    /// <summary>The top of the pentatonic scale, which agrees with every chord of the theme.</summary>
    private static readonly float[] SparklePitches = Notes.Pitches("G6 A6 C7 D7 E7 G7 A7");

    /// <summary>A bubble in water: its pitch leaps up as it closes.</summary>
    public static Signal Droplet(float hertz, float seconds) =>
        Harmonics(Settle(hertz * 0.42f, hertz, seconds * 0.06f), seconds, 1, 0.1f).Struck(0.002f);

    /// <summary>A soft, heavy blow: its pitch drops to <paramref name="hertz"/>.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        Sine(Settle(hertz * 2.6f, hertz, seconds * 0.05f), seconds).Struck().Saturated(1.6f);

    /// <summary>A few milliseconds of noise that give a sound its edge.</summary>
    public static Signal Tick(float hertz, float seconds = 0.02f) =>
        Noise(seconds, seed: (int)hertz).BandPass(Steady(hertz), 1.8f).Struck(0.001f) * 4;

    public static Signal Whoosh(float fromHertz, float toHertz, float seconds)
    {
        var band = Sweep(fromHertz, toHertz, seconds);
        var air = Noise(seconds, seed: (int)toHertz).BandPass(band, 2.2f).LowPass(time => band(time) * 2);
        return air.Swelled(seconds * 0.35f, seconds * 0.65f) * 4;
    }

    public static Signal Cymbal(float seconds, float attack = 0.004f) =>
        Noise(seconds, seed: 9).BandPass(Steady(7000), 1.2f).LowPass(10000).Struck(attack) * 2;

    /// <summary>A muffled explosion.</summary>
    public static Signal Boom(float seconds) =>
        Thump(Notes.Hz("C2"), seconds * 0.7f)
        + Noise(seconds, seed: 4).LowPass(Settle(3200, 320, seconds * 0.09f)).Struck(0.005f) * 2.6f;

    /// <summary>Snapping embers or splinters around <paramref name="hertz"/>.</summary>
    public static Signal Crackle(float hertz, int count, float seconds) =>
        Scatter(count, seconds, random => Tick(hertz * float.Exp2(random.NextSingle() * 1.4f - 0.7f), 0.014f));

    public static Signal Sparkle(int count, float seconds) =>
        Scatter(count, seconds, random => Instruments.Glass(SparklePitches[random.Next(SparklePitches.Length)], 0.28f));

    /// <summary>A buzzing electric arc.</summary>
    public static Signal Arc(Curve hertz, float seconds) =>
        Fm(hertz.Wobbling(47, 0.12f), seconds, ratio: 0.5f, depth: Steady(3.2f))
            .Shaped(Steady(0.65f).Wobbling(31, 0.5f))
            .LowPass(5000);

    /// <summary>Grains that grow rarer and fainter over <paramref name="seconds"/>.</summary>
    private static Signal Scatter(int count, float seconds, Func<Random, Signal> grain)
    {
        var random = new Random(count);
        return Signal.Sum(Enumerable.Range(0, count).Select(i =>
        {
            var progress = (i + random.NextSingle() * 0.8f) / count;
            var level = (1 - 0.8f * progress) * (0.6f + 0.4f * random.NextSingle());
            return grain(random).After(seconds * MathF.Pow(progress, 1.4f)) * level;
        }));
    }
}
