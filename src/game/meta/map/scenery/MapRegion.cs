/*
 * Holds the fixed table of skies, episode titles and sights for the map, and answers lookups in
 * it. Episode and SkyOf go by an episode's index, while SkyAt goes by a height in the content and
 * blends neighbouring skies. Both ways end in At, which wraps round the table, so the road may be
 * longer than the table.
 */
namespace OrbitSnap.Meta;

/// <summary>What an episode is called on its sign, and the two sights that the road passes in it.</summary>
public sealed record MapEpisode(string Title, string Landmark, string Island);

/// <summary>A few episodes under one sky. Beyond the last region the journey begins again with the first.</summary>
public sealed record MapRegion(SkyPalette Sky, params MapEpisode[] Episodes)
{
    /// <summary>
    /// Each entry of All must list exactly this many episodes: with fewer, Episode would index past
    /// the end, and a further one would never be reached.
    /// </summary>
    private const int EpisodesPerRegion = 3;

    /// <summary>
    /// A region's rise along the road, at 6.1 units for every six levels. SkyAt relies on it to
    /// keep the skies level with their episodes.
    /// </summary>
    private const float Height =
        EpisodesPerRegion * EpisodeLayout.LevelsPerEpisode * MapGeometry.RowHeight / MapGeometry.SlotsPerRow;

    /// <summary>The share of a region's height, around its border, over which one sky turns into the next.</summary>
    private const float Dusk = 0.5f;

    /// <summary>
    /// The order is that of the road, and neighbours blend into each other, the last into the
    /// first. An entry put in between moves all later ones up by three episodes.
    /// </summary>
    private static readonly MapRegion[] All =
    [
        new(new(0x150d4a, 0x4226a0, 0xe070b0, 0xff9ad8),
            new("Lift-Off", "planet_peach", "observatory"),
            new("Twilight Trail", "planet_ocean", "lighthouse"),
            new("Moonbeam Bay", "planet_violet", "colony")),
        new(new(0x0a1452, 0x1748b0, 0x38c4e0, 0x7fe0ff),
            new("Blue Lagoon", "planet_azure", "blossom"),
            new("Starfish Shoals", "planet_jungle", "lighthouse"),
            new("Comet Cove", "planet_ocean", "crystal")),
        new(new(0x33105e, 0x9a2c9c, 0xff8fb0, 0xffb8e8),
            new("Sugar Swirl", "planet_candy", "candy"),
            new("Sprinkle Belt", "planet_icing", "castle"),
            new("Berry Nebula", "planet_spotty", "candy")),
        new(new(0x061c44, 0x0c5a78, 0x3cc890, 0x7ff0c0),
            new("Glow Grove", "planet_emerald", "mushroom"),
            new("Firefly Fields", "planet_jungle", "blossom"),
            new("Toadstool Rings", "planet_spotty", "mushroom")),
        new(new(0x24104e, 0x86307c, 0xff9a58, 0xffb080),
            new("Amber Dunes", "planet_amber", "pyramid"),
            new("Sunny Side", "sun", "observatory"),
            new("Rusty Ridge", "planet_rust", "pyramid")),
        new(new(0x101a5c, 0x3058b8, 0x9ad8f8, 0xd0f0ff),
            new("Frosty Way", "planet_frost", "snow"),
            new("Polar Lights", "planet_emerald", "castle"),
            new("Snowglobe", "planet_azure", "snow")),
        new(new(0x140838, 0x4a1c9c, 0xa860f0, 0xc890ff),
            new("Crystal Caves", "planet_crystal", "crystal"),
            new("Prism Pass", "planet_storm", "mushroom"),
            new("Amethyst Arch", "planet_violet", "crystal")),
        new(new(0x1c0830, 0x6c1448, 0xf05838, 0xff7860),
            new("Ember Belt", "planet_lava", "volcano"),
            new("Cinder Steps", "planet_rust", "colony"),
            new("Solar Flare", "sun", "volcano")),
        new(new(0x080e38, 0x1c3484, 0x28a0c0, 0x60b8f0),
            new("Robot Harbour", "planet_machine", "colony"),
            new("Signal Peak", "planet_azure", "observatory"),
            new("Circuit City", "planet_machine", "lighthouse")),
        new(new(0x221668, 0x6a4cc8, 0xffa8c8, 0xffd0f0),
            new("Petal Drift", "planet_peach", "blossom"),
            new("Cloud Castle", "planet_candy", "castle"),
            new("Dream Garden", "planet_jungle", "candy")),
        new(new(0x06041e, 0x1e1260, 0x6428a8, 0x8860f0),
            new("The Deep Dark", "planet_storm", "lighthouse"),
            new("Whirlpool", "vortex", "crystal"),
            new("Midnight Sea", "planet_frost", "mushroom")),
        new(new(0x141050, 0x14689c, 0x90e0a0, 0xa0f8e0),
            new("Aurora Gate", "planet_emerald", "snow"),
            new("Rainbow Reef", "planet_crystal", "blossom"),
            new("Far Horizon", "planet_ocean", "observatory")),
        new(new(0x2a1060, 0x8c3c98, 0xffc060, 0xffd8a0),
            new("Golden Mile", "planet_gold", "pyramid"),
            new("Crown of Stars", "planet_amber", "castle"),
            new("Galaxy's Heart", "sun", "crystal")),
    ];

    /// <summary>
    /// With 13 regions, index 40 gives region 13, which wraps to 0, and place 1 in it: "Twilight
    /// Trail".
    /// </summary>
    public static MapEpisode Episode(int index) => At(index / EpisodesPerRegion).Episodes[index % EpisodesPerRegion];

    public static SkyPalette SkyOf(int episodeIndex) => At(episodeIndex / EpisodesPerRegion).Sky;

    /// <summary>The sky at a height of the map's content.</summary>
    public static SkyPalette SkyAt(float y)
    {
        // Counts from the middle of the first region, in region heights. The floor of 0 keeps the
        // first sky below that middle, and keeps a negative index from At.
        var middles = Math.Max(0, y / Height - 0.5f);
        var below = (int)middles;
        // A border lies at a fraction of 0.5. At y = Height, middles is 0.5 and the two skies mix
        // half and half; the change runs from 0.75 to 1.25 heights.
        var blend = Mathf.InverseLerp(0.5f - Dusk / 2, 0.5f + Dusk / 2, middles - below);
        return SkyPalette.Lerp(At(below).Sky, At(below + 1).Sky, Ease.InOutSine.At(blend));
    }

    /// <summary>
    /// The index must not be negative, since the remainder would be negative too and fall outside
    /// the array.
    /// </summary>
    private static MapRegion At(int index) => All[index % All.Length];
}
