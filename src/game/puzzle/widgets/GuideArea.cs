namespace OrbitSnap.Puzzle;

/// <summary>Marks one cell that the aimed booster will hit.</summary>
public sealed class GuideArea : RQRecycler
{
    private const float PulsesPerSecond = 1.6f;
    private const float PulseDepth = 0.05f;

    public required SceneObject guideArea { get; init; }
    public required SceneObject guideAreaEmpty { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.GuideArea)
    {
        new Sprite("guide_target").Inactive().Keep(out var occupied),
        new Sprite("guide_empty") { Alpha = 0.7f }.Inactive().Keep(out var empty),
        new GuideArea { guideArea = occupied.Owner, guideAreaEmpty = empty.Owner },
    };

    public void ShowGuideArea() => (guideArea.Active, guideAreaEmpty.Active) = (true, false);

    public void ShowGuideAreaEmpty() => (guideArea.Active, guideAreaEmpty.Active) = (false, true);

    public void TurnOff() => guideArea.Active = guideAreaEmpty.Active = false;

    /// <summary>A marker shows no data.</summary>
    public void DoDataExchange() { }

    // By the world's time, so that all markers beat as one whenever each was taken.
    protected override void LateUpdate() =>
        guideArea.SetScale(1 - PulseDepth * (1 + MathF.Sin(Time.Elapsed * PulsesPerSecond * MathF.Tau)));
}
