namespace OrbitSnap.Puzzle;

/// <summary>
/// The colour code of a bubble record: one <see cref="BubbleColor"/>, two of them as ten times the larger plus the smaller,
/// or <see cref="Random"/>.
/// </summary>
public static class ColorCode
{
    public const int ColorCount = 6;

    /// <summary>Stands for one of the level's colours, drawn when the board is built.</summary>
    public const int Random = 99;

    /// <summary>The matched colour of a bubble that has no single colour.</summary>
    public const int None = -1;

    private const int Base = 10;

    public static int Duo(int first, int second) => Math.Max(first, second) * Base + Math.Min(first, second);

    public static bool IsSingle(int code) => code is >= 0 and < ColorCount;

    public static bool IsDuo(int code) => code >= Base && code != Random;

    public static int Larger(int duo) => duo / Base;

    public static int Smaller(int duo) => duo % Base;

    /// <summary>The colour that the code matches as a whole, or <see cref="None"/>.</summary>
    public static int Matched(int code) => code < Base ? code : None;
}
