namespace OrbitSnap.Puzzle;

/// <summary>Chooses the launcher's colours through one attempt: useful ones, without long runs of the same.</summary>
internal sealed class ShooterColors(BubbleGrid grid, Data.BoardCondition rules)
{
    /// <summary>How many lines above the lowest count as within reach.</summary>
    public const int calculateColorLineCount = 9;

    private const int Memory = 4;

    /// <summary>The last few random choices, oldest first.</summary>
    private readonly List<int> shooterColorList = [];

    private int shooterBubbleCreateCount;

    /// <summary>The colours within reach, or the level's when the board has none. A new list each time.</summary>
    public List<int> Remaining() => grid.GetRemainColor(calculateColorLineCount) is { Count: > 0 } left ? left : [.. rules.color];

    /// <summary>The assist's colours if it helps this time, else the remaining ones.</summary>
    public List<int> Useful() => grid.GetEdgeColors(calculateColorLineCount) is { Count: > 0 } edge ? edge : Remaining();

    /// <summary>The colours to choose from for the next refill, and whether they are the assist's.</summary>
    public (List<int> Colors, bool IsEdge) Candidates()
    {
        var colors = grid.GetEdgeColors(calculateColorLineCount);
        var run = colors.Count == 1 ? RecentRun() : null;
        var isEdge = colors.Count > 0 && run == null;
        if (!isEdge)
            colors = Remaining();

        if (shooterColorList is [.., var previous, var last] && previous == last)
            Avoid(last);
        if (run != null)
            Avoid(run.Value);
        return (colors, isEdge);

        void Avoid(int color)
        {
            if (colors.Count > 1)
                colors.Remove(color);
        }
    }

    /// <summary>The level's next fixed colour while it has one, else a random candidate.</summary>
    public int Next(List<int> candidates) =>
        shooterBubbleCreateCount < rules.startColor?.Length ? rules.startColor[shooterBubbleCreateCount++] : Draw(candidates);

    public int Draw(List<int> candidates)
    {
        var color = Rng.Game.Pick(candidates);
        shooterColorList.Add(color);
        if (shooterColorList.Count > Memory)
            shooterColorList.RemoveAt(0);
        return color;
    }

    /// <summary>The colour that was lately chosen three times in a row.</summary>
    private int? RecentRun() => shooterColorList switch
    {
        [var a, var b, var c, ..] when a == b && b == c => a,
        [_, var a, var b, var c] when a == b && b == c => a,
        _ => null,
    };
}
