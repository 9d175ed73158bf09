namespace OrbitSnap.Puzzle;

/// <summary>What is happening to a bubble piece during a turn.</summary>
public enum BubbleState
{
    /// <summary>At rest: the only state in which a bubble stops a shot, holds others and counts for colours.</summary>
    Stay = 0,

    /// <summary>In a colour match; the float search neither links nor drops it.</summary>
    Match = 1,
    Lightning = 2,
    Fire = 3,
    Rainbow = 4,
    Drop = 5,

    /// <summary>The landed shot while a neighbour swallows it.</summary>
    Spike = 6,
    LightningMatch = 7,
    FireMatch = 8,
    RainbowMatch = 9,

    /// <summary>Asks a piece for its ice-crack effect; never stored.</summary>
    Ice = 10,

    /// <summary>A cloud marked to pop.</summary>
    Cloud = 11,

    /// <summary>Asks a piece for its wood-hit effect; never stored.</summary>
    Wood = 12,

    /// <summary>During the float search: found to be held.</summary>
    Link = 13,

    /// <summary>During the float search: not yet found to be held.</summary>
    Unlink = 14,
    Beam = 15,
    BeamMatch = 16,
    Chain = 17,
    Magic = 18,
    MagicMatch = 19,
    Waterballoon = 20,
    WaterballoonMatch = 21,
}
