namespace OrbitSnap.Puzzle;

/// <summary>The kind of a bubble. Level files store these numbers.</summary>
public enum BubbleType
{
    /// <summary>A plain bubble of one colour or two.</summary>
    Normal = 0,

    /// <summary>Never pops, only falls.</summary>
    Metal = 1,

    /// <summary>A colour under ice; a match of that colour cracks it to a plain bubble.</summary>
    Ice = 2,

    /// <summary>A black hole: swallows a shot that lands beside it without making a match.</summary>
    Spike = 3,

    /// <summary>Changes colour after every shot.</summary>
    Morph = 4,

    /// <summary>Pops its whole line.</summary>
    Lightning = 5,

    /// <summary>A bomb: pops everything within two rings.</summary>
    Fire = 7,

    /// <summary>Pops the colour groups of its neighbours.</summary>
    Rainbow = 8,

    /// <summary>Holds its neighbours as the top line does.</summary>
    Cloud = 9,

    /// <summary>A block whose colour code is the number of hits it can still take.</summary>
    Wood = 10,

    /// <summary>In level data only: becomes a plain bubble of two random colours.</summary>
    Duo = 11,

    /// <summary>Pops the bubbles along the aim line.</summary>
    Beam = 12,

    /// <summary>The first hit breaks the chain and leaves a plain bubble.</summary>
    Chain = 13,

    /// <summary>A ghost while it is solid; ghosts change state after every shot.</summary>
    GhostEnable = 20,

    /// <summary>A ghost while shots pass through it.</summary>
    GhostDisable = 21,

    /// <summary>Pops everything within one ring.</summary>
    Magic = 22,

    /// <summary>A switching black hole while it is open; it toggles after every turn.</summary>
    SpikeEnable = 30,

    /// <summary>A switching black hole while it is shut.</summary>
    SpikeDisable = 31,

    /// <summary>Recolours the plain bubbles within two rings when it pops.</summary>
    Waterballoon = 32,

    /// <summary>What an event board makes of every record.</summary>
    Event = 50,

    /// <summary>Gives two moves when it pops.</summary>
    Plus = 60,

    /// <summary>Takes two moves when it pops.</summary>
    Minus = 61,

    /// <summary>Recolours its plain neighbours when it pops.</summary>
    Paint = 62,

    /// <summary>A colour bubble with a high pop score.</summary>
    Baby = 1000,

    /// <summary>A valuable block, drawn in front of the other bubbles.</summary>
    Grell = 1100,

    /// <summary>A block worth no score.</summary>
    GrellNeighbor = 1101,

    /// <summary>A destroyable block with a high pop score.</summary>
    Carrot = 1200,
}
