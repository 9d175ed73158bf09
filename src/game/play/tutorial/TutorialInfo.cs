/*
 * Holds the fixed table of tutorial cards and finds one by the level number that the player sees
 * and a step. The builders below the table give each sort of card its shared settings, so a row
 * states only what differs: small demonstrations and hints, and full cards for a new kind of
 * bubble or a new item. GetTutorial scans the rows in order and returns the first match, so a
 * level may have several cards as long as their steps differ.
 */
using static OrbitSnap.Puzzle.TutorialCue;

namespace OrbitSnap.Play;

/// <summary>Every tutorial card of the game, by level and by the moment of play that brings it up.</summary>
public static partial class TutorialInfo
{
    /// <summary>
    /// Shared by the FreeItemUnused cards of levels 12 and 19, whose arrows point at the button of
    /// the item in question.
    /// </summary>
    private const string Reminder = "Don't forget to use the item!";

    /// <summary>
    /// The pair of level and cue must stay unique, because a second row with the same pair would
    /// never be found. Level 12 has three rows, under LevelStart, FreeItemLoaded and
    /// FreeItemUnused. An item id as target also gives the spotlight its button shape, if a booster
    /// has that id. The hints about a loaded bomb or beam pass ArrowDirection.None, which leaves
    /// the spotlight on the launcher without an arrow.
    /// </summary>
    public static readonly IReadOnlyList<Tutorial> tutorials =
    [
        Demo(1, ArrowTypes.Guide, "Tap to pop bubbles!"),
        Hint(2, BubblesDropped, ItemIds.Fire, "If you dropped 20+ bubbles,\nyou can get the bomb!"),
        Hint(2, BombLoaded, ArrowTypes.Shooter, "The bomb explodes\nnearby bubbles!", ArrowDirection.None),
        Hint(3, LevelStart, ArrowTypes.Switch, "Tap here to switch bubbles!"),
        Demo(4, ArrowTypes.Guide2, "Bounce off walls\nto pop the bubbles!"),
        Hint(6, BeamCharging, ItemIds.Beam, "If you made 7 combo,\nyou can get the beam shot!"),
        Hint(6, BeamLoaded, ArrowTypes.Shooter, "The beam shot blasts\neverything in its way", ArrowDirection.None),
        NewKind(11, "img_tuto_metal", "Metal Bubbles can't be popped.\nTry to drop it!"),
        Hint(12, LevelStart, ItemIds.Rainbow, "New item, Rainbow is unlocked.\nUnlimited use on this level only."),
        NewItem(12, "img_tuto_rainbow", "Rainbow Bubbles can be\nmatched with any color!", ArrowTypes.Nothing),
        Hint(12, FreeItemUnused, ItemIds.Rainbow, Reminder),
        Hint(19, LevelStart, ItemIds.Lightning, "New item, Lightning is unlocked.\nUnlimited use on this level only."),
        NewItem(19, "img_tuto_lightning", "Lightning Bubbles remove\na row of bubbles when popped!", ItemIds.Lightning),
        Hint(19, FreeItemUnused, ItemIds.Lightning, Reminder),
        NewKind(31, "img_tuto_ice", "Pop bubbles next to\nFrozen Bubble to reveal\nbubbles of the same color!"),
        NewKind(71, "img_tuto_spike", "Black holes suck unmatched\nbubbles that are shot close to it."),
        NewKind(131, "img_tuto_morph", "Morph Bubbles change color\nevery move!"),
        NewKind(221, "img_tuto_ghost", "When the ghosts are\ntransparent you can't match it!"),
        NewKind(281, "img_tuto_cloud", "Clouds can hold up other\nbubbles. Hit them to drop\neverything they're touching!"),
        NewKind(341, "img_tuto_wood", "Hit Wood Bubbles with\nany bubble to weaken\nand break it!"),
        NewKind(401, "img_tuto_switchspike",
            "Check out the Switch black hole!\nIt becomes dangerously\nsucking every other shot!"),
        NewKind(521, "img_tuto_minus", "Don't Pop the (-) Bubble\nor you will lose 2 moves!"),
        NewKind(571, "img_tuto_plus", "Pop the (+) Bubble\nto get 2 moves!"),
        NewKind(611, "img_tuto_duo", "Duo Bubbles must be\nmatched twice."),
        NewKind(641, "img_tuto_paint", "When a Paint Bubble pops,\nthe bubbles around it\nchange color at random!"),
    ];

    /// <summary>The card of a shown level number and a step, or null when there is none.</summary>
    public static Tutorial? GetTutorial(int num, int step) =>
        tutorials.FirstOrDefault(card => card.num == num && card.step == step);

    /// <summary>A hint high on an undimmed screen, while a finger shows how to aim.</summary>
    private static Tutorial Demo(int num, string arrowType, string message) => new()
    {
        num = num, step = (int)LevelStart, popupType = Tutorial.Small, message = message,
        arrowType = arrowType, isFinger = true, maskSize = 2, posY = 5.5f,
    };

    /// <summary>A hint with a spotlight on its target.</summary>
    private static Tutorial Hint(
        int num, TutorialCue cue, string arrowType, string message, ArrowDirection arrow = ArrowDirection.Down) => new()
        {
            num = num, step = (int)cue, popupType = Tutorial.Small, message = message,
            arrowType = arrowType, arrowDirection = arrow, isMask = true, maskSize = 2, isShowBg = true, posY = 2,
        };

    /// <summary>
    /// A full card that dims the screen and points at nothing, since the target, arrow and mask
    /// keep their defaults. The picture is the name by which LessonBoard looks up the lesson to act
    /// out, so it must be one that Lessons knows.
    /// </summary>
    private static Tutorial NewKind(int num, string picture, string message) => new()
    {
        num = num, step = (int)LevelStart, popupType = Tutorial.Full, message = message,
        spriteName = picture, title = "Check It!", isShowBg = true,
    };

    /// <summary>
    /// Copies a NewKind card and changes its step, title and target. The arrow's direction stays
    /// None and the mask stays off, so no arrow or spotlight appears, even where an item id is
    /// passed as for level 19.
    /// </summary>
    private static Tutorial NewItem(int num, string picture, string message, string arrowType) =>
        NewKind(num, picture, message) with { step = (int)FreeItemLoaded, title = "New item!", arrowType = arrowType };
}
