/*
 * Writes rows as comma-separated lines, quoting a field only when it holds a quote or comma: a"b
 * becomes "a""b".
 */
namespace OrbitSnap.Foundation;

public sealed class CsvFileWriter : StreamWriter
{
    public CsvFileWriter(Stream stream)
        : base(stream)
    {
    }

    public CsvFileWriter(string filename)
        : base(filename)
    {
    }

    public void WriteRow(CsvRow row)
    {
        // A line feed needs no quotes, since it is escaped here after joining.
        row.LineText = string.Join(',', row.Select(Quote)).Replace("\n", CsvRow.EscapedLineBreak, StringComparison.Ordinal);
        WriteLine(row.LineText);
    }

    private static string Quote(string field) =>
        field.AsSpan().ContainsAny('"', ',') ? '"' + field.Replace("\"", "\"\"", StringComparison.Ordinal) + '"' : field;
}
