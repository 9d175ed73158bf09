/*
 * Builds a splash in spectrum colours with a smaller white one and some beads. StartAnimation only
 * starts the inherited timer, which destroys the object after two seconds.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The splash under which a bubble takes another colour.</summary>
public sealed class PaintChangeHandler() : TimedEffect(2, EffectEnd.Destroyed)
{
    public static SceneObject Build() => Fx.Layers(
        PuzzleTemplates.PaintChange,
        Fx.Wave(1.7f, 0.45f, Color.White, "fx_splash") with { Colors = Fx.Spectrum },
        Fx.Wave(1.1f, 0.3f, Color.White, "fx_splash"),
        Fx.Debris("fx_bead", 6, (0.14f, 0.26f)) with { Colors = Fx.Spectrum }).With(new PaintChangeHandler());

    public void StartAnimation() => Play();
}
