/*
 * Throws out eight links with a flash and sparks; the longest live 0.9, within the 1.2 before
 * pooling.
 */
namespace OrbitSnap.Puzzle;

public sealed class ChainCrackerHandler() : TimedEffect(1.2f, EffectEnd.BackToPool)
{
    public static SceneObject Build() => Fx.Layers(
        PuzzleTemplates.ChainCracker,
        Fx.Flash(2, 0.2f, Color.White),
        Fx.Debris("fx_link", 8, (0.32f, 0.42f)),
        Fx.Sparks(8, 8, Fx.Gold, Color.White)).With(new ChainCrackerHandler());
}
