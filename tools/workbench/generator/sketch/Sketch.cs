using OrbitSnap.Data;

namespace OrbitSnap.Workbench.Generator;

/// <param name="Code">The colour code, or what the kind keeps in its place.</param>
/// <param name="IsPicture">Part of a picture, whose colours must stay as they were drawn.</param>
public readonly record struct Bead(int Code, BubbleType Kind = BubbleType.Normal, bool IsPicture = false)
{
    public bool IsPlain => Kind == BubbleType.Normal && ColorCode.IsSingle(Code);
}

/// <summary>A board in the making. When it is mirrored, whatever is done to one half is done to the other.</summary>
public sealed partial class Sketch(Rng rng, int lines, int[] palette, bool isMirrored)
{
    public const int MostLines = 40;

    private static readonly Spot[] Board =
    [
        .. from y in Enumerable.Range(0, MostLines)
           from x in Enumerable.Range(0, Coordinate.CellsInRow(y))
           select Spot.Of(new Point(x, y)),
    ];

    private readonly Dictionary<Spot, Bead> pieces = [];

    public Rng Rng => rng;

    /// <summary>How deep the board should be; a family may round it to whole figures.</summary>
    public int Lines => lines;

    /// <summary>The colours that the tones 0, 1, 2... stand for, over and over.</summary>
    public int[] Palette { get; set; } = palette;

    /// <summary>How often the family has been drawn before, for one that takes its subjects in turn.</summary>
    public int Round { get; init; }

    public bool SparesPictures { get; set; }

    /// <summary>The cells that there are to decide on: all of them, or the right half of a mirrored board.</summary>
    public IEnumerable<Spot> Canvas => Board.Where(spot => !isMirrored || spot.U >= 0);

    /// <summary>The cells of the <see cref="Canvas"/> that hold a bubble, from the top.</summary>
    public IEnumerable<Spot> Filled => Canvas.Where(Has);

    public int Depth => pieces.Keys.Select(spot => spot.Y + 1).DefaultIfEmpty().Max();

    public Bead this[Spot spot]
    {
        get => pieces[spot];
        set
        {
            if (Math.Abs(spot.U) > Spot.Wall || spot.Y is < 0 or >= MostLines)
                return;
            pieces[spot] = value;
            if (isMirrored)
                pieces[spot.Mirror] = value;
        }
    }

    public bool Has(Spot spot) => pieces.ContainsKey(spot);

    public bool IsPlain(Spot spot) => pieces.TryGetValue(spot, out var piece) && piece.IsPlain;

    /// <summary>Whether the bubble may still be turned into a special kind.</summary>
    public bool IsFree(Spot spot) => IsPlain(spot) && !(SparesPictures && this[spot].IsPicture);

    public void Erase(Spot spot)
    {
        pieces.Remove(spot);
        if (isMirrored)
            pieces.Remove(spot.Mirror);
    }

    /// <summary>The bubbles that can be reached from the seeds through neighbours that pass the test.</summary>
    public HashSet<Spot> Flood(IEnumerable<Spot> seeds, Func<Spot, bool> passes)
    {
        HashSet<Spot> reached = [.. seeds];
        var open = new Queue<Spot>(reached);
        while (open.TryDequeue(out var spot))
        {
            foreach (var next in spot.Neighbours.Where(next => Has(next) && passes(next) && reached.Add(next)))
                open.Enqueue(next);
        }
        return reached;
    }

    /// <summary>The plain bubbles that would pop together with this one.</summary>
    public HashSet<Spot> GroupOf(Spot spot) => Flood([spot], next => IsPlain(next) && this[next].Code == this[spot].Code);

    /// <summary>The bubbles that neither the top line nor a cloud holds, from the top.</summary>
    public Spot[] Floating()
    {
        var held = Flood(pieces.Keys.Where(spot => spot.Y == 0 || this[spot].Kind == BubbleType.Cloud), _ => true);
        return [.. Filled.Where(spot => !held.Contains(spot))];
    }

    /// <summary>Line by line from the left, as the editor writes them.</summary>
    public Bubble[] ToBubbles() =>
        [.. Board.Where(Has).Select(at => new Bubble { x = at.Cell.x, y = at.Y, c = this[at].Code, Kind = this[at].Kind })];
}
