/*
 * Checks a level against the data model and describes what breaks it. Faults joins the checks of
 * the board condition to those of the bubbles; both are lazy iterators, so checking happens while
 * the caller enumerates, and again on each new enumeration. A bubble is judged alone by FaultOf
 * first, and only then against the bubbles before it.
 */
using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

/// <summary>What a level must satisfy for the game to be able to load it.</summary>
public static class LevelModel
{
    public const int Lines = 100;
    public const int StarCount = 3;
    public const string RepeatedColorFault = "A colour is in play twice.";

    private const int ToughestWood = 2;

    /// <summary>
    /// The row is tested first, so CellsInRow is asked only about rows 0 to 99.
    /// </summary>
    public static bool IsOnBoard(Point cell) =>
        cell.y is >= 0 and < Lines && cell.x >= 0 && cell.x < Coordinate.CellsInRow(cell.y);

    /// <summary>Every way in which the level breaks the data model, as a sentence each.</summary>
    public static IEnumerable<string> Faults(Level level) => RuleFaults(level.boardCondition).Concat(BoardFaults(level));

    /// <summary>Why no board can hold the bubble; null when one can.</summary>
    public static string? FaultOf(Bubble bubble) =>
        !IsOnBoard(bubble.Cell) ? $"The bubble at {bubble.Cell} is off the board."
        : !Enum.IsDefined(bubble.Kind) ? $"The bubble at {bubble.Cell} has the unknown kind {bubble.t}."
        : !HasValidCode(bubble) ? $"The {bubble.Kind} bubble at {bubble.Cell} has the colour code {bubble.c}."
        : null;

    /// <summary>A list that the file leaves out counts as empty.</summary>
    private static IEnumerable<string> RuleFaults(BoardCondition rules)
    {
        var (colors, stars) = (rules.color ?? [], rules.starScore ?? []);
        if (rules.moveCount < 1)
            yield return "The move count is below 1.";
        if (colors.Length == 0)
            yield return "No colour is in play.";
        // Yields one sentence however many colours repeat: codes 1, 1, 1 leave one distinct value
        // out of three.
        if (colors.Distinct().Count() < colors.Length)
            yield return RepeatedColorFault;
        if (stars.Length != StarCount)
            yield return $"There are {stars.Length} star scores instead of {StarCount}.";
        foreach (int color in colors.Concat(rules.startColor ?? []).Where(color => !ColorCode.IsSingle(color)))
            yield return $"{color} is not a colour.";
    }

    private static IEnumerable<string> BoardFaults(Level level)
    {
        HashSet<(int, int)> taken = [];
        foreach (Bubble bubble in level.bubbles ?? [])
        {
            // The chain yields at most one fault per bubble. A bubble that fails here does not
            // claim its cell, so a valid one at the same place is not reported as a second.
            if (FaultOf(bubble) is { } fault)
                yield return fault;
            else if (!taken.Add((bubble.x, bubble.y)))
                yield return $"There are two bubbles at {bubble.Cell}.";
            else if (bubble.Kind == BubbleType.Duo && (level.boardCondition.color?.Length ?? 0) < 2)
                yield return $"The Duo bubble at {bubble.Cell} needs two colours in play.";
        }
    }

    /// <summary>
    /// Arms are tried in order, so the kinds named first never reach the IsColorKind arm, which
    /// refuses two-colour codes. Kinds that match no arm before the last accept any code.
    /// </summary>
    private static bool HasValidCode(Bubble bubble) => bubble.Kind switch
    {
        BubbleType.Wood => bubble.c is >= 0 and <= ToughestWood,
        BubbleType.Normal or BubbleType.Duo or BubbleType.Ice => IsColorCode(bubble.c),
        var kind when kind.IsColorKind() => bubble.c == ColorCode.Random || ColorCode.IsSingle(bubble.c),
        _ => true,
    };

    /// <summary>
    /// The strict comparison refuses a pair made of the same colour twice, and one with its parts
    /// in the wrong order.
    /// </summary>
    private static bool IsColorCode(int code) =>
        code == ColorCode.Random
        || ColorCode.IsSingle(code)
        || (ColorCode.IsDuo(code) && ColorCode.IsSingle(ColorCode.Larger(code))
            && ColorCode.Smaller(code) < ColorCode.Larger(code));
}
