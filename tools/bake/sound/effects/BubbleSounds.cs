using static OrbitSnap.Bake.Curves;
using static OrbitSnap.Bake.Foley;
using static OrbitSnap.Bake.Instruments;
using static OrbitSnap.Bake.Notes;
using static OrbitSnap.Bake.Oscillators;

namespace OrbitSnap.Bake;

/// <summary>
/// What the bubbles do. These are heard thousands of times, so the commonest are the shortest and the roundest.
/// </summary>
public static class BubbleSounds
{
    public static Signal Shoot() =>
        Harmonics(Sweep(Hz("G3"), Hz("G5"), 0.11f), 0.2f, 1, 0.25f, 0.08f).Struck(0.006f)
        + Thump(Hz("C3"), 0.11f) * 0.55f
        + Whoosh(800, 3000, 0.17f) * 0.2f;

    /// <summary>A rubber ball on a wall.</summary>
    public static Signal Bounce() =>
        Harmonics(Settle(Hz("D4"), Hz("A4"), 0.012f).Wobbling(34, 0.05f), 0.17f, 1, 0.3f, 0.1f).Struck() + Tick(1300) * 0.25f;

    /// <summary>Two marbles meeting.</summary>
    public static Signal Join() =>
        Marimba(Hz("G4"), 0.13f) + Thump(Hz("G3"), 0.08f) * 0.6f + Tick(1700) * 0.3f
        + Marimba(Hz("D5"), 0.08f).After(0.035f) * 0.3f;

    public static Signal Switch() => Run(Droplet, "D5 A5", 0.075f, 0.13f) + Whoosh(700, 1900, 0.18f) * 0.3f;

    /// <summary>The snap of the skin, the leap of the air inside, and a last small drop.</summary>
    public static Signal Pop() =>
        Tick(2800, 0.014f) * 0.4f
        + Droplet(Hz("C6"), 0.13f)
        + Thump(Hz("C4"), 0.07f) * 0.5f
        + Droplet(Hz("G6"), 0.09f).After(0.03f) * 0.22f;

    public static Signal Fall() =>
        Droplet(Hz("E5"), 0.16f) + Celesta(Hz("E6"), 0.2f).After(0.02f) * 0.3f + Thump(Hz("A3"), 0.08f) * 0.35f;

    public static Signal Magic() =>
        (Droplet(Hz("A5"), 0.12f) + Run(Celesta, "A5 D6 E6 A6", 0.04f, 0.45f, growth: 0.9f) * 0.6f
            + Whoosh(2000, 5500, 0.3f) * 0.1f)
        .InRoom(0.7f, 0.3f);

    /// <summary>The crack, the arc across the line, and a roll of thunder.</summary>
    public static Signal Lightning() =>
        (Tick(3200, 0.08f) * 0.8f
            + Arc(Settle(Hz("A6"), Hz("A4"), 0.05f), 0.8f).Struck()
            + Crackle(3600, 18, 0.4f) * 0.4f
            + Boom(0.9f).After(0.05f) * 0.4f).InRoom(0.9f, 0.25f);

    /// <summary>Shards are the one thing here that is out of tune on purpose.</summary>
    public static Signal Ice()
    {
        float[] shards = [3140, 2370, 4210, 2790, 3660, 4730];
        var tinkle = shards.Select((hertz, i) => Glass(hertz, 0.16f).After(0.012f + i * 0.03f) * MathF.Pow(0.8f, i));
        return (Tick(2100, 0.05f) + Thump(Hz("E4"), 0.06f) * 0.5f + Crackle(4200, 8, 0.12f) * 0.5f + Signal.Sum(tinkle) * 0.4f)
            .InRoom(0.4f, 0.2f);
    }

    public static Signal Fire() =>
        (Boom(1) + Whoosh(1400, 300, 0.55f) * 0.5f + Crackle(2300, 14, 0.6f).After(0.08f) * 0.22f).InRoom(0.8f, 0.2f);

    /// <summary>A ray that dives onto a humming fifth as it crosses the board.</summary>
    public static Signal Beam()
    {
        static Signal Ray(string note) =>
            Fm(Settle(Hz(note) * 6, Hz(note), 0.035f).Wobbling(19, 0.012f), 1.2f, ratio: 2, depth: Settle(1.6f, 0.7f, 0.2f))
                .LowPass(6000).Struck(0.008f);

        return (Ray("C4") + Ray("G4") * 0.6f + Thump(Hz("C3"), 0.25f) * 0.7f + Whoosh(700, 5000, 0.6f) * 0.3f
            + Sparkle(7, 0.45f).After(0.15f) * 0.12f).InRoom(0.9f, 0.25f);
    }

    /// <summary>A small firework of the clear bonus. Any mix of them makes a chord.</summary>
    public static Signal Bonus(string note) =>
        (Thump(Hz("C3"), 0.14f) * 0.6f + Tick(1800, 0.07f) * 0.45f + Droplet(Hz(note), 0.12f) * 0.7f
            + Bell(Hz(note), 0.55f).After(0.015f) * 0.7f + Crackle(4800, 7, 0.25f).After(0.06f) * 0.1f).InRoom(0.55f, 0.2f);
}
