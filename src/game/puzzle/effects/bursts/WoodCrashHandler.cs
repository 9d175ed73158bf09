/*
 * Builds a puff of smoke and a spray of splinters, destroyed 1.2 seconds after Play.
 */
namespace OrbitSnap.Puzzle;

public sealed class WoodCrashHandler() : TimedEffect(1.2f, EffectEnd.Destroyed)
{
    public required ParticleSystem death { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.WoodCrash)
    {
        new ParticleSystem(Fx.Smoke(6, 0.65f, Color.Hex(0xF3D7A8, 0.8f))),
        new ParticleSystem(Fx.Debris("fx_splinter", 10, (0.35f, 0.65f))) { PlayOnEnable = false }.Keep(out var splinters),
        new WoodCrashHandler { death = splinters },
    };

    /// <param name="isDeath">Makes no difference: a hit splinters as a break does.</param>
    public void Play(bool isDeath)
    {
        // The splinters have PlayOnEnable off, so they must be started by hand; the inherited Play
        // only starts the removal timer.
        death.Play();
        Play();
    }
}
