using static OrbitSnap.Bake.Curves;
using static OrbitSnap.Bake.Oscillators;

namespace OrbitSnap.Bake;

/// <summary>The pitched voices that the theme and the effects share, which makes them sound like one band.</summary>
public static class Instruments
{
    public static Signal Marimba(float hertz, float seconds) =>
        Modes(hertz, seconds, attack: 0.002f, (1, 1, 1), (3.98f, 0.3f, 0.25f), (9.2f, 0.07f, 0.08f));

    public static Signal Celesta(float hertz, float seconds) =>
        Modes(hertz, seconds, attack: 0.004f,
            (1, 0.8f, 1), (1.003f, 0.2f, 1), (2, 0.2f, 0.55f), (3, 0.06f, 0.3f), (4.02f, 0.1f, 0.14f));

    public static Signal Glass(float hertz, float seconds) =>
        Modes(hertz, seconds, attack: 0.002f, (1, 1, 1), (2.76f, 0.28f, 0.45f), (5.4f, 0.1f, 0.2f));

    public static Signal Harp(float hertz, float seconds) =>
        Modes(hertz, seconds, attack: 0.005f,
            (1, 0.9f, 1), (2, 0.38f, 0.6f), (3, 0.17f, 0.38f), (4, 0.08f, 0.24f), (5, 0.04f, 0.15f));

    public static Signal Bell(float hertz, float seconds) =>
        Fm(Steady(hertz), seconds, ratio: 3.5f, depth: Settle(0.8f, 0.04f, 0.05f)).Struck() * 0.7f
        + Sine(Steady(hertz * 2.004f), seconds * 0.6f).Struck() * 0.18f
        + Sine(Steady(hertz * 0.998f), seconds).Struck() * 0.25f;

    public static Signal Flute(float hertz, float seconds)
    {
        var pitch = Settle(hertz * 0.985f, hertz, 0.02f).Wobbling(5, 0.005f, onset: 0.6f);
        var breath = Noise(seconds, seed: (int)hertz).BandPass(Steady(hertz * 2), 5) * 0.16f;
        return (Harmonics(pitch, seconds, 0.8f, 0.24f, 0.1f, 0.03f) + breath)
            .Shaped(Settle(1, 0.6f, 0.7f))
            .Swelled(attack: 0.06f, release: 0.16f);
    }

    /// <summary>A round, toy-like brass for fanfares: two players, a hair out of tune with each other.</summary>
    public static Signal Horn(float hertz, float seconds)
    {
        Signal Player(float pitch) => Harmonics(
            Settle(pitch * 0.97f, pitch, 0.012f).Wobbling(5.5f, 0.004f, onset: 0.4f),
            seconds, 0.5f, 0.34f, 0.24f, 0.16f, 0.11f, 0.07f, 0.04f);

        return (Player(hertz) + Player(hertz * 1.004f) * 0.5f)
            .LowPass(Settle(hertz * 6, hertz * 3, 0.15f))
            .Swelled(attack: 0.018f, release: seconds * 0.55f);
    }

    /// <summary>A slow, soft bed of three detuned voices.</summary>
    public static Signal Pad(float hertz, float seconds)
    {
        Signal Voice(float detune) => Harmonics(Steady(hertz * detune), seconds, 0.5f, 0.2f, 0.11f, 0.05f, 0.025f, 0.012f);

        return (Voice(1) + (Voice(0.9968f) + Voice(1.0041f)) * 0.4f).Swelled(attack: seconds * 0.22f, release: seconds * 0.3f);
    }

    public static Signal Bass(float hertz, float seconds) =>
        Harmonics(Steady(hertz), seconds, 0.8f, 0.42f, 0.2f, 0.09f, 0.04f)
            .LowPass(Settle(900, 280, 0.12f))
            .Shaped(Settle(1, 0.35f, 0.35f))
            .Swelled(attack: 0.012f, release: 0.12f);

    /// <summary>
    /// A struck body as the sum of its modes: each a multiple of the pitch, with a level and a share of the ring.
    /// </summary>
    private static Signal Modes(
        float hertz, float seconds, float attack, params (float Ratio, float Level, float Ring)[] modes) =>
        Signal.Sum(modes
            .Where(mode => hertz * mode.Ratio < HighestOvertone)
            .Select(mode => Harmonics(Steady(hertz * mode.Ratio), seconds * mode.Ring, mode.Level).Struck(attack)));
}
