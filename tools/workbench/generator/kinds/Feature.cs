using OrbitSnap.Data;
using static OrbitSnap.Puzzle.BubbleType;
using static OrbitSnap.Workbench.Generator.Placements;

namespace OrbitSnap.Workbench.Generator;

/// <summary>A kind of bubble, the level that introduces it, and the ways in which it is set into a board.</summary>
/// <param name="IsGift">It helps the player, where the others stand in the way.</param>
/// <param name="Placements">The first is the one that shows the kind off on its debut.</param>
public sealed record Feature(BubbleType Kind, int Debut, bool IsGift, params Placement[] Placements)
{
    /// <summary>In order of debut. Where a kind has a tutorial card, its debut is the card's level.</summary>
    public static IReadOnlyList<Feature> All { get; } =
    [
        new(Metal, 11, IsGift: false, Tips, Bars, Studs),
        new(Ice, 31, IsGift: false, Groups, Halos, Bars),
        new(Fire, 51, IsGift: true, Buried),
        new(Spike, 71, IsGift: false, Rims, Studs),
        new(Lightning, 101, IsGift: true, Rims, Buried),
        new(Morph, 131, IsGift: false, Bars, Studs, Tips),
        new(Chain, 161, IsGift: false, Groups, Halos, Bars),
        new(Rainbow, 191, IsGift: true, Rims, Buried),
        new(GhostEnable, 221, IsGift: false, Groups, Bars, Halos),
        new(Magic, 251, IsGift: true, Rims, Buried),
        new(Cloud, 281, IsGift: false, Rift),
        new(Wood, 341, IsGift: false, Bars, Tips, Studs),
        new(SpikeEnable, 401, IsGift: false, Rims, Studs),
        new(Waterballoon, 461, IsGift: true, Rims, Buried),
        new(Minus, 521, IsGift: false, Tips, Studs),
        new(Plus, 571, IsGift: true, Rims, Buried),
        new(Duo, 611, IsGift: false, Groups, Bars, Halos),
        new(Paint, 641, IsGift: false, Studs, Rims),
    ];

    /// <summary>Whether the bubble is of this kind, in any of the forms that the kind takes in a level file.</summary>
    public bool Includes(Bubble bubble) => Kind == bubble.Kind switch
    {
        GhostDisable => GhostEnable,
        SpikeDisable => SpikeEnable,
        Normal when ColorCode.IsDuo(bubble.c) => Duo,
        var kind => kind,
    };

    /// <summary>Chooses how one group of plain bubbles turns into this kind.</summary>
    public Func<Bead, Bead> Conversion(Sketch sketch)
    {
        var (isOff, hits, shift) = (sketch.Sometimes(), sketch.Between(0, 2), sketch.Between(1, sketch.Palette.Length - 1));
        int Partner(int color) => sketch.Palette[(Array.IndexOf(sketch.Palette, color) + shift) % sketch.Palette.Length];
        return plain => Kind switch
        {
            GhostEnable when isOff => new Bead(plain.Code, GhostDisable),
            SpikeEnable when isOff => new Bead(0, SpikeDisable),
            Wood => new Bead(hits, Wood),
            Duo => new Bead(ColorCode.Duo(plain.Code, Partner(plain.Code))),
            _ => new Bead(Kind.IsColorKind() || Kind == Ice ? plain.Code : 0, Kind),
        };
    }
}
