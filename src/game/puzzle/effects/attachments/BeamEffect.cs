/*
 * Builds a beam with two branches, of which Show keeps just one active: the halo while the piece
 * waits, the blast while it fires. The animator's clips drive the change: "idle" only shows the
 * halo, while "play" calls PoseBlast, which derives the ray's scale and the rocket's place from
 * the clip's time. Shafts, particle areas and rocket all measure themselves by Length, so they
 * stay in line when it changes.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The beam shot: a halo around the waiting piece ("idle"), and the ray along its local y axis ("play").</summary>
public sealed class BeamEffect : RQRecycler
{
    private const float Length = 20;

    /// <summary>
    /// Share of Length that is reached at a time: the rocket starts at 20 * 0.03 = 0.6 and is at 20
    /// by 0.2.
    /// </summary>
    private static readonly Curve Reach = new((0, 0.03f), (0.2f, 1));
    /// <summary>
    /// Factor on the shafts' widths: the widest, 4.4, swells to 5.5 at 0.08 and has closed to
    /// nothing at 0.75.
    /// </summary>
    private static readonly Curve Breadth = new((0, 0.5f), (0.08f, 1.25f), (0.2f, 1), (0.45f, 0.9f), (0.75f, 0));

    /// <summary>
    /// Zero gravity replaces the pull that Sparks sets, and the directions stay within 4 degrees of
    /// the ray's axis, so the streaks run along it.
    /// </summary>
    private static readonly ParticleStyle Streaks = Fx.Sparks(24, 22, Color.White, Fx.Plasma) with
    {
        Rate = 120,
        Duration = 0.4f,
        Direction = (86, 94),
        Area = new Vector2(1.7f, Length),
        Life = (0.2f, 0.45f),
        Gravity = 0,
    };

    /// <summary>
    /// Waits until the ray has its full length, and appears while the ray is narrowing.
    /// </summary>
    private static readonly ParticleStyle Afterglow = Fx.Glints(34, 3.5f, Color.White, Fx.Plasma) with
    {
        Delay = 0.35f,
        Area = new Vector2(0.8f, Length),
        Life = (0.35f, 0.6f),
    };

    public required SceneObject Halo { get; init; }
    public required SceneObject Blast { get; init; }
    public required SceneObject Ray { get; init; }
    public required SceneObject Rocket { get; init; }

    public static SceneObject Build() => new(PuzzleTemplates.BubbleBeam)
    {
        new SceneObject("halo")
        {
            Fx.Glow(2.4f, Fx.Plasma).At(0, 0, 0.25f),
            IdleEffects.Halo(Fx.Frost, -260),
        }.Keep(out var halo),
        new SceneObject("blast")
        {
            new SceneObject("ray") { Shaft(4.4f, Color.Hex(0x2F6BFF, 0.8f)), Shaft(2.4f, Fx.Plasma), Shaft(0.9f, Color.White) }
                .Keep(out var ray),
            Fx.Layers("wake", Streaks, Afterglow).At(0, Length / 2),
            Fx.Layers("muzzle", Fx.Flash(6, 0.75f, Fx.Plasma), Fx.Wave(4, 0.4f, Fx.Frost), Fx.Flash(3, 0.4f, Color.White)),
            new Sprite("icon_beam").Scaled(1.4f).Keep(out var rocket),
        }.At(0, 0, -10).Inactive().Keep(out var blast),
        new BeamEffect { Halo = halo, Blast = blast, Ray = ray, Rocket = rocket.Owner }.Keep(out var beam),
        new Animator(new AnimationClip("idle", _ => beam.Show(isFiring: false)), new AnimationClip("play", beam.PoseBlast)),
    };

    /// <summary>
    /// The pivot at the lower end keeps the shaft's foot on the piece, so scaling y lengthens it
    /// forwards only.
    /// </summary>
    private static Sprite Shaft(float width, Color color) =>
        new("fx_beam", width, Length) { Pivot = new Vector2(0.5f, 0), Color = color, Additive = true };

    private void Show(bool isFiring) => (Halo.Active, Blast.Active) = (!isFiring, isFiring);

    private void PoseBlast(float time)
    {
        Show(isFiring: true);
        Ray.LocalScale = new Vector2(Breadth.At(time), Reach.At(time));
        Rocket.LocalPosition = new Vector3(0, Length * Reach.At(time), 0);
    }
}
