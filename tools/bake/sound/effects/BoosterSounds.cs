/*
 * Builds the booster clips by adding layers, each weighted by its own factor and some delayed with
 * After. A factor binds tighter than the sum, so it scales only its own layer, while a closing
 * InRoom takes in the whole bracketed mix. The factors set the balance within a clip; its final
 * level comes from its entry in Effect.All.
 */
using static OrbitSnap.Bake.Curves;
using static OrbitSnap.Bake.Foley;
using static OrbitSnap.Bake.Instruments;
using static OrbitSnap.Bake.Notes;
using static OrbitSnap.Bake.Oscillators;

namespace OrbitSnap.Bake;

/// <summary>Boosters being charged and armed.</summary>
public static class BoosterSounds
{
    /// <summary>
    /// Eight notes 0.035 apart put the last at 7 × 0.035 = 0.245, so the sparkle, delayed by 0.25,
    /// enters just after it.
    /// </summary>
    public static Signal Rainbow() =>
        (Run(Harp, "C5 D5 E5 G5 A5 C6 D6 E6", 0.035f, 0.6f) + Sparkle(6, 0.35f).After(0.25f) * 0.35f).InRoom(1, 0.35f);

    /// <summary>A brush stroke of colour, out and back.</summary>
    public static Signal RainbowPaint() =>
        (Whoosh(900, 4200, 0.45f) * 0.4f + Run(Droplet, "C5 G5", 0.04f, 0.15f) * 0.8f
            + Run(Celesta, "E5 A5 C6 E6 G6 A6 G6 E6 C6", 0.042f, 0.55f, growth: 0.94f) * 0.6f).InRoom(1, 0.35f);

    public static Signal Lightning() =>
        (Arc(Sweep(Hz("A3"), Hz("A5"), 0.3f), 0.36f).Swelled(0.08f, 0.12f) * 0.6f + Crackle(3800, 10, 0.35f) * 0.3f
            + Strum(Bell, "A5 E6", 0.6f).After(0.26f) * 0.7f).InRoom(0.7f, 0.25f);

    /// <summary>A match is struck and the flame catches.</summary>
    public static Signal Fire() =>
        (Tick(2600, 0.09f) * 0.4f + Whoosh(220, 1300, 0.45f) * 1.3f + Crackle(2200, 11, 0.5f).After(0.1f) * 0.28f
            + Harmonics(Settle(Hz("C3"), Hz("G3"), 0.05f), 0.45f, 0.4f, 0.25f, 0.12f).Swelled(0.08f, 0.34f)).InRoom(0.6f, 0.2f);

    /// <summary>A ray gun powering up.</summary>
    public static Signal Beam() =>
        (Fm(Sweep(Hz("G3"), Hz("G5"), 0.3f).Wobbling(24, 0.04f), 0.4f, ratio: 2, depth: Steady(0.8f))
                .Swelled(0.06f, 0.16f) * 0.45f
            + Whoosh(1200, 5000, 0.35f) * 0.15f + Strum(Glass, "G5 D6 G6", 0.6f).After(0.28f) * 0.8f).InRoom(0.7f, 0.25f);

    /// <summary>A sip of liquid into the gauge.</summary>
    public static Signal GaugeFill() => Run(Droplet, "G4 C5 E5", 0.04f, 0.11f, growth: 1.1f);

    /// <summary>
    /// Opens with the three notes of GaugeFill and climbs two further. The single After on the
    /// inner bracket moves bell, thump and sparkle together, so they stay aligned when the delay
    /// changes.
    /// </summary>
    public static Signal GaugeFull() =>
        (Run(Droplet, "G4 C5 E5 G5 A5", 0.04f, 0.12f, growth: 1.08f) * 0.6f
            + (Strum(Bell, "C6 G6", 1) + Thump(Hz("C3"), 0.2f) * 0.4f + Sparkle(5, 0.4f) * 0.2f).After(0.21f)).InRoom(1, 0.3f);
}
