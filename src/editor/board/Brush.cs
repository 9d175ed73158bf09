/*
 * Lists the palette's brushes as fixed values, each a bubble kind with a code, a caption and a
 * hint. When one is picked, CodeAfter gives the code to paint with, from the brush's own or from
 * the one in use before. Matches goes the other way and tells whether the current brush is this
 * entry.
 */
using static OrbitSnap.Puzzle.BubbleType;

namespace OrbitSnap.Editor;

/// <summary>What a palette button puts on the brush.</summary>
/// <param name="Code">A <see cref="ColorCode"/>, or the toughness of wood; null keeps the colour that the brush has.</param>
public sealed record Brush(string Name, BubbleType Kind, int? Code, string Hint)
{
    /// <summary>
    /// True of a stroke with no shape key held, over a plain bubble of one other colour; SetBubble
    /// refuses other occupied cells.
    /// </summary>
    private const string Mixes = "Over another colour, it makes a duo.";
    private const string Blocks = "Is worn down by hits beside it.";

    public static readonly Brush Red = Plain(BubbleColor.Red);
    public static readonly Brush Green = Plain(BubbleColor.Green);
    public static readonly Brush Blue = Plain(BubbleColor.Blue);
    public static readonly Brush Orange = Plain(BubbleColor.Orange);
    public static readonly Brush Pink = Plain(BubbleColor.Pink);
    public static readonly Brush Sky = Plain(BubbleColor.Sky);
    public static readonly Brush RandomColor = new("Random", Normal, ColorCode.Random, "Any one of the colours in play.");
    /// <summary>
    /// Has the same code as RandomColor, so the kind alone tells the two apart.
    /// </summary>
    public static readonly Brush RandomDuo = new("Duo", Duo, ColorCode.Random, "Any two of the colours in play.");
    /// <summary>
    /// With no code of its own, it keeps a single colour or the random code: after Red it paints a
    /// red ghost. Two colours on the brush become 0.
    /// </summary>
    public static readonly Brush SolidGhost = new("Ghost", GhostEnable, null, "Starts solid; changes every shot.");
    public static readonly Brush FaintGhost = new("Faint", GhostDisable, null, "A ghost that starts out passable.");
    public static readonly Brush Chained = new("Chain", Chain, null, "The first hit only breaks its chain.");
    public static readonly Brush Painter = new("Paint", Paint, null, "Recolours its neighbours as it pops.");
    public static readonly Brush MoreMoves = new("Plus", Plus, null, "Gives two moves when it pops.");
    public static readonly Brush FewerMoves = new("Minus", Minus, null, "Takes two moves when it pops.");
    public static readonly Brush MagicBall = new("Magic", Magic, null, "Pops everything within one ring.");
    public static readonly Brush Balloon = new("Balloon", Waterballoon, null, "Recolours two rings around it.");
    /// <summary>
    /// A fixed 0 drops the colour that the brush had. Red, then Steel, then Chained gives 0 and not
    /// red, because Chained keeps what Steel left.
    /// </summary>
    public static readonly Brush Morphing = new("Morph", Morph, 0, "Changes colour after every shot.");
    public static readonly Brush Frozen = new("Ice", Ice, 0, "Must be cracked before it can pop.");
    public static readonly Brush Steel = new("Metal", Metal, 0, "Never pops, only falls.");
    public static readonly Brush Hole = new("Hole", Spike, 0, "Swallows a shot that fails to match.");
    public static readonly Brush OpenHole = new("Open", SpikeEnable, 0, "A switching hole that starts open.");
    public static readonly Brush ShutHole = new("Shut", SpikeDisable, 0, "A switching hole that starts shut.");
    public static readonly Brush Floating = new("Cloud", Cloud, 0, "Holds bubbles as the top line does.");
    /// <summary>
    /// The three woods share a kind and differ by code, which is one less than the number in the
    /// caption.
    /// </summary>
    public static readonly Brush Wood1 = new("Wood 1", Wood, 0, Blocks);
    public static readonly Brush Wood2 = new("Wood 2", Wood, 1, Blocks);
    public static readonly Brush Wood3 = new("Wood 3", Wood, 2, Blocks);
    public static readonly Brush Bomb = new("Bomb", Fire, 0, "Pops everything within two rings.");
    public static readonly Brush Bolt = new("Lightning", Lightning, 0, "Pops its whole row.");
    public static readonly Brush AllColors = new("Rainbow", Rainbow, 0, "Pops the colour groups beside it.");

    /// <summary>The code that it gives a brush which has <paramref name="current"/>.</summary>
    /// <remarks>A row command can leave two colours on the brush, which only a plain bubble can carry.</remarks>
    public int CodeAfter(int current) => Code ?? (ColorCode.IsSingle(current) || current == ColorCode.Random ? current : 0);

    /// <summary>
    /// A null code is replaced by the brush's own, so the comparison holds for whatever colour it
    /// carries. The code decides only among entries of one kind, such as the plain colours and the
    /// woods.
    /// </summary>
    public bool Matches(Data.Bubble brush) => brush.Kind == Kind && brush.c == (Code ?? brush.c);

    /// <summary>
    /// The enum's number is used as the colour code and its name as the caption, so renumbering or
    /// renaming a BubbleColor changes the palette too.
    /// </summary>
    private static Brush Plain(BubbleColor color) => new(color.ToString(), Normal, (int)color, Mixes);
}
