/*
 * Holds two score tables, one for popping and one for falling, filled once for every declared
 * kind, so a lookup of any declared kind succeeds. The same kind can differ between them: Metal
 * gives 0 popped but 50 fallen.
 */
using System.Collections.Frozen;
using static OrbitSnap.Puzzle.BubbleType;

namespace OrbitSnap.Puzzle;

/// <summary>What each kind of bubble is worth.</summary>
public static class BubbleScore
{
    /// <summary>For popping.</summary>
    public static readonly FrozenDictionary<BubbleType, int> matchScore = Table(kind => kind switch
    {
        Metal or Spike or GrellNeighbor => 0,
        Ice or Morph or Cloud or GhostEnable or GhostDisable or SpikeEnable or SpikeDisable => 50,
        Grell => 500,
        Baby or Carrot => 510,
        _ => 10,
    });

    /// <summary>For falling.</summary>
    public static readonly FrozenDictionary<BubbleType, int> dropScore = Table(kind => kind switch
    {
        GrellNeighbor => 0,
        Cloud => 10,
        Metal or Ice or Spike or Morph or Wood or Duo or Paint or Carrot => 50,
        GhostEnable or GhostDisable or SpikeEnable or SpikeDisable => 50,
        Grell => 500,
        _ => 20,
    });

    /// <summary>
    /// A kind added to the enum needs no edit here: it takes the default arms, 10 and 20.
    /// </summary>
    private static FrozenDictionary<BubbleType, int> Table(Func<BubbleType, int> score) =>
        Enum.GetValues<BubbleType>().ToFrozenDictionary(kind => kind, score);
}
