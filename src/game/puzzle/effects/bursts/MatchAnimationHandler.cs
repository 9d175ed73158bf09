/*
 * Holds two bursts as inactive children of one pooled object and shows one of them at a time.
 * StartAnimation tints the match burst first, StartRainbowAnimation needs no tint, and both go
 * through Show, which switches the chosen child on and starts the inherited one-second timer. When
 * that runs out, the whole object returns to the pool, so each start must clear what the last use
 * left visible.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The burst of a popped bubble, in its colour or in all colours.</summary>
public sealed class MatchAnimationHandler() : TimedEffect(1, EffectEnd.BackToPool)
{
    private const float DenseAlpha = 168 / 255f;
    private const float ThinAlpha = 121 / 255f;

    /// <summary>By <see cref="BubbleColor"/>.</summary>
    public static readonly IReadOnlyList<Color> matchColors =
    [
        Color.Bytes(228, 0, 12), Color.Bytes(85, 229, 55), Color.Bytes(20, 55, 227),
        Color.Bytes(254, 150, 34), Color.Bytes(250, 0, 172), Color.Bytes(0, 185, 207),
    ];

    // Above 1, so that it lightens: the deep colours alone are lost against the night.
    private static readonly Color Glare = new(1.3f, 1.6f, 1.1f);

    private static readonly ParticleStyle Confetti = new("fx_star", "fx_bead", "fx_star")
    {
        Burst = 9, Even = true, Radius = 0.3f, Speed = (3, 6.5f), Drag = 3.2f, Gravity = 11, Life = (0.45f, 0.8f),
        Size = (0.22f, 0.48f), Spin = (-300, 300), SizeOverLife = Fx.Dwindling, Colors = [Glare], Additive = true,
    };

    private static readonly ParticleStyle Bloom = Fx.Flash(3, 0.45f, Color.White);
    private static readonly ParticleStyle Skin = Fx.Wave(1.75f, 0.28f, Color.White.WithAlpha(0.5f)) with { Additive = true };
    private static readonly ParticleStyle Dashes = Fx.Wave(2.1f, 0.32f, Color.White, "fx_pop") with { Delay = 0.05f };
    private static readonly ParticleStyle Glints = Fx.Glints(2, 4.5f, Color.White) with { Delay = 0.08f, Radius = 0.4f };
    private static readonly ParticleStyle Bow = Fx.Wave(2.4f, 0.45f, Color.White, "fx_rainbow_ring");
    /// <summary>
    /// Copies the motion of Confetti, so a change there reaches both bursts. Static fields are set
    /// in the order they are written, so this one must stay below Confetti.
    /// </summary>
    private static readonly ParticleStyle Stars = Confetti with { Colors = Fx.Spectrum, Additive = false };

    public required SceneObject matchEffect { get; init; }
    public required SceneObject rainbowEffect { get; init; }
    public required ParticleSystem particle1 { get; init; }
    public required ParticleSystem particle2 { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.MatchAnimation)
    {
        new SceneObject("match")
        {
            new ParticleSystem(Bloom).Keep(out var bloom),
            new ParticleSystem(Skin),
            new ParticleSystem(Confetti).Keep(out var confetti),
            new ParticleSystem(Dashes),
            new ParticleSystem(Glints),
        }.Inactive().Keep(out var match),
        Fx.Layers("rainbow", Bow, Skin, Stars, Glints).Inactive().Keep(out var rainbow),
        new MatchAnimationHandler { matchEffect = match, rainbowEffect = rainbow, particle1 = confetti, particle2 = bloom },
    };

    /// <summary>Hides both bursts; the pool's own reset is another matter.</summary>
    public new void Reset() => matchEffect.Active = rainbowEffect.Active = false;

    /// <summary>
    /// Takes an index into matchColors, 0 to 5. A bubble without a single colour, ColorCode.None or
    /// -1, would throw here and belongs to the rainbow burst.
    /// </summary>
    public void StartAnimation(int color)
    {
        var tint = matchColors[color];
        // Both tints are set before Show activates the burst, so that the first particles already
        // carry them. The bloom gets two alphas of one colour, about 0.66 and 0.47.
        particle1.StartColor = tint;
        (particle2.StartColor, particle2.OtherStartColor) = (tint.WithAlpha(DenseAlpha), tint.WithAlpha(ThinAlpha));
        Show(matchEffect);
    }

    public void StartRainbowAnimation() => Show(rainbowEffect);

    private void Show(SceneObject burst)
    {
        // Hiding both first also turns a burst that is still active off and on again, so its
        // particles restart.
        Reset();
        burst.Active = true;
        Play();
    }
}
