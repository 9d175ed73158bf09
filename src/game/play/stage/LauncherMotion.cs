/*
 * Reads the controller's state each frame and eases the launcher's parts towards it. A shot
 * arrives through onShoot, which restarts the clock of the kick and plays the muzzle's particles.
 * Turn and Light then work from that clock, the aim and the queue. LauncherStand supplies the
 * parts and creates this in Follow.
 */
namespace OrbitSnap.Play;

/// <summary>
/// Turns the launcher with the aim, kicks it back at a shot and lights it in the loaded bubble's colour. It only watches
/// the controller.
/// </summary>
public sealed class LauncherMotion : Component
{
    private const float Upright = 90;
    private const float AimRate = 35;
    private const float SettleRate = 7;
    private const float KickSeconds = 0.45f;
    private const int FewMoves = 5;

    private static readonly Curve Kick = new((0, 0), (0.1f, 0.3f), (0.35f, 0.04f), (0.55f, -0.05f), (0.8f, 0.015f), (1, 0));
    private static readonly Color Warning = Color.Hex(0xFF6470);

    /// <summary>
    /// Starts at the end of the kick, so that the launcher rests until the first shot.
    /// </summary>
    private float sinceShot = KickSeconds;

    public required PuzzleCtrl Puzzle { get; init; }
    public required SceneObject Turret { get; init; }
    public required SceneObject Muzzle { get; init; }
    public required Sprite Aura { get; init; }
    public required SceneObject Swap { get; init; }
    public required Label Moves { get; init; }

    protected override void Awake() => Puzzle.onShoot += Fire;

    protected override void LateUpdate()
    {
        sinceShot += Time.Delta;
        Turn(isAiming: Puzzle.IsGuideShown || Puzzle.shooterState == ShooterState.Move || sinceShot < KickSeconds);
        Light();
    }

    /// <summary>The part of the way to a goal that is made in this frame, whatever its length.</summary>
    private static float Approach(float rate) => 1 - MathF.Exp(-rate * Time.Delta);

    private void Fire()
    {
        sinceShot = 0;
        foreach (var particles in Muzzle.Components.OfType<ParticleSystem>())
            particles.Play();
    }

    private void Turn(bool isAiming)
    {
        // The turret's picture points up at rotation 0, while a direction straight up has an angle
        // of 90. An aim at 120 thus turns it by 30.
        var goal = isAiming ? Puzzle.shooterDirection.XY().Angle() - Upright : 0;
        var kick = Kick.At(sinceShot / KickSeconds);
        Turret.LocalRotation = float.Lerp(Turret.LocalRotation, goal, Approach(isAiming ? AimRate : SettleRate));
        // Moves back along the barrel, whichever way it points. At the curve's peak of 0.3, the
        // turret is also 1.105 times as wide and 0.865 times as high.
        Turret.LocalPosition = (Mathf.Direction(Turret.LocalRotation + Upright) * -kick).WithZ(0);
        Turret.LocalScale = new Vector2(1 + kick * 0.35f, 1 - kick * 0.45f);
    }

    private void Light()
    {
        var breath = 0.62f + 0.12f * MathF.Sin(Time.Elapsed * 2.4f);
        // With no bubble loaded, the aura keeps its last colour and only its alpha fades, so it
        // does not shift hue on the way out.
        var glow = Puzzle.LoadedShot is { Owner.Active: true } loaded
            ? Fx.LightOf(loaded).WithAlpha(breath)
            : Aura.Color.WithAlpha(0);
        Aura.Color = Color.Lerp(Aura.Color, glow, Approach(SettleRate));
        Swap.Opacity = float.Lerp(Swap.Opacity, Puzzle.nextShooter is { Owner.Active: true } ? 1 : 0, Approach(SettleRate));
        Moves.Color = Puzzle.remainCount <= FewMoves && Puzzle.state != GAMESTATE.FINAL ? Warning : Color.White;
    }
}
