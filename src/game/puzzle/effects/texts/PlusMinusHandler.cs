namespace OrbitSnap.Puzzle;

/// <summary>The badge that floats up where a plus or a minus bubble has popped.</summary>
public sealed class PlusMinusHandler : RQRecycler
{
    public required Sprite sprite { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.PlusMinus)
    {
        new ParticleSystem(Fx.Wave(2.6f, 0.35f, Color.White, "fx_pop")),
        new Sprite("bbl_plus_2").Keep(out var badge),
        new PlusMinusHandler { sprite = badge },
    };

    public void SetData(BubbleType type)
    {
        sprite.SpriteName = type == BubbleType.Minus ? "bbl_minus_2" : "bbl_plus_2";
        DoDataExchange();
    }

    public void DoDataExchange() => FloatingPop.Play(Owner, sprite);
}
