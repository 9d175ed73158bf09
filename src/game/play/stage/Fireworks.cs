/*
 * Keeps one ready-made shell for each colour of the spectrum and replays them in turn, so that no
 * particle systems are built while it runs. Update counts down a random pause, then moves the next
 * shell to a random spot and plays its layers.
 */
namespace OrbitSnap.Play;

/// <summary>Shells that burst one after another over the sky, for as long as it is switched on.</summary>
public sealed class Fireworks : Component
{
    private static readonly Between Pause = (0.18f, 0.4f);
    private static readonly Rect Sky = new(-4.2f, 0.5f, 8.4f, 6);

    private readonly ParticleSystem[][] shells = Array.ConvertAll(Fx.Spectrum, Shell);
    private int next;
    private float untilNext;

    public Fireworks()
    {
        this.Named("fireworks");
        // Added in the order of the array, because Update uses one index for both the children and
        // the shells. Another child put in before these would break the match.
        foreach (var shell in shells)
            Owner.Add(Ui.Group("shell", [.. shell]));
    }

    /// <summary>
    /// With no time left to wait, the first update after switching on fires a shell.
    /// </summary>
    protected override void OnEnable() => untilNext = 0;

    protected override void Update()
    {
        if ((untilNext -= Time.Delta) > 0)
            return;
        var rng = Rng.Effects;
        (next, untilNext) = ((next + 1) % shells.Length, Pause.Draw(rng));
        Owner.Children[next].LocalPosition = Sky.Lerp(new Vector2(rng.Fraction(), rng.Fraction())).WithZ(0);
        foreach (var layer in shells[next])
            layer.Play();
    }

    private static ParticleSystem[] Shell(Color color)
    {
        var rays = Fx.Sparks(26, 0, color) with
        {
            Even = true,
            Speed = (8, 9),
            Drag = 3.4f,
            Gravity = 2.5f,
            Life = (0.8f, 1.05f),
            Size = (0.55f, 0.7f),
            Stretch = 0.22f,
        };
        ParticleStyle[] layers =
        [
            Fx.Flash(7, 0.5f, color.WithAlpha(0.7f)),
            rays,
            rays with { Burst = 14, Speed = (4, 5), Size = (0.35f, 0.45f), Colors = [Color.White, color] },
            Fx.Glints(16, 10, Color.White, color) with { Gravity = 2.5f, Life = (0.7f, 1.05f) },
        ];
        // The layers must not start by themselves, or all shells would go off together when this
        // is switched on.
        return Array.ConvertAll(layers, style => new ParticleSystem(style) { PlayOnEnable = false });
    }
}
