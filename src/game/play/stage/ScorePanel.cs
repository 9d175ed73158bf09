namespace OrbitSnap.Play;

/// <summary>The bar at the top: the pause button, the score bar with its stars, and the score.</summary>
public sealed class ScorePanel
{
    private const float Height = 2.2f;
    private const int StarCount = 3;
    private const float Middle = 0.08f;

    // In front of everything that a hidden line of the board can throw up.
    private const float Depth = -60;

    public ScorePanel()
    {
        // Its round corners lie off the screen, so that it closes flush with the board's ceiling.
        Bar = Ui.TopBar(Height).Also(bar => bar.Size += new Vector2(2 * bar.Frame.Border.Left, 0));
        Score = Ui.Text("0", TextStyles.Outlined.Sized(0.68f), maxWidth: 2.45f).At(0, -0.2f).With(new PunchOnChange(1.12f));
        Progress = ScoreBar();
        Root = Ui.Group("top", Bar.With(Ui.Group(
            "contents",
            new FadeWith(Bar),
            Ui.IconButton("glyph_pause", nameof(IPlayButtons.OnClickPause), size: 1.4f).At(-4.62f, Middle),
            Progress.At(-0.63f, Middle),
            Ui.Group(
                "score",
                Ui.Text("SCORE", TextStyles.Outlined with { Size = 0.34f, Fill = Palette.Gold, Tracking = 0.08f }).At(0, 0.42f),
                Score).At(4.05f, Middle)))).At(0, 0, Depth);
    }

    public SceneObject Root { get; }

    /// <summary>The whole panel fades with this one sprite, which lets an aiming player see the lines behind it.</summary>
    public Sprite Bar { get; }

    public Label Score { get; }
    public BubbleProgress Progress { get; }

    private static BubbleProgress ScoreBar()
    {
        // Short enough to leave a mark at the bar's very start clear of the pause button.
        var track = Ui.ProgressBar(out var fill, 5.5f, 0.66f, onDark: true);
        var marks = ForEachStar(() => Ui.Picture("TK57InGame_unstar").At(0, 0.04f, -0.1f));
        var bursts = ForEachStar(() => Ui.Sparks(1.3f).At(0, 0, -2));
        var stars = ForEachStar(() => Ui.Picture(ArrivingStar.Small).Inactive());
        var roots = Array.ConvertAll(stars, star => Ui.Group("starRoot", star));
        for (var i = 0; i < StarCount; i++)
        {
            marks[i].With(bursts[i]);
            ArrivingStar.Dress(stars[i], marks[i].Owner);
        }

        return new BubbleProgress
        {
            scoreProgress = fill,
            stars = marks,
            starEffects = stars,
            starEffectRoots = roots,
            starParticle = bursts,
        }.With([track, .. marks, .. roots]);
    }

    private static T[] ForEachStar<T>(Func<T> make) => [.. Enumerable.Range(0, StarCount).Select(_ => make())];
}
