namespace OrbitSnap.Puzzle;

/// <summary>The ripple where a piece meets a wall, the board or the ground.</summary>
public sealed class ImpactHandler() : TimedEffect(0.5f, EffectEnd.BackToPool)
{
    public static SceneObject Build() => Fx.Layers(
        PuzzleTemplates.Impact,
        Fx.Flash(2.4f, 0.3f, Color.White.WithAlpha(0.7f)),
        Fx.Wave(1.9f, 0.3f, Color.White) with { Additive = true },
        Fx.Glints(4, 5, Color.White) with { Radius = 0.4f, Life = (0.25f, 0.42f) }).With(new ImpactHandler());

    public void Play(Color light)
    {
        foreach (var layer in Owner.Components.OfType<ParticleSystem>())
            layer.StartColor = light;
        Play();
    }
}
