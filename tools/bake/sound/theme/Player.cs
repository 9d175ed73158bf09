/*
 * Seats the theme's band: a player joins an instrument, which makes a signal from a pitch and a
 * length, to its place in the mix. Being records, the seats can be varied with a with expression,
 * which leaves the shared one as it was. Knock and Shake are instruments made here out of other
 * sounds, for the rim and the shaker.
 */
namespace OrbitSnap.Bake;

/// <summary>A seat in the theme's band.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much of the sound goes to the reverberation.</param>
/// <param name="Ring">Seconds that a note sounds beyond its written length.</param>
public sealed record Player(Instrument Instrument, float Level, float Pan, float Room, float Ring)
{
    public static Player Celesta { get; } = new(Instruments.Celesta, Level: 0.62f, Pan: 0.12f, Room: 0.6f, Ring: 1.5f);
    public static Player Marimba { get; } = new(Instruments.Marimba, Level: 0.66f, Pan: 0.15f, Room: 0.4f, Ring: 0.55f);
    public static Player Flute { get; } = new(Instruments.Flute, Level: 0.38f, Pan: -0.1f, Room: 0.55f, Ring: 0.08f);
    /// <summary>
    /// Must stay below Flute: static initializers run from top to bottom, and Flute would still be
    /// null above it. Ring stays at the flute's 0.08.
    /// </summary>
    public static Player FarFlute { get; } = Flute with { Level = 0.19f, Pan = -0.35f, Room = 0.9f };
    public static Player Starlight { get; } = new(Instruments.Bell, Level: 0.2f, Pan: 0.45f, Room: 1.2f, Ring: 1.8f);
    public static Player Harp { get; } = new(Instruments.Harp, Level: 0.27f, Pan: -0.4f, Room: 0.5f, Ring: 1.2f);
    public static Player Pad { get; } = new(Instruments.Pad, Level: 0.115f, Pan: 0, Room: 0.7f, Ring: 0.8f);
    public static Player Bass { get; } = new(Instruments.Bass, Level: 0.37f, Pan: 0, Room: 0, Ring: 0);
    public static Player Kick { get; } = new(Foley.Thump, Level: 0.3f, Pan: 0, Room: 0, Ring: 0.24f);
    public static Player Rim { get; } = new(Knock, Level: 0.15f, Pan: -0.2f, Room: 0.6f, Ring: 0.08f);
    public static Player Shaker { get; } = new(Shake, Level: 0.11f, Pan: 0.4f, Room: 0.25f, Ring: 0.13f);

    /// <summary>
    /// The tick sounds an octave above the marimba, at twice its frequency.
    /// </summary>
    private static Signal Knock(float hertz, float seconds) =>
        Instruments.Marimba(hertz, seconds) * 0.6f + Foley.Tick(hertz * 2, seconds) * 0.7f;

    /// <summary>
    /// The cymbal takes no pitch, but the parameter has to stay for the method to fit Instrument.
    /// </summary>
    private static Signal Shake(float _, float seconds) => Foley.Cymbal(seconds, attack: 0.018f);
}
