namespace OrbitSnap.Screens;

public static partial class Ui
{
    private const string Sparkle = "ui_sparkle";

    private static readonly ParticleStyle Paper = new("ui_confetti_strip", "ui_confetti_curl", "ui_confetti_star")
    {
        Size = (0.22f, 0.4f),
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = (0.6f, 1.8f),
        Colors = [Palette.Gold, Palette.Pink, Palette.Green, Palette.Blue, Palette.Red, Palette.Lavender],
    };

    /// <summary>A soft light, gold unless told otherwise.</summary>
    public static Sprite Glow(float size, Color? color = null) =>
        Picture("ui_glow", size).Also(it => it.Color = color ?? Palette.Gold);

    /// <summary>Slowly turning rays and a glow, to stand behind a prize.</summary>
    /// <param name="onCard">Paints its colour, where added light would be lost in the cream.</param>
    public static SceneObject Shine(float size, Color? color = null, bool onCard = false)
    {
        var light = color ?? Palette.Gold;
        var rays = Picture("ui_rays", size).With(new Spin(-14));
        var glow = Glow(size * 0.75f, Color.Lerp(light, Color.White, 0.45f));
        (rays.Color, rays.Additive) = onCard ? (light, false) : (light.WithAlpha(light.A * 0.75f), true);
        return Group("shine", rays, glow);
    }

    /// <summary>Sparkles that come and go over an area.</summary>
    public static ParticleSystem Twinkles(float width, float height, Color? color = null) => new ParticleSystem(new(Sparkle)
    {
        Rate = 1.5f * MathF.Sqrt(width * height),
        Area = new Vector2(width, height),
        Life = (0.7f, 1.2f),
        Size = (0.35f, 0.8f),
        SizeOverLife = Curve.RisingAndFalling,
        Spin = (-50, 50),
        Colors = [color ?? Color.White],
    }).At(0, 0);

    /// <summary>A ring of sparks for each <see cref="ParticleSystem.Play"/>.</summary>
    public static ParticleSystem Sparks(float radius = 2) => new ParticleSystem(new(Sparkle, "ui_confetti_star")
    {
        Burst = (int)(8 * radius),
        Even = true,
        Speed = (2.5f * radius, 5 * radius),
        Drag = 4.5f,
        Life = (0.4f, 0.75f),
        Size = (0.3f, 0.6f),
        SizeOverLife = Curve.FallingLate,
        Spin = (-240, 240),
        Colors = [Palette.Gold, Palette.Sunlight, Color.White],
    })
    { PlayOnEnable = false }.At(0, 0);

    /// <summary>Confetti thrown up from one point whenever it is switched on.</summary>
    public static ParticleSystem ConfettiBurst() => new ParticleSystem(Paper with
    {
        Burst = 70,
        Direction = (35, 145),
        Speed = (8, 26),
        Drag = 2,
        Gravity = 8,
        Life = (1.8f, 3),
    }).At(0, 0);

    /// <summary>Confetti that falls over the whole screen while it is switched on; already in its place above it.</summary>
    public static ParticleSystem ConfettiRain() => new ParticleSystem(Paper with
    {
        Rate = 16,
        Area = new Vector2(Screen.UnitsWide, 0),
        Direction = (255, 285),
        Speed = (3, 6),
        Life = (3.5f, 5),
    }).At(0, Screen.UnitsHigh / 2 + 0.5f);

    /// <summary>Springs an object from another size back to its own.</summary>
    public static Tween Punch(this SceneObject target, float from = 1.3f, float duration = 0.3f)
    {
        Tween.Complete(target);
        return target.TweenScale(target.LocalScale * from, duration).From().Eased(Ease.OutBack);
    }
}
