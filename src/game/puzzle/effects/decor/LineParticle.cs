/*
 * Runs an endless loop of tweens, one for each streak. Enabling the object starts them, and each
 * tween's completion calls StartTween again with a new look, length and speed. Disabling it kills
 * them all by their shared id, which is what ends the loop.
 */
namespace OrbitSnap.Puzzle;

/// <summary>Streaks that sweep from right to left for as long as the object is active.</summary>
public sealed class LineParticle : Component
{
    private const float Depth = -0.5f;
    private const float Stagger = 0.1f;

    private static readonly string[] Looks = ["particle_line01", "particle_line02", "particle_line03", "particle_line04"];
    private static readonly Between Stretch = (5, 15);
    private static readonly Between FlightSeconds = (0.4f, 0.6f);

    public required IReadOnlyList<Sprite> particleList { get; init; }
    public float leftX { get; init; } = -22;
    public float rightX { get; init; } = 8;

    /// <summary>A streak at each of the heights.</summary>
    public static SceneObject Build(params float[] heights)
    {
        // Only the height set here lasts: StartTween overwrites the sprite name, x, depth and
        // scale before each flight.
        var streaks = Array.ConvertAll(heights, y => new Sprite(Looks[0]) { Additive = true }.At(0, y));
        return new SceneObject("streaks").With([.. streaks, new LineParticle { particleList = streaks }]);
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < particleList.Count; i++)
            StartTween(particleList[i], i);
    }

    protected override void OnDisable() => Tween.Kill(this);

    /// <summary>
    /// The delay applies to every pass, not just the first: the streak at index 3 waits 0.3 seconds
    /// at rightX before each flight.
    /// </summary>
    private void StartTween(Sprite particle, int index)
    {
        var (streak, rng) = (particle.Owner, Rng.Effects);
        particle.SpriteName = rng.Pick(Looks);
        streak.LocalPosition = new Vector3(rightX, streak.LocalPosition.Y, Depth);
        streak.LocalScale = new Vector2(Stretch.Draw(rng), 1);
        streak.TweenLocalX(leftX, FlightSeconds.Draw(rng))
            .Eased(Ease.Linear)
            .Delayed(index * Stagger)
            .WithId(this)
            .OnComplete(() => StartTween(particle, index));
    }
}
