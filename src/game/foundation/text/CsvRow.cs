namespace OrbitSnap.Foundation;

/// <summary>The fields of one CSV line.</summary>
public sealed class CsvRow : List<string>
{
    /// <summary>How a line break inside a field travels, so that a row is always one line of its file.</summary>
    internal const string EscapedLineBreak = @"\n";

    /// <summary>The whole line as it was last read or written.</summary>
    public string? LineText { get; set; }
}
