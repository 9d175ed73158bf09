using System.Text;
using System.Text.RegularExpressions;

namespace OrbitSnap.Sdl;

/// <summary>Text broken into lines of a given length at most, for a box that does not break its own.</summary>
public static partial class LineBreaks
{
    /// <summary>
    /// Breaks at spaces, which it drops, and keeps the breaks that the text has. A word longer than a line, such as a
    /// path, is broken after a slash where it can be, so that the line shows that it goes on, and elsewhere where it must.
    /// </summary>
    public static string Wrap(string text, int length)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var glue = " ";
                foreach (var piece in Pieces(word, length))
                {
                    if (line.Length > 0 && line.Length + glue.Length + piece.Length > length)
                        lines.Add(Take(line));
                    line.Append(line.Length > 0 ? glue : "").Append(piece);
                    glue = "";
                }
            }
            lines.Add(Take(line));
        }
        return string.Join('\n', lines);
    }

    /// <summary>A word in parts that each fit a line: as many whole segments of a path as fit, or a cut segment.</summary>
    private static IEnumerable<string> Pieces(string word, int length)
    {
        var piece = new StringBuilder();
        foreach (var segment in AfterSlashes().Split(word))
        {
            if (piece.Length > 0 && piece.Length + segment.Length > length)
                yield return Take(piece);
            var rest = segment;
            for (; rest.Length > length; rest = rest[length..])
                yield return rest[..length];
            piece.Append(rest);
        }
        if (piece.Length > 0)
            yield return Take(piece);
    }

    private static string Take(StringBuilder text)
    {
        var taken = text.ToString();
        text.Clear();
        return taken;
    }

    [GeneratedRegex("(?<=/)")]
    private static partial Regex AfterSlashes();
}
