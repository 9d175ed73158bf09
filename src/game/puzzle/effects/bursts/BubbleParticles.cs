namespace OrbitSnap.Puzzle;

/// <summary>The puffs that a bubble piece makes copies of. Each plays at once and removes itself.</summary>
public static class BubbleParticles
{
    public static SceneObject CloudDeath() => Fx.Layers(
        "cloudDeath",
        Fx.Smoke(9, 0.95f, Color.White) with { Life = (0.6f, 0.9f) },
        Fx.Glints(5, 5, Color.White, Fx.Frost) with { Life = 0.55f }).With(new ParticleAutoDestroy());

    public static SceneObject Smoke() =>
        Fx.Layers("smoke", Fx.Smoke(6, 0.7f, Color.Hex(0xCFC6F2, 0.85f))).With(new ParticleAutoDestroy());
}
