using OrbitSnap.Data;

namespace OrbitSnap.Foundation;

/// <summary>What a level must satisfy for the game to be able to load it.</summary>
public static class LevelModel
{
    public const int Lines = 100;
    public const int StarCount = 3;

    private const int ToughestWood = 2;

    public static bool IsOnBoard(Point cell) =>
        cell.y is >= 0 and < Lines && cell.x >= 0 && cell.x < Coordinate.CellsInRow(cell.y);

    /// <summary>Every way in which the level breaks the data model, as a sentence each.</summary>
    public static IEnumerable<string> Faults(Level level) => RuleFaults(level.boardCondition).Concat(BoardFaults(level));

    private static IEnumerable<string> RuleFaults(BoardCondition rules)
    {
        if (rules.moveCount < 1)
            yield return "The move count is below 1.";
        if (rules.color.Length == 0)
            yield return "No colour is in play.";
        if (rules.color.Distinct().Count() < rules.color.Length)
            yield return "A colour is in play twice.";
        if (rules.starScore.Length != StarCount)
            yield return $"There are {rules.starScore.Length} star scores instead of {StarCount}.";
        foreach (int color in rules.color.Concat(rules.startColor).Where(color => !ColorCode.IsSingle(color)))
            yield return $"{color} is not a colour.";
    }

    private static IEnumerable<string> BoardFaults(Level level)
    {
        HashSet<(int, int)> taken = [];
        foreach (Bubble bubble in level.bubbles)
        {
            if (!IsOnBoard(bubble.Cell))
                yield return $"The bubble at {bubble.Cell} is off the board.";
            else if (!taken.Add((bubble.x, bubble.y)))
                yield return $"There are two bubbles at {bubble.Cell}.";
            else if (!Enum.IsDefined(bubble.Kind))
                yield return $"The bubble at {bubble.Cell} has the unknown kind {bubble.t}.";
            else if (!HasValidCode(bubble))
                yield return $"The {bubble.Kind} bubble at {bubble.Cell} has the colour code {bubble.c}.";
            else if (bubble.Kind == BubbleType.Duo && level.boardCondition.color.Length < 2)
                yield return $"The Duo bubble at {bubble.Cell} needs two colours in play.";
        }
    }

    private static bool HasValidCode(Bubble bubble) => bubble.Kind switch
    {
        BubbleType.Wood => bubble.c is >= 0 and <= ToughestWood,
        var kind when kind.IsColorKind() || kind == BubbleType.Ice => IsColorCode(bubble.c),
        _ => true,
    };

    private static bool IsColorCode(int code) =>
        code == ColorCode.Random
        || ColorCode.IsSingle(code)
        || (ColorCode.IsDuo(code) && ColorCode.IsSingle(ColorCode.Larger(code))
            && ColorCode.Smaller(code) < ColorCode.Larger(code));
}
