using static OrbitSnap.Bake.Foley;
using static OrbitSnap.Bake.Instruments;
using static OrbitSnap.Bake.Notes;

namespace OrbitSnap.Bake;

/// <summary>The short tunes that mark the course of a level.</summary>
public static class Jingles
{
    /// <summary>"Ready, set, go", within the second that the ribbon stays.</summary>
    public static Signal Ready() =>
        (Whoosh(400, 2400, 0.3f) * 0.25f + Run(Marimba, "G4 C5 E5", 0.13f, 0.4f).After(0.05f)
            + (Strum(Marimba, "C4 G4 G5", 0.7f) + Bell(Hz("C6"), 0.9f) * 0.6f
                + Strum(Horn, "E4 G4 C5", 0.36f) * 0.45f).After(0.5f))
        .InRoom(1, 0.25f);

    /// <summary>A friendly doorbell, twice: a warning and no alarm.</summary>
    public static Signal TenMovesLeft() =>
        (Run(Bell, "A5 E5 A5 E5", 0.17f, 0.7f, growth: 0.92f) + Run(Marimba, "A4 E4 A4 E4", 0.17f, 0.3f) * 0.6f
            + Whoosh(500, 1800, 0.3f) * 0.2f).InRoom(0.9f, 0.25f);

    /// <summary>A star appears over the board; each of the three starts higher.</summary>
    public static Signal StarEarned(string notes) =>
        (Run(Celesta, notes, 0.07f, 0.9f, growth: 1.12f) + Sparkle(6, 0.5f).After(0.2f) * 0.18f).InRoom(1.1f, 0.35f);

    /// <summary>That star lands on the score bar.</summary>
    public static Signal StarLanded() =>
        (Marimba(Hz("C5"), 0.2f) * 0.7f + Strum(Glass, "G6 C7", 0.6f) + Sparkle(4, 0.25f).After(0.06f) * 0.25f)
        .InRoom(0.8f, 0.3f);

    /// <summary>A star is stamped on the result.</summary>
    public static Signal StarStamped(string chord, int sparks) =>
        (Thump(Hz("C3"), 0.25f) * 0.7f + Strum(Bell, chord, 1.2f) + Strum(Marimba, chord, 0.3f) * 0.5f + Cymbal(0.5f) * 0.08f
            + Sparkle(sparks, sparks * 0.07f).After(0.12f) * 0.18f).InRoom(1.2f, 0.3f);

    /// <summary>A run-up, then the plainest happy ending there is: subdominant, dominant, home.</summary>
    public static Signal Clear()
    {
        var fanfare = Tutti("F4 A4 C5", "A5", "F2", 0.28f) + Tutti("G4 B4 D5", "B5", "G2", 0.28f).After(0.3f)
            + (Tutti("G4 C5 E5", "C6", "C3", 1.3f) + Cymbal(1.6f) * 0.14f).After(0.6f)
            + (Run(Celesta, "E6 G6 C7", 0.09f, 1.2f) * 0.25f + Sparkle(12, 1.1f) * 0.14f).After(0.75f);
        var runUp = Run(Marimba, "G4 C5 E5 G5", 0.1f, 0.35f) * 0.7f + Run(Horn, "G3 C4 E4 G4", 0.1f, 0.13f) * 0.5f;
        return (runUp + fanfare.After(0.42f)).InRoom(1.5f, 0.3f);
    }

    /// <summary>A sigh down to the relative minor: sorry, never mocking.</summary>
    public static Signal Fail() =>
        (Run(Flute, "E5 D5 B4", 0.26f, 0.36f) * 0.6f + Run(Harp, "C5 B4 G4", 0.26f, 0.8f) * 0.5f
            + (Flute(Hz("A4"), 1) * 0.6f + Run(Harp, "A2 E3 A3 C4", 0.05f, 1.8f) * 0.4f).After(0.82f)).InRoom(1.5f, 0.3f);

    public static Signal HighScore() =>
        (Run(Horn, "G4 G4 G4", 0.09f, 0.09f) * 0.6f + Run(Marimba, "G5 G5 G5", 0.09f, 0.2f) * 0.4f
            + (Tutti("E4 G4 C5", "E6", "C3", 0.8f) + Cymbal(1) * 0.12f + Sparkle(10, 0.8f) * 0.18f).After(0.29f))
        .InRoom(1.3f, 0.3f);

    private static Signal Tutti(string chord, string top, string root, float seconds) =>
        Strum(Horn, chord, seconds) * 0.8f + Bell(Hz(top), seconds + 0.5f) * 0.55f + Bass(Hz(root), seconds) * 0.55f;
}
