namespace OrbitSnap.Play;

/// <summary>What lies behind a level: the sky of its region of the map, soil to match, and a far planet for its episode.</summary>
public sealed class StageScenery : Component
{
    private const float PlanetDepth = 10;

    // The round ones are large, or half behind the horizon, so that nobody takes one for a bubble.
    private static readonly Planet[] Planets =
    [
        new("sky_planet_ringed", Scale: 0.85f, new Vector2(-3.5f, -2.6f)),
        new("sky_planet_ocean", Scale: 1.7f, new Vector2(-3.2f, -5.2f)),
        new("sky_planet_ringed", Scale: 1.1f, new Vector2(3.5f, -2.9f)),
        new("sky_moon", Scale: 2, new Vector2(-3.1f, -5.3f)),
    ];

    private readonly NightSky sky = new();
    private readonly Sprite planet = new(Planets[0].Picture) { Alpha = 0.75f };
    private readonly SceneObject orbit;
    private readonly PlanetGround ground;
    private readonly SceneObject board;

    /// <param name="board">The stars follow it a little as it scrolls.</param>
    public StageScenery(PlanetGround ground, SceneObject board)
    {
        (this.ground, this.board) = (ground, board);
        orbit = Ui.Group("orbit", planet.With(new AnimateUpDown { duration = 4 }));
        this.With(sky, orbit);
        Show(levelNumber: 1);
    }

    public void Show(int levelNumber)
    {
        var episode = EpisodeLayout.EpisodeOf(Math.Max(1, levelNumber)) - 1;
        var (zenith, middle, horizon, _) = MapRegion.SkyOf(episode);
        var high = Color.Lerp(zenith, middle, 0.4f);
        var haze = Color.Lerp(Vivid(middle), SkyColors.Dusk.UpperNebula, 0.45f);
        sky.Colors = new SkyColors(zenith, high, Color.Lerp(middle, horizon, 0.15f), horizon, haze, Vivid(horizon));
        ground.Soil = Color.Lerp(middle, Vivid(middle), 0.55f);

        var (picture, scale, place) = Planets[episode % Planets.Length];
        (planet.SpriteName, planet.Size) = (picture, Resources.Sprite(picture).Size * scale);
        orbit.LocalPosition = place.WithZ(PlanetDepth);
    }

    protected override void LateUpdate() => sky.Climb = -board.LocalPosition.Y;

    /// <summary>The same hue, at full brightness and nearly pure.</summary>
    private static Color Vivid(Color color)
    {
        const float Whiteness = 0.28f;
        var (least, most) = (Math.Min(color.R, Math.Min(color.G, color.B)), Math.Max(color.R, Math.Max(color.G, color.B)));
        float Spread(float channel) => float.Lerp(Whiteness, 1, Mathf.InverseLerp(least, most, channel));
        return new Color(Spread(color.R), Spread(color.G), Spread(color.B));
    }

    private sealed record Planet(string Picture, float Scale, Vector2 Place);
}
