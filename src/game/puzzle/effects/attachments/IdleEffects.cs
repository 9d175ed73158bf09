/*
 * Builds the idle effects that the pool knows by name. Aura makes the common root, a recycler with
 * a coloured glow, and each builder adds its own layers to it. Halo is shared with the beam, which
 * uses it for its waiting state.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The signs of life of the special bubbles. Each lies one unit in front of its piece.</summary>
public static class IdleEffects
{
    /// <summary>
    /// The effect's root lies one unit in front of the piece, so 1.15 back puts the glow 0.15
    /// behind it.
    /// </summary>
    private const float BehindThePiece = 1.15f;

    private static readonly Vector3 FuseTip = new(0.39f, 0.38f, 0);

    /// <summary>
    /// A burst count of 0 leaves only the steady Rate, so the fuse sprays evenly and does not start
    /// with a puff.
    /// </summary>
    private static readonly ParticleStyle FuseSparks = Fx.Sparks(0, 2.6f, Fx.Gold, Color.White, Fx.Ember) with
    {
        Rate = 28,
        Direction = (-30, 150),
        Size = (0.12f, 0.22f),
        Life = (0.2f, 0.4f),
    };

    /// <summary>
    /// With 9 arcs a second that live 0.12 each, about one is visible at a time, which gives a
    /// flicker.
    /// </summary>
    private static readonly ParticleStyle Arcs = new("fx_arc")
    {
        Rate = 9, Radius = (0.35f, 0.5f), Life = 0.12f, Size = (0.35f, 0.55f), Rotation = (0, 360),
        Colors = [Fx.Frost, Fx.Gold], Additive = true,
    };

    public static SceneObject Bomb() => Aura(PuzzleTemplates.ReadyBomb, Fx.Ember).With(
        Fx.Layers("fuse", Fx.Flash(0.6f, 0.15f, Fx.Gold) with { Rate = 12 }, FuseSparks).At(FuseTip));

    public static SceneObject Shock() => Aura(PuzzleTemplates.ReadyShock, Fx.Gold).With(new ParticleSystem(Arcs));

    public static SceneObject Rainbow() => Aura(PuzzleTemplates.ReadyRainbow, Color.White).With(
        Halo(Color.White, -140),
        new ParticleSystem(Fx.Twinkle(6, (0.35f, 0.65f), Fx.Spectrum)));

    public static SceneObject Magic() => Aura(PuzzleTemplates.MagicIdle, Fx.Violet).With(
        new ParticleSystem(Fx.Twinkle(4, (0.2f, 0.55f), Color.White, Fx.Gold)));

    /// <summary>Wisps that circle a piece.</summary>
    public static Sprite Halo(Color color, float degreesPerSecond) =>
        new Sprite("fx_swirl", 1.25f, 1.25f) { Color = color, Additive = true }
            .With(new ShineRotate { zSpeed = degreesPerSecond });

    private static SceneObject Aura(string name, Color color) => new(name)
    {
        new RQRecycler(),
        Fx.Glow(2.4f, color).At(0, 0, BehindThePiece),
    };
}
