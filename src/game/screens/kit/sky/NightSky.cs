namespace OrbitSnap.Screens;

/// <summary>
/// The living backdrop of a whole screen: a gradient, drifting nebulae, twinkling stars and now and then a shooting one.
/// </summary>
public sealed class NightSky : Renderer
{
    /// <summary>Behind everything else that a screen shows.</summary>
    public const float Depth = 50;

    private const float NebulaAlpha = 0.42f;
    private const float NebulaSize = 14;
    private const float NebulaPace = 0.09f;
    private const float NebulaTilt = 24;
    private const float NebulaSway = 6;

    private static readonly Vector2 NebulaDrift = new(0.7f, 0.4f);

    private readonly SpriteFrame white = Resources.Sprite(SpriteFrame.White);
    private readonly SpriteFrame upperNebula = Resources.Sprite("sky_nebula_a");
    private readonly SpriteFrame lowerNebula = Resources.Sprite("sky_nebula_b");
    private readonly Starfield stars = new();
    private readonly ShootingStar shootingStar = new();

    /// <summary>On an object of its own, at <see cref="Depth"/>.</summary>
    public NightSky() => this.At(0, 0, Depth);

    /// <summary>May be changed every frame.</summary>
    public SkyColors Colors { get; set; } = SkyColors.Dusk;

    /// <summary>
    /// How far the view has climbed, in world units; the stars sink by a small part of it, the nearer the more.
    /// </summary>
    public float Climb { get; set; }

    public override Rect LocalBounds => Area;

    /// <summary>A little more than the screen, so that a shake shows no edge.</summary>
    internal static Rect Area => Rect.Around(Vector2.Zero, new Vector2(Screen.UnitsWide + 1, Screen.UnitsHigh + 1));

    protected override void Update() => shootingStar.Advance(Time.Delta);

    protected override void Draw(Painter painter)
    {
        DrawBands(painter);
        DrawNebula(painter, upperNebula, new Vector2(-3.4f, 2.4f), Colors.UpperNebula, phase: 0);
        DrawNebula(painter, lowerNebula, new Vector2(3.6f, -3.4f), Colors.LowerNebula, phase: 2);
        stars.Draw(painter, Climb);
        shootingStar.Draw(painter);
    }

    private static void DrawNebula(Painter painter, SpriteFrame frame, Vector2 home, Color color, float phase)
    {
        var (sin, cos) = MathF.SinCos(Time.Elapsed * NebulaPace + phase);
        var (place, tilt) = (home + NebulaDrift * new Vector2(sin, cos), NebulaTilt + NebulaSway * sin);
        painter.Sprite(frame, place, new Vector2(NebulaSize), tilt, color.WithAlpha(NebulaAlpha));
    }

    private void DrawBands(Painter painter)
    {
        ReadOnlySpan<Color> edges = [Colors.Horizon, Colors.Low, Colors.High, Colors.Zenith];
        var height = Area.Height / (edges.Length - 1);
        var texel = Rect.Around(white.Uv.Center, Vector2.Zero);
        for (var i = 0; i + 1 < edges.Length; i++)
            painter.Quad(white.Texture, Area with { Y = Area.Y + i * height, Height = height }, texel, edges[i + 1], edges[i]);
    }
}
