/*
 * Paints the backdrop from the view's height and the clock. Draw lays two gradient quads, then
 * gives each entry of FarToNear to PaintBand, which finds the numbered cells near the screen and
 * calls the band's own painter for each. No cell is stored: its look comes from dice reseeded with
 * its number, so scrolling away and back shows the same sky. The bands share those dice, so a
 * painter must take its rolls before the next cell begins.
 */
namespace OrbitSnap.Meta;

/// <summary>
/// Everything behind the road: a gradient that drifts from region to region, and endless bands that move more slowly the
/// farther they are.
/// </summary>
public sealed class MapSky : MapLayer
{
    private const float Edge = Screen.UnitsWide / 2;

    private static readonly string[] Nebulae = ["sky_nebula_a", "sky_nebula_b"];
    private static readonly string[] Clouds = ["map_cloud_a", "map_cloud_b"];

    private static readonly string[] Figures =
    [
        "map_constellation_kite", "map_galaxy", "map_constellation_fish", "map_constellation_crown", "map_galaxy",
        "map_constellation_cat", "map_constellation_heart",
    ];

    /// <summary>
    /// The order here is the painting order, so later bands cover earlier ones. Reach has to allow
    /// for the size and the wandering of what a band paints, or it would pop in at the screen's
    /// edge.
    /// </summary>
    private static readonly Band[] FarToNear =
    [
        new(Speed: 0.12f, Spacing: 5.6f, Reach: 4, PaintStardust),
        new(Speed: 0.2f, Spacing: 7, Reach: 9, PaintNebula),
        new(Speed: 0.3f, Spacing: 0.8f, Reach: 1, PaintTwinkle),
        new(Speed: 0.4f, Spacing: 6.5f, Reach: 4, PaintFigure),
        new(Speed: 0.45f, Spacing: 11, Reach: 5, PaintShootingStar),
        new(Speed: 0.68f, Spacing: 3.7f, Reach: 4, PaintCloud),
    ];

    private readonly Rng dice = new(0);

    protected override void Draw(Painter painter)
    {
        var (view, sky) = (LocalBounds, MapRegion.SkyAt(ViewY));
        var white = Resources.Sprite(SpriteFrame.White);
        // An empty rectangle in the middle of the white sprite gives all corners the same texel,
        // so only the corner colours show. Both quads have Middle where they meet, which hides the
        // seam.
        var (lower, texel) = (view with { Height = view.Height / 2 }, Rect.Around(white.Uv.Center, Vector2.Zero));
        painter.Quad(white.Texture, lower, texel, sky.Middle, sky.Horizon);
        painter.Quad(white.Texture, lower with { Y = lower.YMax }, texel, sky.Zenith, sky.Middle);
        foreach (var band in FarToNear)
            PaintBand(painter, band, sky.Mist);
    }

    private void PaintBand(Painter painter, Band band, Color mist)
    {
        var (travelled, reach) = (ViewY * band.Speed, Screen.UnitsHigh / 2 + band.Reach);
        // Cells lie at whole multiples of Spacing. With Spacing 7, travelled 20 and reach 15, the
        // first is ceil(5 / 7) = 1 and the last is 4, since 28 < 35.
        var lowest = (int)MathF.Ceiling((travelled - reach) / band.Spacing);
        for (var index = lowest; index * band.Spacing < travelled + reach; index++)
        {
            dice.Reseed(index);
            // With Speed 0.2, cell 0 lies at 8 when ViewY is 10 and at 16 when it is 20: the view
            // rose by 10 and the cell by 8, so it sinks by only 2 on screen. Abs keeps the index
            // valid for arrays below zero and leaves odd and even as they were.
            band.Paint(painter, new Cell(Math.Abs(index), ViewY + index * band.Spacing - travelled, dice, mist));
        }
    }

    private static void PaintStardust(Painter painter, Cell cell)
    {
        Stamp(painter, "map_stardust", new Vector2(-Edge / 2, cell.Y), cell.Side, 90 * cell.Dice.Range(0, 4), Color.White);
        Stamp(painter, "map_stardust", new Vector2(Edge / 2, cell.Y), -cell.Side, 90 * cell.Dice.Range(0, 4), Color.White);
    }

    private static void PaintNebula(Painter painter, Cell cell)
    {
        var center = new Vector2(cell.Side * cell.Dice.Range(1.5f, 3.5f), cell.Y);
        Stamp(painter, cell.Dice.Pick(Nebulae), center, 1.2f, cell.Dice.Range(0f, 360), cell.Mist.WithAlpha(0.14f));
    }

    private static void PaintTwinkle(Painter painter, Cell cell)
    {
        var center = new Vector2(cell.Dice.Range(-Edge, Edge), cell.Y);
        var glint = 0.6f + 0.4f * Sway(cell.Dice.Range(1.8f, 4), cell.Index);
        Stamp(painter, "ui_sparkle", center, cell.Dice.Range(0.25f, 0.6f) * glint, 0, Color.White.WithAlpha(glint));
    }

    private static void PaintFigure(Painter painter, Cell cell)
    {
        var center = new Vector2(cell.Side * cell.Dice.Range(0.5f, 2.5f), cell.Y);
        var shine = Color.White.WithAlpha(0.5f + 0.12f * Sway(5, cell.Index));
        Stamp(painter, Figures[cell.Index % Figures.Length], center, 0.85f, cell.Dice.Range(-25f, 25), shine);
    }

    private static void PaintShootingStar(Painter painter, Cell cell)
    {
        const float Heading = 205, Course = 14, Seconds = 1.1f;
        // A streak fills the first 1.1 seconds of each period, and the rest is a pause. With a
        // period of 8 and a head start of 3, at 5.55 seconds the remainder is 0.55 and progress
        // 0.5, the middle of the course.
        var progress = Mathf.Repeat(Time.Elapsed + cell.Dice.Range(0f, 10), cell.Dice.Range(7f, 12)) / Seconds;
        if (progress >= 1)
            return;
        var center = new Vector2(0, cell.Y) + Mathf.Direction(Heading) * Course * (progress - 0.5f);
        Stamp(painter, "sky_comet", center, 1, Heading, Color.White.WithAlpha(Curve.RisingAndFalling.At(progress)));
    }

    private static void PaintCloud(Painter painter, Cell cell)
    {
        var center = new Vector2(cell.Side * cell.Dice.Range(3.5f, 4.8f) + 0.3f * Sway(13, cell.Index), cell.Y);
        var scale = -cell.Side * cell.Dice.Range(0.85f, 1.1f);
        Stamp(painter, cell.Dice.Pick(Clouds), center, scale, 0, cell.Mist.WithAlpha(cell.Dice.Range(0.35f, 0.6f)));
    }

    /// <param name="Speed">Against the road's.</param>
    /// <param name="Reach">How far above or below its cell's middle anything is painted.</param>
    private sealed record Band(float Speed, float Spacing, float Reach, Action<Painter, Cell> Paint);

    /// <param name="Dice">Rolls the same numbers whenever this cell is painted.</param>
    private readonly record struct Cell(int Index, float Y, Rng Dice, Color Mist)
    {
        public int Side => Index % 2 == 0 ? -1 : 1;
    }
}
