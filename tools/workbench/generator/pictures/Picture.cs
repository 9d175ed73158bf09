namespace OrbitSnap.Workbench.Generator;

/// <summary>A symmetric picture drawn in the initials of <see cref="BubbleColor"/>, half a cell to a character.</summary>
public sealed class Picture
{
    private const string Initials = "RGBOPS";

    public Picture(string drawing)
    {
        var lines = drawing.ReplaceLineEndings("\n").Split('\n');
        var axis = lines.Max(line => line.Length) / 2;
        Cells = lines
            .SelectMany((line, y) => line.Select((letter, column) => (Spot: new Spot(column - axis, y), Letter: letter)))
            .Where(cell => cell.Letter != ' ')
            .ToDictionary(cell => cell.Spot, cell => Initials.IndexOf(cell.Letter, StringComparison.Ordinal));
        Colors = [.. Cells.Values.Distinct()];
        (Height, HalfWidth) = (lines.Length, axis);
    }

    public IReadOnlyDictionary<Spot, int> Cells { get; }

    public int[] Colors { get; }

    public int Height { get; }

    /// <summary>The U of its outermost bubbles.</summary>
    public int HalfWidth { get; }
}
