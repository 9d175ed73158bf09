namespace OrbitSnap.Puzzle;

/// <summary>Lettering with a white sheen that its tint does not reach, so that even deep blue reads on the night.</summary>
public sealed class GlossyLabel : Label
{
    private readonly Label sheen;

    public GlossyLabel(TextStyle style) : base("", style) => sheen = new Label("", style with
    {
        Fill = Color.White,
        FillBottom = Color.White.WithAlpha(0.5f),
        Outline = Color.Clear,
    });

    protected override void Awake() => Owner.Add(sheen);

    protected override void LateUpdate() => (sheen.Text, sheen.Alpha) = (Text, Alpha);
}
