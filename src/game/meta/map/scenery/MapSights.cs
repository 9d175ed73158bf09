namespace OrbitSnap.Meta;

/// <summary>The planets, islands and travellers that fill the bays of the road.</summary>
public sealed class MapSights : MapLayer
{
    /// <summary>How far from its middle a sight can still be seen.</summary>
    private const float Reach = 3.5f;

    /// <summary>A moon's far half of its orbit lies behind its planet.</summary>
    private const float OrbitTilt = 24;

    private const float OrbitSeconds = 16;

    /// <summary>Each episode also shows, small, the landmark that lies this many episodes ahead.</summary>
    private const int Foresight = 7;

    private static readonly Vector2 OrbitSize = new(2.7f, 0.7f);

    private static readonly string[] Moons = ["map_moon_silver", "map_moon_mint", "map_moon_cheese", "map_moon_rose"];

    private static readonly string[] Travellers =
    [
        "map_astronaut", "map_rocket", "map_saucer", "map_comet", "map_crescent", "map_satellite", "map_whale", "map_balloon",
        "map_asteroids", "map_jellyfish", "map_station", "map_shuttle", "map_robot", "map_meteor",
    ];

    private readonly List<Sight> sights = [];
    private int travellers;

    /// <summary>Furnishes every bay but the first of each episode, which is its sign's.</summary>
    public void Arrange(IEnumerable<Data.Package> packages)
    {
        sights.Clear();
        travellers = 0;
        var firstLevel = 0;
        foreach (var package in packages)
        {
            var signBay = MapGeometry.BayBeside(firstLevel);
            firstLevel += package.levels.Length;
            for (var bay = signBay + 1; bay < MapGeometry.BayBeside(firstLevel); bay++)
                sights.Add(Choose(package.index, bay - signBay, MapGeometry.BayPosition(bay)));
        }
    }

    protected override void Draw(Painter painter)
    {
        var viewY = ViewY;
        foreach (var sight in sights)
        {
            if (MathF.Abs(sight.Center.Y - viewY) < Screen.UnitsHigh / 2 + Reach)
                Paint(painter, sight);
        }
    }

    private Sight Choose(int episode, int place, Vector2 bay)
    {
        var outward = MathF.Sign(bay.X);
        var (island, landmark) = (MapRegion.Episode(episode).Island, MapRegion.Episode(episode).Landmark);
        return place switch
        {
            1 => new($"map_island_{island}", bay + new Vector2(outward * 0.05f, 0.1f), 0.88f, Bob: 0.1f),
            2 => new($"map_{landmark}", bay + new Vector2(outward * 0.55f, 0), 1.02f, Bob: 0.04f, Roll: 2)
            {
                Moon = Moons[episode % Moons.Length],
            },
            5 => new($"map_{MapRegion.Episode(episode + Foresight).Landmark}", bay, 0.6f, Bob: 0.08f, Roll: 4),
            _ => new(Travellers[travellers++ % Travellers.Length], bay, -outward * 0.88f, Bob: 0.16f, Roll: 4),
        };
    }

    private static void Paint(Painter painter, Sight sight)
    {
        var phase = sight.Center.Y;
        var center = sight.Center + new Vector2(0, sight.Bob * Sway(4.2f, phase));
        var orbit = Mathf.Direction(360 * Time.Elapsed / OrbitSeconds + 40 * phase);
        if (orbit.Y > 0)
            PaintMoon(painter, sight.Moon, center, orbit);
        Stamp(painter, sight.Sprite, center, sight.Scale, sight.Roll * Sway(6.7f, phase), Color.White);
        if (orbit.Y <= 0)
            PaintMoon(painter, sight.Moon, center, orbit);
    }

    private static void PaintMoon(Painter painter, string? moon, Vector2 planet, Vector2 orbit)
    {
        if (moon == null)
            return;
        var offset = Vector2.Transform(orbit * OrbitSize, Matrix3x2.CreateRotation(float.DegreesToRadians(OrbitTilt)));
        Stamp(painter, moon, planet + offset, 0.52f - 0.08f * orbit.Y, 0, Color.White);
    }

    /// <param name="Bob">How far it floats up and down.</param>
    /// <param name="Roll">How many degrees it rocks.</param>
    private sealed record Sight(string Sprite, Vector2 Center, float Scale, float Bob, float Roll = 0)
    {
        public string? Moon { get; init; }
    }
}
