/*
 * Assembles the launcher's pictures, buttons and queue places under Root, and keeps the moving
 * parts for later. PlayStage first gives Root, Places and SwapHint to the controller, then calls
 * Follow with that controller, which adds the LauncherMotion that drives turret, muzzle, aura,
 * Swap and Moves. Until then the launcher stands still.
 */
namespace OrbitSnap.Play;

/// <summary>The planet with the launcher, the move counter and the queue. Its origin is the loaded bubble.</summary>
public sealed class LauncherStand
{
    private const float Behind = 0.5f;
    private const float GroundDepth = 2;

    // Fallen bubbles and their points go behind the move counter.
    private const float CounterDepth = -59;

    /// <summary>
    /// Shared by the swap button and the place of the next bubble, so that the dock stays around
    /// the bubble if this moves.
    /// </summary>
    private static readonly Vector3 NextPlace = new(2.42f, -0.95f, 0);

    private readonly SceneObject turret = Ui.Picture("launcher_turret").Named("turret").Owner;
    private readonly Sprite aura = Fx.Glow(5, Color.White).At(0, 0, 0.1f);

    /// <summary>
    /// It becomes a child of the turret, so it turns and recoils with it. Both systems wait for
    /// LauncherMotion, which plays them at each shot.
    /// </summary>
    private readonly SceneObject muzzle = new SceneObject("muzzle")
    {
        new ParticleSystem(Fx.Flash(3.2f, 0.22f, Fx.Frost)) { PlayOnEnable = false },
        new ParticleSystem(Fx.Sparks(10, 11, Color.White, Fx.Plasma) with { Direction = (50, 130), Life = (0.15f, 0.35f) })
        {
            PlayOnEnable = false,
        },
    }.At(0, 1.2f, -1);

    public LauncherStand()
    {
        Moves = Ui.Text("0", TextStyles.Outlined.Sized(0.74f), maxWidth: 1.2f).With(new PunchOnChange(1.25f));
        Swap = Ui.Touchable(
            nameof(IPlayButtons.OnClickBallChange), 1.9f, 1.9f, Ui.Picture("swap_dock"), SwapHint.Scaled(-1, 1)).At(NextPlace);
        // Smaller depths lie nearer the viewer: the queue's places at 0 come before the launcher
        // at 0.5, and that before the ground at 2. The places are direct children of Root, so the
        // turret's turning and kick do not move them. The cradle and the swap button send the same
        // message, so a tap on either asks for the change.
        Root = Ui.Group("stand", [
            Ground.At(0, -2.36f, GroundDepth),
            Ui.Group(
                "launcher",
                aura,
                Ui.Picture("launcher_base").At(0, -1.27f),
                Ui.Picture("launcher_counter").At(0, -1.675f, CounterDepth).With(Moves.At(0, 0.035f)),
                Ui.Touchable(nameof(IPlayButtons.OnClickBallChange), 1.3f, 1.3f, turret.With(muzzle)).Named("cradle"),
                Swap,
                AddMove).At(0, 0, Behind),
            .. Places]);
    }

    public SceneObject Root { get; }

    /// <summary>Where the queue's bubbles wait, the loaded one first.</summary>
    public IReadOnlyList<SceneObject> Places { get; } =
    [
        new SceneObject("current"),
        new SceneObject("next").At(NextPlace),
        new SceneObject("third").At(3.78f, -1.55f),
        new SceneObject("fourth").At(3.78f, -0.7f),
    ];

    public PlanetGround Ground { get; } = new();

    public Label Moves { get; }

    /// <summary>The button around the next bubble.</summary>
    public SceneObject Swap { get; }

    public ChangeShine SwapHint { get; } = BuildSwapHint();

    public SceneObject AddMove { get; } = Ui.Button("+10", nameof(IPlayButtons.OnClickAddMove), Hue.Green, 2.3f, 1.25f, "bbl_sky")
        .Pulsing().At(-2.8f, -1.2f).Inactive().Owner;

    /// <summary>Brings the launcher to life.</summary>
    public void Follow(PuzzleCtrl puzzle) => Root.Add(
        new LauncherMotion { Puzzle = puzzle, Turret = turret, Muzzle = muzzle, Aura = aura, Swap = Swap, Moves = Moves });

    private static ChangeShine BuildSwapHint()
    {
        // One picture serves for both arrows: the half turn puts the second opposite the first.
        // They are children of the hint as well as its fields, since the fields alone would not
        // place them in the scene.
        var (first, second) = (Ui.Picture("swap_shine"), Ui.Picture("swap_shine").Turned(180));
        return new ChangeShine { arrow1 = first, arrow2 = second }.With(Ui.Picture("swap_arrows"), first, second);
    }
}
