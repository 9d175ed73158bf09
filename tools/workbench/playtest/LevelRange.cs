using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Workbench.Playtest;

/// <summary>Shown level numbers, written <c>21-40</c> or <c>21</c>.</summary>
public readonly record struct LevelRange(int First, int Last) : IParsable<LevelRange>
{
    public static LevelRange All => new(1, int.MaxValue);

    public static LevelRange Parse(string s, IFormatProvider? provider) =>
        TryParse(s, provider, out var range) ? range : throw new FormatException($"'{s}' is no range of levels.");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out LevelRange result)
    {
        int[] ends = [.. (s ?? "").Split('-', 2).Select(end => int.TryParse(end, provider, out var number) ? number : 0)];
        result = new LevelRange(ends[0], ends[^1]);
        return result.First >= 1 && result.First <= result.Last;
    }

    public bool Contains(int number) => number >= First && number <= Last;
}
