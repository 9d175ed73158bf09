/*
 * Builds a one-shot burst of flash, wave, shards and glints whose object is destroyed, not pooled,
 * two seconds after Play.
 */
namespace OrbitSnap.Puzzle;

public sealed class IceCrackerHandler() : TimedEffect(2, EffectEnd.Destroyed)
{
    public static SceneObject Build() => Fx.Layers(
        PuzzleTemplates.IceCracker,
        Fx.Flash(2.4f, 0.3f, Fx.Frost),
        Fx.Wave(1.9f, 0.3f, Fx.Frost),
        Fx.Debris("fx_shard", 10, (0.3f, 0.6f)) with { Colors = [Color.White, Fx.Frost, Color.Hex(0x7CC4FF)] },
        Fx.Glints(5, 4, Color.White, Fx.Frost)).With(new IceCrackerHandler());
}
