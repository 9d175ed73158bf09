/*
 * Derives a star's size, picture and halo from its distance to its mark, so whatever moves the
 * star need not touch its looks. Dress hangs the halo, the dust and this component on the star,
 * and LateUpdate then restyles the star and its halo.
 */
namespace OrbitSnap.Play;

/// <summary>A newly earned star: large and radiant in mid-screen, it shrinks to its mark's size as it nears it.</summary>
public sealed class ArrivingStar(Sprite star, SceneObject radiance, SceneObject mark) : Component
{
    public const string Small = "ui_star";

    private const float LargeSize = 2.6f;
    private const float FarAway = 8;

    private static readonly ParticleStyle Stardust = Fx.Glints(0, 3, Fx.Gold, Color.White) with
    {
        Delay = 0.55f,
        Rate = 70,
        Duration = 0.35f,
        Radius = (0, 0.5f),
        InWorldSpace = true,
        Additive = false,
    };

    private readonly SpriteFrame small = Resources.Sprite(Small);
    private readonly SpriteFrame large = Resources.Sprite("ui_star_big");

    public static void Dress(Sprite star, SceneObject mark) => star.With(
        Ui.Shine(6).At(0, 0, 0.2f).Keep(out var radiance),
        new ParticleSystem(Stardust).At(0, 0, 0.1f),
        new ArrivingStar(star, radiance, mark));

    protected override void LateUpdate()
    {
        // Depth plays no part in the distance. A gap of 4.05 gives 0.5: the width is then halfway
        // to 2.6 and the halo's opacity is 0.25.
        var distance = Mathf.InverseLerp(0.1f, FarAway, Vector2.Distance(Owner.Position.XY(), mark.Position.XY()));
        star.Size = new Vector2(float.Lerp(small.Size.X, LargeSize, distance));
        star.Frame = distance > 0 ? large : small;
        radiance.Opacity = distance * distance;
    }
}
