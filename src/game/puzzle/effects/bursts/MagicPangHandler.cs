/*
 * Builds a burst of flash, two waves, stars and glints. The inherited timer destroys the object
 * one second after Play.
 */
namespace OrbitSnap.Puzzle;

public sealed class MagicPangHandler() : TimedEffect(1, EffectEnd.Destroyed)
{
    /// <summary>
    /// The longest life here, 0.9, stays below the one-second lifetime; a longer one would be cut
    /// off when the object is destroyed.
    /// </summary>
    private static readonly ParticleStyle Stars = new("fx_star")
    {
        Burst = 12, Even = true, Speed = (6, 9), Drag = 4.5f, Gravity = 3, Life = (0.6f, 0.9f), Size = (0.35f, 0.65f),
        Spin = (-360, 360), SizeOverLife = Fx.Dwindling, Colors = [Fx.Gold, Color.White, Color.Hex(0xFF9CF2)],
    };

    public static SceneObject Build() => Fx.Layers(
        PuzzleTemplates.MagicPang,
        Fx.Flash(6.5f, 0.6f, Fx.Violet) with { Burst = 2 },
        Fx.Wave(3.8f, 0.5f, Fx.Violet) with { Additive = true },
        Fx.Wave(3.6f, 0.65f, Color.White, "fx_swirl") with { Spin = -600, Additive = true },
        Stars,
        Fx.Glints(14, 8, Color.White, Fx.Violet)).With(new MagicPangHandler());
}
