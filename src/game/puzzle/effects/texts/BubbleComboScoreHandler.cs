namespace OrbitSnap.Puzzle;

/// <summary>A combo's bonus and its word of praise.</summary>
public sealed class BubbleComboScoreHandler : RQRecycler
{
    private const float Approach = 3;

    // Bubbles fall as far as the launcher, but their combo must hide neither it nor the banners above it.
    private const float LowestPlace = 0.2f;

    // Kept between a text at a wall and the screen's edge, so that it never looks cut off.
    private const float EdgeMargin = 0.3f;

    // Between two texts that stand one above the other, so that they read as two.
    private const float Gap = 0.45f;

    private static readonly Color Green = new(0, 1, 0);

    /// <summary>Where the controller put it.</summary>
    private Vector3 asked;

    private int shownInFrame = -1;

    /// <summary>What it covers at the height of its spring, before it rises.</summary>
    private Rect footprint;

    private Tween? pop;

    public required Label text { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.BubbleComboScore)
    {
        new ParticleSystem(Fx.Glints(10, 7, Color.White, Fx.Gold) with { Life = (0.35f, 0.55f), Area = new Vector2(2, 0.5f) }),
        new GlossyLabel(FloatingPop.Lettering with { Size = 0.88f }).Keep(out var label),
        new BubbleComboScoreHandler { text = label },
    };

    public void SetData(string message)
    {
        text.Text = message;
        DoDataExchange();
    }

    /// <summary>
    /// A pop and a fall earn their combos in the same frame. Those of one frame stand one above the other in the order of
    /// the heights asked for: the lower keeps its place, and the other climbs as little into the board as it can. None
    /// comes over one from an earlier frame, which has still to rise.
    /// </summary>
    public void DoDataExchange()
    {
        text.Color = Green;
        (asked, shownInFrame) = (Owner.Position, Time.FrameCount);
        var others = Stage.FindAll<BubbleComboScoreHandler>().Where(other => other != this).ToList();
        var taken = others.Where(other => other.shownInFrame != shownInFrame)
            .Select(other => other.footprint with { Height = other.footprint.Height + FloatingPop.Rise })
            .ToList();
        foreach (var combo in others.Where(other => other.shownInFrame == shownInFrame).Append(this).OrderBy(LowestFrom))
        {
            combo.Pop(taken);
            taken.Add(combo.footprint);
        }
    }

    private static float LowestFrom(BubbleComboScoreHandler combo) => Math.Max(combo.asked.Y, LowestPlace);

    /// <summary>Starts it again, lifted clear of the footprints; one of the same frame shows no change.</summary>
    private void Pop(IReadOnlyList<Rect> taken)
    {
        var size = text.LocalBounds.Size * FloatingPop.Swell;
        var room = Math.Max(0, Screen.UnitsWide - 2 * EdgeMargin - size.X) / 2;
        var place = new Vector3(Math.Clamp(asked.X, -room, room), LowestFrom(this), asked.Z);
        var wanted = Rect.Around(place.XY(), size);
        footprint = taken.OrderBy(box => box.Y)
            .Aggregate(wanted, (free, box) => free.Overlaps(box) ? free with { Y = box.YMax + Gap } : free);
        pop?.Kill();
        Owner.Position = place + new Vector3(0, footprint.Y - wanted.Y, 0);
        pop = FloatingPop.Play(Owner, text, Approach);
    }
}
