namespace OrbitSnap.Editor;

/// <summary>A real bubble, idle animation and all, that shows whatever kind and colour its source has now.</summary>
public sealed class BubbleSample : Component
{
    private readonly BubbleHandler piece = BubbleHandler.Build().Require<BubbleHandler>();
    private readonly Func<(BubbleType Kind, int Code)> source;
    private (BubbleType Kind, int Code)? shown;

    /// <param name="source">Is asked in every frame.</param>
    public BubbleSample(Func<(BubbleType Kind, int Code)> source)
    {
        this.source = source;
        this.With(piece);
    }

    // A piece takes its look apart when it is switched off.
    protected override void OnDisable() => shown = null;

    protected override void LateUpdate()
    {
        var wanted = source();
        if (shown == wanted)
            return;

        piece.SetData(BubbleHandler.Record(wanted.Kind, wanted.Code), BubbleState.Stay);
        if (shown != null)
            Owner.Punch(0.75f);
        shown = wanted;
    }
}
