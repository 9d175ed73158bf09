/*
 * Builds a burst of flash, shards and sparks whose object goes back to the pool 1.2 seconds after
 * Play.
 */
namespace OrbitSnap.Puzzle;

public sealed class IronCrashHandler() : TimedEffect(1.2f, EffectEnd.BackToPool)
{
    public static SceneObject Build() => Fx.Layers(
        PuzzleTemplates.IronCrash,
        Fx.Flash(2.2f, 0.2f, Color.White),
        Fx.Debris("fx_shard", 8, (0.35f, 0.6f)) with { Colors = [Color.Hex(0xC4CFE2), Color.Hex(0x7D89A6)] },
        Fx.Sparks(12, 9, Fx.Gold, Color.White)).With(new IronCrashHandler());
}
