using static OrbitSnap.Puzzle.BubbleType;

namespace OrbitSnap.Puzzle;

/// <summary>The fixed sets of kinds that the rules test.</summary>
public static class BubbleKinds
{
    /// <summary>Takes part in colour matches, and must be gone for the level to be clear.</summary>
    public static bool IsColorKind(this BubbleType kind) =>
        kind is Normal or Morph or Duo or Chain or GhostEnable or GhostDisable or Event or Plus or Minus or Paint or Baby;

    /// <summary>Can be popped by the area of a special.</summary>
    public static bool IsDestroyableKind(this BubbleType kind) =>
        kind is Ice or Carrot || kind.IsTriggerKind() || (kind.IsColorKind() && kind != GhostDisable);

    /// <summary>Opens an area of its own when it pops.</summary>
    public static bool IsSpecialKind(this BubbleType kind) => kind is Lightning or Fire or Beam or Magic;

    /// <summary>Is set off without a colour match, as a shot or beside the landing cell.</summary>
    public static bool IsTriggerKind(this BubbleType kind) =>
        kind.IsSpecialKind() || kind is Rainbow or Cloud or Wood or Waterballoon;

    /// <summary>A booster fired from the item slot.</summary>
    public static bool IsItemKind(this BubbleType kind) => kind is Lightning or Rainbow;

    /// <summary>A booster charged during play.</summary>
    public static bool IsChargingKind(this BubbleType kind) => kind is Fire or Beam;

    /// <summary>Swallows a shot that lands beside it without making a match.</summary>
    public static bool IsSpikeKind(this BubbleType kind) => kind is Spike or SpikeEnable;

    public static bool IsSwitchKind(this BubbleType kind) => kind is SpikeEnable or SpikeDisable;

    public static bool IsGhostKind(this BubbleType kind) => kind is GhostEnable or GhostDisable;

    /// <summary>Changes at the end of every turn.</summary>
    public static bool IsChangeKind(this BubbleType kind) => kind == Morph || kind.IsSwitchKind();
}
