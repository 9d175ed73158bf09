/*
 * Scatters the stars once, from a fixed seed, then works out each one's height, glint and size in
 * Draw from the climb and the elapsed time, so no state changes between frames. The constructor
 * and Draw must pick the rayed stars by the same index test.
 */
namespace OrbitSnap.Screens;

/// <summary>The twinkling stars of a <see cref="NightSky"/>. Every sky has the same ones.</summary>
internal sealed class Starfield
{
    private const int Count = 130;
    private const int Seed = 11;

    /// <summary>One star in so many has rays.</summary>
    private const int BrightEvery = 11;

    private static readonly Color[] Tints = [Color.White, Color.White, Color.Hex(0xBFE6FF), Color.Hex(0xFFE9C2)];

    private readonly SpriteFrame dot = Resources.Sprite("sky_star");
    private readonly SpriteFrame rayed = Resources.Sprite("ui_sparkle");
    private readonly Star[] stars = new Star[Count];

    public Starfield()
    {
        var rng = new Rng(Seed);
        for (var i = 0; i < Count; i++)
        {
            // Multiplying two fractions favours low values, so small, slow stars outnumber large,
            // fast ones.
            var nearness = rng.Fraction() * rng.Fraction();
            stars[i] = new Star(
                Place: NightSky.Area.Lerp(new Vector2(rng.Fraction(), rng.Fraction())),
                Size: i % BrightEvery == 0 ? rng.Range(0.3f, 0.55f) : float.Lerp(0.08f, 0.24f, nearness),
                Parallax: float.Lerp(0.03f, 0.2f, nearness),
                Pace: rng.Range(0.7f, 2.4f),
                Tint: rng.Pick(Tints));
        }
    }

    public void Draw(Painter painter, float climb)
    {
        var (area, time) = (NightSky.Area, Time.Elapsed);
        for (var i = 0; i < Count; i++)
        {
            var star = stars[i];
            // Wraps the height: a star 1 above the bottom edge that sinks by 3 reappears 2 below
            // the top.
            var place = star.Place with { Y = area.Y + Mathf.Repeat(star.Place.Y - area.Y - climb * star.Parallax, area.Height) };
            // Swings between 0.3 and 1; adding the index keeps stars out of step.
            var glint = 0.65f + 0.35f * MathF.Sin(time * star.Pace + i);
            var isBright = i % BrightEvery == 0;
            var size = new Vector2(isBright ? star.Size * glint : star.Size);
            painter.Sprite(isBright ? rayed : dot, place, size, 0, star.Tint.WithAlpha(glint));
        }
    }

    private readonly record struct Star(Vector2 Place, float Size, float Parallax, float Pace, Color Tint);
}
