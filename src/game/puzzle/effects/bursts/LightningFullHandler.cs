/*
 * Builds the layers of a line strike: haze, bolts, arcs and sparks that emit for a fraction of a
 * second. The object then stays until the inherited two-second timer destroys it, which leaves the
 * last particles time to die out.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The flash along a whole line of the board; it is centred on the line.</summary>
public sealed class LightningFullHandler() : TimedEffect(2, EffectEnd.Destroyed)
{
    private const float StrikeSeconds = 0.4f;

    private static readonly Vector2 Line = new(Screen.UnitsWide, 0.4f);

    private static readonly ParticleStyle Haze = Fx.Flash(3.4f, 0.3f, Color.Hex(0x5C6CFF, 0.4f)) with
    {
        Burst = 10,
        Rate = 50,
        Duration = StrikeSeconds,
        Area = Line,
    };

    private static readonly ParticleStyle Bolts = new("fx_bolt1", "fx_bolt2")
    {
        Burst = 1, Rate = 22, Duration = StrikeSeconds, Life = 0.11f, Size = (13, 15), Area = new Vector2(1.5f, 0.2f),
        AlphaOverLife = new Curve((0.4f, 1), (1, 0)),
    };

    /// <summary>
    /// Emits for 0.65 seconds, a quarter longer than the other layers, so arcs linger after the
    /// bolts. Its area keeps the full width of Line but is 1.3 high, not 0.4.
    /// </summary>
    private static readonly ParticleStyle Crackle = new("fx_arc")
    {
        Rate = 60, Duration = StrikeSeconds + 0.25f, Area = Line with { Y = 1.3f }, Life = 0.1f, Size = (0.5f, 0.9f),
        Rotation = (0, 360), Colors = [Fx.Frost, Fx.Gold], Additive = true,
    };

    public static SceneObject Build() => Fx.Layers(
        PuzzleTemplates.LightningFull,
        Haze,
        Bolts,
        Crackle,
        Fx.Sparks(20, 9, Fx.Gold, Color.White) with { Rate = 110, Duration = StrikeSeconds, Area = Line, Gravity = 14 })
        .With(new LightningFullHandler());
}
