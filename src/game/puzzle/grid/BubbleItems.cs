/*
 * Numbers the boosters explicitly, leaving 4 unassigned between Lightning and Beam.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The boosters.</summary>
public enum BubbleItems
{
    None = 0,
    Rainbow = 1,
    Fire = 2,
    Lightning = 3,
    Beam = 5,
}
