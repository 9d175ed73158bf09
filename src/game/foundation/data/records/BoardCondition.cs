using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Data;

/// <summary>The rules of a level.</summary>
public sealed class BoardCondition
{
    /// <summary>The colours in play.</summary>
    [AllowNull]
    public int[] color;

    /// <summary>The colours of the first shots, used in order before random ones; most levels name none.</summary>
    public int[]? startColor;

    /// <summary>The scores for one, two and three stars.</summary>
    [AllowNull]
    public int[] starScore;
    public int moveCount = 40;
}
