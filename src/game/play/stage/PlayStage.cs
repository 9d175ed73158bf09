namespace OrbitSnap.Play;

/// <summary>
/// All that a level is played on, with its controller wired to it: sky, board, launcher, score bar, boosters and banners.
/// A screen that plays levels adds <see cref="Root"/> to itself and gives its handler the parts.
/// </summary>
public sealed class PlayStage
{
    /// <summary>The height of the board's first line while the board is not scrolled.</summary>
    public const float TopLine = 7.4f;

    public const float LauncherHeight = -5.1f;

    private const float DropLine = -6.7f;
    private const float WallMiddle = -1;
    private const float SceneryDepth = 10;

    // Dragging below the launcher leaves the area, which calls the shot off.
    private static readonly Rect AimArea = Rect.Between(
        new Vector2(-Screen.UnitsWide / 2, LauncherHeight - 0.4f),
        new Vector2(Screen.UnitsWide, Screen.UnitsHigh) / 2);

    public PlayStage(Camera cam, SceneObject curtain)
    {
        var grid = new BubbleGrid().Named("grid").With(Ceiling());
        var guide = new GuideDots();
        puzzleCtrl = new PuzzleCtrl
        {
            viewCamera = cam,
            playCurtain = curtain,
            grid = grid,
            shooterBoard = Stand.Root,
            dropPosition = new SceneObject("dropLine").At(0, DropLine).Keep(out var dropLine),
            directions = guide.Dots,
            scoreText = Top.Score,
            scoreProgress = Top.Progress,
            fireComboProgress = Boosters.FireGauge,
            beamComboProgress = Boosters.BeamGauge,
            changeShine = Stand.SwapHint,
            currentPosition = Stand.Places[0],
            nextPosition = Stand.Places[1],
            thirdPosition = Stand.Places[2],
            fourthPosition = Stand.Places[3],
            btnCancel = Boosters.Cancel,
            itemForm = Boosters.Panel,
        }.Named("puzzle");
        Stand.Follow(puzzleCtrl);

        // The boosters are placed by the screen's heights, but rise with the planet as a level opens.
        Stand.Root.Add(Ui.Group("screenOrigin", Boosters.Root).At(0, -LauncherHeight));
        board = Ui.Group("board", grid, Stand.Root.At(0, LauncherHeight - TopLine)).At(0, TopLine);
        Scenery = new StageScenery(Stand.Ground, grid.Owner);
        Root = Ui.Group(
            "stage",
            Scenery,
            Ui.Group("walls", leftLine, rightLine).At(0, WallMiddle, SceneryDepth),
            TouchArea(),
            board,
            dropLine,
            guide,
            puzzleCtrl,
            Banners.Root,
            Top.Root);
    }

    public SceneObject Root { get; }
    public PuzzleCtrl puzzleCtrl { get; }
    public SceneObject board { get; }
    public SceneObject leftLine { get; } = Wall("leftLine").At(-Screen.UnitsWide / 2, 0);
    public SceneObject rightLine { get; } = Wall("rightLine").At(Screen.UnitsWide / 2, 0);
    public StageScenery Scenery { get; }
    public ScorePanel Top { get; } = new();
    public LauncherStand Stand { get; } = new();
    public BoosterBar Boosters { get; } = new();
    public PlayBanners Banners { get; } = new();

    private static SceneObject Wall(string name) => new(name)
    {
        new Sprite("fx_beam", 0.5f, Screen.UnitsHigh - 2 * WallMiddle) { Color = Fx.Frost.WithAlpha(0.3f), Additive = true },
    };

    private static Sprite Ceiling() =>
        new Sprite("board_ceiling").Also(it => it.Size = it.Size with { X = Screen.UnitsWide }).At(0, 0.52f, 1);

    private static SceneObject TouchArea() => new SceneObject("touchArea") { Tag = PuzzleCtrl.TouchAreaTag }
        .With(new BoxCollider(AimArea.Width, AimArea.Height))
        .At(AimArea.Center.WithZ(SceneryDepth));
}
