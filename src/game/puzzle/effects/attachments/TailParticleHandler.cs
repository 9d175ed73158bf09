/*
 * Draws a wide and a narrow ribbon with dust behind a moving piece. The colour is read from the
 * parent only in Clear, so call it after the tail is attached to its piece, and again when the
 * piece's colour changes.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The comet tail of a flying piece, in that piece's colour.</summary>
public sealed class TailParticleHandler : RQRecycler
{
    private static readonly ParticleStyle Dust = Fx.Glints(0, 2, Color.White) with
    {
        Rate = 60,
        Radius = (0, 0.35f),
        Life = (0.15f, 0.35f),
        Size = (0.25f, 0.5f),
        InWorldSpace = true,
    };

    public required Trail tr { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.Tail)
    {
        new Trail("fx_trail") { Width = 1.7f, TailWidth = 0.3f, Life = 0.16f, Additive = true }.Keep(out var trail),
        new Trail("fx_trail") { Width = 0.7f, Life = 0.11f, Additive = true },
        new ParticleSystem(Dust),
        new TailParticleHandler { tr = trail },
    };

    /// <summary>Starts the tail afresh where the piece is.</summary>
    public void Clear()
    {
        // Only the wide ribbon takes the piece's light; without a BubbleHandler on the parent it
        // turns white.
        tr.Color = Owner.Parent?.Get<BubbleHandler>() is { } piece ? Fx.LightOf(piece) : Color.White;
        foreach (var ribbon in Owner.Components.OfType<Trail>())
            ribbon.Clear();
    }
}
