/*
 * Layers flashes, smoke, fire, waves and sparks into one explosion, the later over the earlier.
 * The object is destroyed after 2, not pooled; its longest layer, the dark smoke, is gone by 0.1 +
 * 1.1 = 1.2.
 */
namespace OrbitSnap.Puzzle;

/// <summary>A bomb's blast, as wide as the two rings that it clears.</summary>
public sealed class BurningBigHandler() : TimedEffect(2, EffectEnd.Destroyed)
{
    public static SceneObject Build() => Fx.Layers(
        PuzzleTemplates.BurningBig,
        Fx.Flash(12, 0.5f, Fx.Ember),
        Fx.Smoke(10, 2, Color.Hex(0x5A4680, 0.85f)) with { Delay = 0.1f, Life = (0.7f, 1.1f), Speed = (5, 8) },
        Fx.Smoke(11, 2.1f, Color.White) with { Sprites = ["fx_fire"], Speed = (3, 8), Life = (0.4f, 0.65f) },
        Fx.Wave(3, 0.4f, Color.White, "fx_fire"),
        Fx.Wave(7.5f, 0.45f, Color.Hex(0xFFE9B0)) with { Additive = true },
        Fx.Sparks(30, 20, Fx.Gold, Fx.Ember, Color.White) with { Life = (0.45f, 0.95f) },
        Fx.Flash(6.5f, 0.22f, Color.White) with { Burst = 2 }).With(new BurningBigHandler());
}
