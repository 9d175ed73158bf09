namespace OrbitSnap.Puzzle;

/// <summary>A combo's bonus and its word of praise.</summary>
public sealed class BubbleComboScoreHandler : RQRecycler
{
    private const float Approach = 3;

    // Room for the text at the height of its spring.
    private const float Swell = 1.3f;

    // Bubbles fall as far as the launcher, but their combo must hide neither it nor the banners above it.
    private const float LowestPlace = 0.2f;

    private const float StackPitch = 2.1f;

    // Kept between a text at a wall and the screen's edge, so that it never looks cut off.
    private const float EdgeMargin = 0.3f;

    private static readonly Color Green = new(0, 1, 0);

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

    public void DoDataExchange()
    {
        text.Color = Green;
        var room = Math.Max(0, Screen.UnitsWide - 2 * EdgeMargin - text.LocalBounds.Width * Swell) / 2;
        var place = Owner.Position;
        Owner.Position = new Vector3(Math.Clamp(place.X, -room, room), FreeHeight(Math.Max(place.Y, LowestPlace)), place.Z);
        FloatingPop.Play(Owner, text, Approach);
    }

    /// <summary>A pop and a fall can each earn a combo at the same moment; the later text stands above the earlier.</summary>
    private float FreeHeight(float wanted) => Stage.FindAll<BubbleComboScoreHandler>()
        .Where(other => other != this)
        .Select(other => other.Owner.Position.Y)
        .Order()
        .Aggregate(wanted, (height, taken) => MathF.Abs(taken - height) < StackPitch ? taken + StackPitch : height);
}
