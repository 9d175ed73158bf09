/*
 * Turns a quest target's block number and colour, or a reward's item id, into what is drawn and
 * written for it. Both numbers are cast to enums and matched as a pair. A target that is no
 * coloured bubble gets its sprite in two steps, from kind to wallet item and from item to icon.
 * Unmatched input gets a fallback, not an exception.
 */
namespace OrbitSnap.Puzzle;

// The sprites, colours and texts by which screens show a quest's targets and rewards.
public static partial class QuestHelper
{
    /// <summary>
    /// Begins with a space because it is appended directly to the target's name.
    /// </summary>
    private const string HowToCollect = " from\nany levels you clear\nand get a reward!";
    /// <summary>
    /// Ends without a space or line break, so each text that follows must bring its own.
    /// </summary>
    private const string GiveUpWarning = "Are you sure?\nIf you don't clear the level,\nYou will lose the";

    /// <summary>
    /// Collect passes the popped bubble's colour, so a target of any colour still shows the right
    /// bubble. Boosters ignore colour: Fire becomes its item id, then "icon_bomb". A kind without
    /// an item ends as an empty name.
    /// </summary>
    public static string GetSpriteName(int blockNumber, int color) => ((BubbleType)blockNumber, (BubbleColor)color) switch
    {
        (BubbleType.Normal, BubbleColor.Red) => "bbl_red",
        (BubbleType.Normal, BubbleColor.Green) => "bbl_green",
        (BubbleType.Normal, BubbleColor.Blue) => "bbl_blue",
        (BubbleType.Normal, BubbleColor.Orange) => "bbl_orange",
        (BubbleType.Normal, BubbleColor.Pink) => "bbl_pink",
        (BubbleType.Normal, BubbleColor.Sky) => "bbl_sky",
        _ => GetRewardSpriteName(GetItemId(blockNumber)),
    };

    /// <summary>
    /// Red has no case of its own and shares the default with every unlisted pair, Lightning and
    /// Rainbow included.
    /// </summary>
    public static Color GetColor(int blockNumber, int color) => ((BubbleType)blockNumber, (BubbleColor)color) switch
    {
        (BubbleType.Normal, BubbleColor.Green) => Color.Bytes(81, 225, 53),
        (BubbleType.Normal, BubbleColor.Blue) => Color.Bytes(39, 86, 255),
        (BubbleType.Normal, BubbleColor.Orange) or (BubbleType.Fire, _) => Color.Bytes(254, 152, 35),
        (BubbleType.Normal, BubbleColor.Pink) => Color.Bytes(250, 0, 172),
        (BubbleType.Normal, BubbleColor.Sky) or (BubbleType.Beam, _) => Color.Bytes(0, 199, 214),
        _ => Color.Bytes(239, 2, 14),
    };

    /// <summary>The wallet item of a booster kind; empty for any other kind.</summary>
    public static string GetItemId(int blockNumber) => (BubbleType)blockNumber switch
    {
        BubbleType.Lightning => ItemIds.Lightning,
        BubbleType.Fire => ItemIds.Fire,
        BubbleType.Rainbow => ItemIds.Rainbow,
        BubbleType.Beam => ItemIds.Beam,
        _ => "",
    };

    public static Vector3 GetRewardSpriteScale(string? id) => Vector3.One;

    /// <summary>
    /// Coins are reached only by passing their id, as GetItemId has no kind for them. Null gives an
    /// empty name.
    /// </summary>
    public static string GetRewardSpriteName(string? id) => id switch
    {
        ItemIds.Coin => "TK39Icon_coin",
        ItemIds.Lightning => "icon_lightning",
        ItemIds.Fire => "icon_bomb",
        ItemIds.Rainbow => "icon_rainbow",
        ItemIds.Beam => "icon_beam",
        _ => "",
    };

    /// <summary>The text of the quest's card.</summary>
    public static string GetQuestDescription(int blockNumber, int color) => (BubbleType)blockNumber switch
    {
        BubbleType.Normal => $"Pop {(BubbleColor)color} Bubbles{HowToCollect}",
        BubbleType.Fire => $"Use Bombs{HowToCollect}",
        BubbleType.Beam => $"Use Beam Shots{HowToCollect}",
        _ => $"Pop Red Bubbles{HowToCollect}",
    };

    /// <summary>The warning for a player who is about to give up a level and its count.</summary>
    public static string GetDescription(int blockNumber, int color) => (BubbleType)blockNumber switch
    {
        BubbleType.Normal => $"{GiveUpWarning}\n{(BubbleColor)color} Bubbles!",
        BubbleType.Fire => $"{GiveUpWarning} Bombs!",
        BubbleType.Beam => $"{GiveUpWarning} Beam Shots!",
        _ => $"{GiveUpWarning}\n+++ Bubbles!",
    };
}
