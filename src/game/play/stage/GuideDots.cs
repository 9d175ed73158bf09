namespace OrbitSnap.Play;

/// <summary>The dots of the aim guide. The controller places and shows them; this sends a swell along those that show.</summary>
public sealed class GuideDots : Component
{
    // The flattest aim needs about 140 to reach the top of the screen.
    private const int Count = 160;

    private const float SwellsPerSecond = 2.2f;
    private const float DotsPerSwell = 6;
    private const float SwellHeight = 0.3f;
    private const float LeastScale = 0.92f;

    public GuideDots()
    {
        this.Named("guide").With([.. Dots]);

        // It would lie on the launcher's rim.
        Dots[0].Alpha = 0;
    }

    public Sprite[] Dots { get; } = [.. Enumerable.Range(0, Count).Select(_ => Ui.Picture("obj_guideline").Inactive())];

    protected override void LateUpdate()
    {
        for (var i = 0; i < Count && Dots[i].Owner.Active; i++)
        {
            var swell = Math.Max(0, MathF.Sin((Time.Elapsed * SwellsPerSecond - i / DotsPerSwell) * MathF.Tau));
            Dots[i].Owner.SetScale(LeastScale + SwellHeight * swell);
        }
    }
}
