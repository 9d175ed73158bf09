/*
 * Reads comma-separated text one physical line at a time into a row that the caller supplies and
 * can reuse. ReadRow works along a shrinking span of that line. Both Take helpers return a piece
 * and move the span past it, so the order of their calls matters.
 */
using System.Text;

namespace OrbitSnap.Foundation;

public sealed class CsvFileReader : StreamReader
{
    public CsvFileReader(Stream stream)
        : base(stream)
    {
    }

    public CsvFileReader(string filename)
        : base(filename)
    {
    }

    /// <summary>Reads the next line. At an empty line or the end, answers false and keeps the row's fields.</summary>
    public bool ReadRow(CsvRow row)
    {
        row.LineText = ReadLine()?.Replace(CsvRow.EscapedLineBreak, "\n", StringComparison.Ordinal);
        if (string.IsNullOrEmpty(row.LineText))
            return false;

        row.Clear();
        var rest = row.LineText.AsSpan();
        while (!rest.IsEmpty)
        {
            var quoted = rest[0] == '"' ? TakeQuoted(ref rest) : null;
            // After a quoted field this only consumes the comma, dropping any text before it.
            var plain = TakeUntil(',', ref rest);
            row.Add(quoted ?? plain.ToString());
        }

        return true;
    }

    /// <summary>
    /// A doubled quote stands for one: "a""b",c gives a"b and leaves ,c in rest. An unclosed quote
    /// takes everything to the line's end.
    /// </summary>
    private static string TakeQuoted(scoped ref ReadOnlySpan<char> rest)
    {
        var field = new StringBuilder();
        while (true)
        {
            rest = rest[1..];
            field.Append(TakeUntil('"', ref rest));
            if (!rest.StartsWith('"'))
                return field.ToString();

            field.Append('"');
        }
    }

    /// <summary>Takes the text before the next separator, and drops the separator.</summary>
    private static ReadOnlySpan<char> TakeUntil(char separator, scoped ref ReadOnlySpan<char> rest)
    {
        var end = rest.IndexOf(separator);
        var taken = end < 0 ? rest : rest[..end];
        rest = end < 0 ? [] : rest[(end + 1)..];
        return taken;
    }
}
