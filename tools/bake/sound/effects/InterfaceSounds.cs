using static OrbitSnap.Bake.Foley;
using static OrbitSnap.Bake.Instruments;
using static OrbitSnap.Bake.Notes;

namespace OrbitSnap.Bake;

/// <summary>Buttons, popups and rewards.</summary>
public static class InterfaceSounds
{
    public static Signal Button() => Droplet(Hz("G5"), 0.1f) + Marimba(Hz("C5"), 0.14f) * 0.5f + Tick(2400) * 0.15f;

    public static Signal PopupIn() =>
        (Whoosh(500, 2200, 0.2f) * 0.3f + Run(Droplet, "G4 C5 G5", 0.05f, 0.2f, growth: 1.15f)).InRoom(0.5f, 0.2f);

    public static Signal PopupOut() =>
        (Whoosh(1800, 450, 0.18f) * 0.35f + Run(Droplet, "E5 G4", 0.06f, 0.17f, growth: 0.85f)).InRoom(0.4f, 0.15f);

    /// <summary>An "uh-oh" that is left hanging, since the player may still go on.</summary>
    public static Signal OutOfMoves() =>
        (Run(Marimba, "E5 D5", 0.16f, 0.45f) + Run(Flute, "E5 D5", 0.16f, 0.24f) * 0.35f
            + (Strum(Marimba, "D4 F4 A4", 1.1f) + Flute(Hz("A4"), 0.6f) * 0.45f).After(0.36f)).InRoom(1, 0.25f);

    /// <summary>Short enough for five of them, a tenth of a second apart, to find a free source.</summary>
    public static Signal Coin() =>
        Glass(Hz("G6"), 0.14f) * 0.7f + Tick(5200) * 0.12f + (Glass(Hz("C7"), 0.4f) + Glass(Hz("C6"), 0.3f) * 0.35f).After(0.05f);

    public static Signal Reward() =>
        (Run(Harp, "C4 G4 C5 E5 G5 A5", 0.045f, 0.8f, growth: 1.05f) * 0.55f
            + (Strum(Bell, "C6 E6 G6", 1.4f) + Strum(Horn, "E4 G4 C5", 0.6f) * 0.5f + Sparkle(9, 0.8f) * 0.2f).After(0.28f))
        .InRoom(1.3f, 0.3f);

    /// <summary>The pegs of the prize wheel, slowing on the same curve as the wheel itself.</summary>
    public static Signal Spin()
    {
        const int Pegs = 38;
        const float SpinSeconds = 5, Friction = 2.6f;
        var tune = Pitches("C5 E5 G5 A5 G5 E5");
        var pegs = Enumerable.Range(0, Pegs).Select(peg =>
        {
            var time = SpinSeconds * (1 - MathF.Pow(1 - peg / (Pegs - 0.8f), 1 / Friction));
            return (Marimba(tune[peg % tune.Length], 0.16f) + Tick(1900) * 0.45f).After(time);
        });
        return (Signal.Sum(pegs) + Whoosh(400, 1500, 0.7f) * 0.4f).InRoom(0.5f, 0.15f);
    }

    /// <summary>The lid pops off, and what was inside glitters.</summary>
    public static Signal Gift() =>
        (Thump(Hz("G3"), 0.16f) + Droplet(Hz("C5"), 0.14f) + Tick(1500, 0.05f) * 0.5f
            + Run(Celesta, "G5 A5 C6 D6 E6 G6", 0.04f, 0.7f).After(0.08f) * 0.4f
            + Sparkle(12, 0.7f).After(0.25f) * 0.2f).InRoom(1.1f, 0.3f);
}
