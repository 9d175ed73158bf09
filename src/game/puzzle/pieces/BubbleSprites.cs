/*
 * Maps a bubble's colour code, remaining hits or kind to a picture name. Names that vary by colour
 * are built once, when the class is initialised, and then looked up by index. Kinds with a picture
 * of their own go through a switch instead.
 */
using System.Globalization;
using static OrbitSnap.Puzzle.BubbleType;

namespace OrbitSnap.Puzzle;

/// <summary>The names of the pictures from which bubbles are drawn.</summary>
public static class BubbleSprites
{
    /// <summary>
    /// The position is the colour code, so 0 gives "red" and 5 gives "sky". This field must stay
    /// above the arrays built from it, because static fields are initialised in textual order.
    /// </summary>
    private static readonly string[] ColorNames = ["red", "green", "blue", "orange", "pink", "sky"];

    private static readonly string[] bubbleName = ByColor("bbl_{0}");
    private static readonly string[] bubbleDuoName = ByColor("bbl_{0}_duo");
    private static readonly string[] bubbleGhostName = ByColor("bbl_ghost_{0}");
    private static readonly string[] bubbleWoodName = ["bbl_wood03", "bbl_wood02", "bbl_wood01"];
    private static readonly string[] normalSpriteNames = ByColor("obj_guideline_{0}");

    public static string Plain(int color) => color == ColorCode.Random ? "bubble_6" : bubbleName[color];

    /// <summary>The half that lies over the other colour.</summary>
    public static string Half(int color) => bubbleDuoName[color];

    public static string Ghost(int color) => color == ColorCode.Random ? "ghost" : bubbleGhostName[color];

    /// <summary>
    /// The index runs against the numbers in the names: 0 gives "bbl_wood03" and 2 gives
    /// "bbl_wood01". Any other value throws.
    /// </summary>
    public static string WoodBlock(int hitsLeft) => bubbleWoodName[hitsLeft];

    /// <summary>The picture of a kind that has one of its own. The kinds that no level holds look like metal.</summary>
    public static string Of(BubbleType kind) => kind switch
    {
        Carrot => "bbl_carrot",
        Ice => "bbl_ice",
        Spike => "bbl_spike",
        Morph => "bbl_morph",
        Lightning => "icon_lightning",
        Fire => "booster_bomb",
        Rainbow => "icon_rainbow",
        Beam => "icon_beam",
        Cloud => "bbl_cloud",
        SpikeEnable or SpikeDisable => "bbl_switchspike",
        Plus => "bbl_plus",
        Minus => "bbl_minus",
        Paint => "bbl_paint",
        Magic => "bbl_magic",
        Waterballoon => "bbl_waterballoon",
        Chain => "bbl_chain",
        _ => "bbl_metal",
    };

    /// <summary>
    /// Only a normal shot is coloured, and its code must be 0 to 5 here, since there is no case for
    /// a random colour.
    /// </summary>
    public static string GuideDot(BubbleHandler shot) => shot.Kind switch
    {
        Beam => "obj_guideline_beam",
        Fire => "obj_guideline_bomb",
        Lightning => "obj_guideline_lightning",
        Rainbow => "obj_guideline_rainbow",
        Normal => normalSpriteNames[shot.Code],
        _ => "obj_guideline",
    };

    private static string[] ByColor(string format) =>
        Array.ConvertAll(ColorNames, color => string.Format(CultureInfo.InvariantCulture, format, color));
}
