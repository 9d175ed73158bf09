namespace OrbitSnap.Puzzle;

/// <summary>The colours and the kinds of particles from which the effects of a level are composed.</summary>
public static class Fx
{
    public static readonly Color Gold = Color.Hex(0xFFD94A);
    public static readonly Color Ember = Color.Hex(0xFF8A2B);
    public static readonly Color Frost = Color.Hex(0xA8ECFF);
    public static readonly Color Plasma = Color.Hex(0x3FE0FF);
    public static readonly Color Violet = Color.Hex(0xC266FF);

    /// <summary>The light of each <see cref="BubbleColor"/>.</summary>
    public static readonly Color[] Spectrum =
    [
        Color.Hex(0xFF4052), Color.Hex(0x6BF04A), Color.Hex(0x4D86FF),
        Color.Hex(0xFFB82B), Color.Hex(0xFF5CE0), Color.Hex(0x45E6FF),
    ];

    /// <summary>Fast at first, then ever slower.</summary>
    public static readonly Curve Swelling = new((0, 0.3f), (0.15f, 0.62f), (0.35f, 0.84f), (0.6f, 0.95f), (1, 1));

    public static readonly Curve Dwindling = new((0, 0.6f), (0.12f, 1), (0.55f, 0.8f), (1, 0));

    public static Color LightOf(BubbleHandler piece) => piece.Kind switch
    {
        BubbleType.Fire => Ember,
        BubbleType.Lightning => Gold,
        BubbleType.Beam => Plasma,
        var kind when kind.IsColorKind() && ColorCode.IsSingle(piece.Code) => Spectrum[piece.Code],
        _ => Color.White,
    };

    /// <summary>A light that is there at once and dies away.</summary>
    public static ParticleStyle Flash(float size, float life, Color color) => new("fx_glow")
    {
        Burst = 1, Size = size, Life = life, Colors = [color], AlphaOverLife = Curve.Falling, Additive = true,
    };

    /// <summary>One picture that swells to its size as it fades.</summary>
    public static ParticleStyle Wave(float size, float life, Color color, string sprite = "fx_ring") => new(sprite)
    {
        Burst = 1, Size = size, Life = life, Colors = [color], Rotation = (0, 360),
        SizeOverLife = Swelling, AlphaOverLife = new Curve((0.3f, 1), (1, 0)),
    };

    /// <summary>Hot streaks that shoot out and burn up.</summary>
    public static ParticleStyle Sparks(int count, float speed, params Color[] colors) => new("fx_streak")
    {
        Burst = count, Speed = (speed * 0.45f, speed), Drag = 4, Gravity = 5, Life = (0.3f, 0.6f), Size = (0.25f, 0.45f),
        Stretch = 0.12f, SizeOverLife = Dwindling, Colors = colors, Additive = true,
    };

    /// <summary>Glints that drift apart and hang in the air.</summary>
    public static ParticleStyle Glints(int count, float speed, params Color[] colors) => new("fx_spark")
    {
        Burst = count, Speed = (speed * 0.3f, speed), Drag = 4, Life = (0.4f, 0.8f), Size = (0.35f, 0.7f), Spin = (-120, 120),
        SizeOverLife = Dwindling, Colors = colors, Additive = true,
    };

    /// <summary>Solid bits that are thrown up and tumble down.</summary>
    public static ParticleStyle Debris(string sprite, int count, Between size) => new(sprite)
    {
        Burst = count, Even = true, Direction = (-40, 220), Radius = (0.1f, 0.35f), Speed = (2.5f, 6), Gravity = 18, Drag = 1,
        Life = (0.55f, 0.9f), Size = size, Rotation = (0, 360), Spin = (-540, 540),
    };

    public static ParticleStyle Smoke(int count, float size, Color color) => new("fx_puff")
    {
        Burst = count, Even = true, Radius = size * 0.25f, Speed = (size * 1.6f, size * 3.2f), Drag = 4.5f, Gravity = -1.2f,
        Life = (0.45f, 0.75f), Size = (size * 0.7f, size), Spin = (-70, 70), SizeOverLife = Dwindling, Colors = [color],
    };

    /// <summary>Glints that come and go on the spot, without end.</summary>
    public static ParticleStyle Twinkle(float rate, Between radius, params Color[] colors) => new("fx_spark")
    {
        Rate = rate, Radius = radius, Life = (0.5f, 0.8f), Size = (0.3f, 0.55f), Spin = (-60, 60),
        SizeOverLife = Curve.RisingAndFalling, AlphaOverLife = Curve.One, Colors = colors, Additive = true,
    };

    /// <summary>An object that plays the styles whenever it is switched on, the later ones over the earlier.</summary>
    public static SceneObject Layers(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        var layers = new SceneObject(name);
        foreach (var style in styles)
            layers.Add(new ParticleSystem(style));
        return layers;
    }

    public static Sprite Glow(float size, Color color) => new("fx_glow", size, size) { Color = color, Additive = true };
}
