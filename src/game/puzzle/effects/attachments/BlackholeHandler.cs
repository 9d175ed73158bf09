/*
 * Shows a spike piece as a sprite that a ShineRotate turns, with a glow object beside it.
 * SetSprite puts all of them into the final state at once; SetEffect does the same and then
 * replays only the sprite's alpha as a fade, while spin and glow switch immediately.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The look of a spike piece: turning and sucking in light while it is active, faint and still while not.</summary>
public sealed class BlackholeHandler : RQRecycler
{
    private const float InactiveAlpha = 120 / 255f;
    private const float SwitchSeconds = 0.3f;

    /// <summary>
    /// The negative speed draws streaks inwards: from radius 0.7 they cover 1.1 * 0.5 = 0.55 and
    /// end near the centre.
    /// </summary>
    private static readonly ParticleStyle Infall = new("fx_streak")
    {
        Rate = 7, Radius = 0.7f, Speed = -1.1f, Life = 0.5f, Size = 0.22f, Stretch = 0.1f,
        AlphaOverLife = Curve.RisingAndFalling, Colors = [Color.White, Fx.Violet], Additive = true,
    };

    public required Sprite sprite { get; init; }
    public required ShineRotate rotate { get; init; }
    public required SceneObject effect { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.BlackHole)
    {
        new Sprite("bbl_spike").With(new ShineRotate { zSpeed = -110 }.Keep(out var spin)).Keep(out var hole),
        new SceneObject("glow")
        {
            Fx.Glow(2.2f, Fx.Violet).At(0, 0, 0.05f),
            new ParticleSystem(Infall).At(0, 0, -0.3f),
        }.Keep(out var glow),
        new BlackholeHandler { sprite = hole, rotate = spin, effect = glow },
    };

    public void SetSprite(string _spriteName, bool isActive)
    {
        // A fade still running from SetEffect would go on changing the alpha that is set below.
        Tween.Kill(sprite);
        sprite.SpriteName = _spriteName;
        sprite.Color = Color.White.WithAlpha(AlphaOf(isActive));
        effect.Active = rotate.Enabled = isActive;
    }

    /// <summary>Like <see cref="SetSprite"/>, but fades from the opposite state.</summary>
    public void SetEffect(string _spriteName, bool isActive)
    {
        // Has to come first, since it ends the old fade and writes the final alpha, which the next
        // line replaces with the fade's start. On activation the alpha runs from about 0.47 to 1.
        SetSprite(_spriteName, isActive);
        sprite.Alpha = AlphaOf(!isActive);
        sprite.TweenAlpha(AlphaOf(isActive), SwitchSeconds);
    }

    private static float AlphaOf(bool isActive) => isActive ? 1 : InactiveAlpha;
}
