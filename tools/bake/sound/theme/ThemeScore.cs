/*
 * Writes the theme down as data, built up in layers: chords and grooves first, then sections that
 * combine them with melodies, then the playing order in Sections. Static initializers run from top
 * to bottom, so each layer has to stay below the ones it uses, or it would pick up nulls. A melody
 * has as many bars, parted by "|", as its section has chords. In each bar the lengths after the
 * colons add up to eight eighths, a missing one counting as 1 and "-" taking up time without a
 * note.
 */
namespace OrbitSnap.Bake;

/// <summary>
/// The main theme, in C major. The effects keep to the pentatonic scale of the same key, so whatever the player does
/// plays along. No section has the tune, the lead and the groove of another, which is what lets it loop for an hour.
/// </summary>
public static class ThemeScore
{
    public const string ClipName = "bg_maintheme";
    /// <summary>
    /// With a beat of two eighths, an eighth lasts 60 / 96 / 2 = 0.3125 seconds and a bar 2.5
    /// seconds.
    /// </summary>
    public const int BeatsPerMinute = 96;

    /// <summary>
    /// The names leave out the added notes: this one has B3 and D4 over its C, and C6 differs from
    /// it only by A3 in place of B3.
    /// </summary>
    private static readonly Chord C = new("C2", "G3 B3 D4 E4");
    private static readonly Chord C6 = new("C2", "G3 A3 D4 E4");
    private static readonly Chord Dm = new("D2", "F3 A3 C4 E4");
    private static readonly Chord Em = new("E2", "G3 B3 D4 G4");
    private static readonly Chord F = new("F2", "A3 C4 E4 G4");
    private static readonly Chord G = new("G2", "G3 B3 D4 E4");
    private static readonly Chord Gsus = new("G2", "F3 A3 C4 D4");
    private static readonly Chord Am = new("A2", "G3 C4 E4 A4");

    /// <summary>
    /// Each string needs eight characters to fill its bar. On the chord C this harp plays G3 B3 D4
    /// E4, a rest, B4, a rest and E4, as 6 is the second note an octave up.
    /// </summary>
    private static readonly Groove Floating = new(Harp: "1234.6.4", Bass: "1-------");
    private static readonly Groove Rocking = new(Harp: "13.42.43", Bass: "1--.5--.", Shaker: "..6...63");
    private static readonly Groove Walking = new("1324.342", "1--15--.", Kick: "9...6...", Rim: "......7.", Shaker: "3.733.74");
    private static readonly Groove Soaring = new("12345643", "1--15-8.", Kick: "9..47...", Rim: "..7...8.", Shaker: "43844385");
    private static readonly Groove Skipping = new("1.3.24.3", "1-.15-.5", Kick: "9..57...", Rim: "..8...84", Shaker: "53845385");

    private static readonly Section Dusk = new([C, F, C, Gsus], Floating,
        new Melody(Player.Starlight, "-:2 G5:2 D6:4 | -:2 A5:2 E6:4 | -:2 G5:2 D6:2 G6:2 | -:2 D6:2 A5:4"));

    /// <summary>
    /// The first bar shows the count: E5:2 G5 D6:3 C6 B5 is 2 + 1 + 3 + 1 + 1 = 8.
    /// </summary>
    private static readonly Section Question = new([C, Am, F, G, Em, Am, Dm, Gsus], Rocking,
        new Melody(Player.Celesta, """
            E5:2 G5 D6:3 C6 B5 | C6:3 G5 E5:4       | A4:2 C5 G5:3 F5 E5 | E5:3 G5 D5:4 |
            E5:2 G5 D6:3 B5 G5 | C6:2 B5 A5:3 E5 G5 | A5:3 F5 E5:2 C5:2  | D5:6 -:2
            """));

    /// <summary>
    /// In the last bar the celesta and the far flute rest, and the near flute enters with three
    /// notes that lead into Flight, where it has the tune.
    /// </summary>
    private static readonly Section Answer = new([C, Am, F, Em, Dm, Gsus, C6, C], Walking,
        new Melody(Player.Celesta, """
            E5:2 G5 D6:3 C6 D6 | E6:3 C6 A5:2 G5:2 | A5:2 C6 G5:3 F5 E5 | G5:3 E5 B4:2 D5:2 |
            F5:2 A5 E5:3 D5 C5 | D5:3 C5 A4:2 D5:2 | E5 D5 C5:6         | -:8
            """),
        new Melody(Player.FarFlute, "-:4 G4:4 | A4:4 C5:4 | C5:4 A4:4 | G4:8 | A4:8 | F4:8 | E4:6 -:2 | -:8"),
        new Melody(Player.Flute, "-:8 | -:8 | -:8 | -:8 | -:8 | -:8 | -:8 | -:4 D4 E4 G4:2"));

    /// <summary>
    /// Starlight answers in bars 2, 4 and 8 only, over the end of the flute's phrases.
    /// </summary>
    private static readonly Section Flight = new([F, G, Em, Am, Dm, Em, F, Gsus], Soaring,
        new Melody(Player.Flute, """
            A4:4 G4:2 A4 C5   | B4:3 D5 B4:2 G4 - | G4:3 E4 G4:2 B4 D5 | C5:2 B4 A4:4 - |
            F5:3 E5 D5:2 A4:2 | G5:3 E5 D5:2 B4 - | C5:2 E5:2 A5:3 G5  | G5:2 D5:5 -
            """),
        new Melody(Player.Starlight, "-:8 | -:5 D6 G6:2 | -:8 | -:4 E6 C6 A5:2 | -:8 | -:8 | -:8 | -:4 A5 C6 D6:2"));

    /// <summary>
    /// The celesta is softer here and further off in the reverberation, but keeps its Pan and Ring.
    /// </summary>
    private static readonly Section Drift = new([Am, F, C, G, Am, F, Dm, Gsus], Floating,
        new Melody(Player.Celesta with { Level = 0.42f, Room = 1.1f }, """
            -:2 E6:2 B5:2 C6:2 | A5:4 -:2 E5 G5 | -:2 D6:2 G5:2 E5:2 | D5:4 -:4 |
            -:2 E6:2 B5:2 C6:2 | G6:3 E6 A5:4   | -:2 F5:2 A5:2 E6:2 | D6:4 -:4
            """),
        new Melody(Player.FarFlute, "-:8 | -:8 | -:8 | -:4 G4:2 B4:2 | C5:8 | A4:4 C5:4 | D5:4 C5:4 | A4:6 -:2"));

    /// <summary>
    /// Takes its chords from Question, so a change to them there changes this section too, and both
    /// tunes have to fit.
    /// </summary>
    private static readonly Section Dance = new(Question.Bars, Skipping,
        new Melody(Player.Marimba, """
            E5 G5 - D6 - C6 B5 G5 | C6:2 - G5 E5 G5 A5:2  | A4 C5 - G5 - F5 E5 C5 | E5:2 - G5 D5 B4 D5:2 |
            E5 G5 - D6 - B5 G5 B5 | C6 B5 - A5 - E5 G5 E5 | A5:2 F5 E5 - C5 D5 E5 | D5:4 -:4
            """),
        new Melody(Player.FarFlute, "-:8 | -:8 | -:8 | -:8 | B4:8 | C5:4 E5:4 | D5:4 A4:4 | C5:4 A4:3 -"));

    /// <summary>
    /// The order of play, 4 + 5 * 8 = 44 bars in all.
    /// </summary>
    public static IReadOnlyList<Section> Sections { get; } = [Dusk, Question, Answer, Flight, Drift, Dance];
}
