namespace OrbitSnap.Puzzle;

/// <summary>One bubble burning up in a blast. It is drawn large, since pieces show it at a scale of 0.3.</summary>
public sealed class BurningSmallHandler() : TimedEffect(2, EffectEnd.Destroyed)
{
    private static readonly ParticleStyle Flames = Fx.Smoke(3, 2.6f, Color.White) with
    {
        Sprites = ["fx_fire"],
        Speed = (2, 5),
        Gravity = -16,
        EndTint = Color.Hex(0xFF6A55),
    };

    private static readonly ParticleStyle Embers = Fx.Glints(3, 12, Fx.Gold, Fx.Ember) with
    {
        Size = (0.9f, 1.5f),
        Life = (0.7f, 1.2f),
        Gravity = -9,
    };

    public static SceneObject Build() => Fx.Layers(PuzzleTemplates.BurningSmall, Flames, Embers).With(new BurningSmallHandler());
}
