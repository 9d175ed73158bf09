using System.Globalization;
using static OrbitSnap.Puzzle.BubbleType;

namespace OrbitSnap.Workbench;

/// <summary>
/// Small boards as text: lines parted by "/" or line breaks, cells by spaces, "." for an empty cell. A cell is a kind's
/// sign (none for a plain bubble) followed by its colours out of "rgbops", or by wood's hits: <c>"r br Ig W2 M"</c>.
/// </summary>
public static class BoardText
{
    private const string ColorLetters = "rgbops";

    private static readonly Dictionary<char, BubbleType> Signs = new()
    {
        ['M'] = Metal,
        ['I'] = Ice,
        ['X'] = Spike,
        ['Y'] = SpikeEnable,
        ['Z'] = SpikeDisable,
        ['O'] = Morph,
        ['L'] = Lightning,
        ['F'] = Fire,
        ['R'] = Rainbow,
        ['B'] = Beam,
        ['K'] = Carrot,
        ['C'] = Cloud,
        ['W'] = Wood,
        ['H'] = Chain,
        ['G'] = GhostEnable,
        ['E'] = GhostDisable,
        ['A'] = Magic,
        ['U'] = Waterballoon,
        ['P'] = Paint,
        ['+'] = Plus,
        ['-'] = Minus,
    };

    public static int[] Colors(string letters) =>
        [.. letters.Select(letter => ColorLetters.IndexOf(letter, StringComparison.Ordinal))];

    public static Data.Bubble[] Parse(string board) =>
    [
        .. board.Split('/', '\n').SelectMany((line, y) => line
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((cell, x) => cell == "." ? null : ParseCell(cell, x, y))
            .OfType<Data.Bubble>()),
    ];

    /// <summary>The board in one line, without the empty cells at the ends of its lines.</summary>
    public static string Print(IEnumerable<Data.Bubble> bubbles)
    {
        var cells = bubbles.ToDictionary(bubble => bubble.Cell, PrintCell);
        var lines = Enumerable.Range(0, cells.Keys.Select(cell => cell.y + 1).DefaultIfEmpty().Max()).Select(y =>
            string.Join(' ', Enumerable.Range(0, Coordinate.width).Select(x => cells.GetValueOrDefault(new Point(x, y), "."))));
        return string.Join(" / ", lines.Select(line => line.TrimEnd(' ', '.')));
    }

    private static Data.Bubble ParseCell(string cell, int x, int y)
    {
        var kind = Signs.GetValueOrDefault(cell[0], Normal);
        var rest = kind == Normal ? cell : cell[1..];
        var code = kind == Wood ? int.Parse(rest, CultureInfo.InvariantCulture) : Colors(rest) switch
        {
            [var first, var second] => ColorCode.Duo(first, second),
            var single => single.FirstOrDefault(),
        };
        return new Data.Bubble { x = x, y = y, c = code, Kind = kind };
    }

    private static string PrintCell(Data.Bubble bubble)
    {
        var sign = bubble.Kind == Normal ? "" : $"{Signs.First(entry => entry.Value == bubble.Kind).Key}";
        return sign + bubble switch
        {
            { Kind: Wood } => $"{bubble.c}",
            _ when ColorCode.IsDuo(bubble.c) =>
                $"{ColorLetters[ColorCode.Larger(bubble.c)]}{ColorLetters[ColorCode.Smaller(bubble.c)]}",
            _ when bubble.Kind.IsColorKind() || bubble.Kind == Ice => $"{ColorLetters[bubble.c]}",
            _ => "",
        };
    }
}
