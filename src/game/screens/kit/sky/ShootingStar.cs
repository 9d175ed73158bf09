/*
 * Runs on one clock, age, which Advance moves and Draw reads: below zero the streak waits, from
 * there to Seconds it flies, and then Advance sets a new pause, origin and heading together, while
 * nothing is visible.
 */
namespace OrbitSnap.Screens;

/// <summary>The streak that crosses the upper half of a <see cref="NightSky"/> every several seconds.</summary>
internal sealed class ShootingStar
{
    private const float Seconds = 0.9f;
    private const float Speed = 9;
    private const float FirstPause = 2.5f;

    private static readonly Between Pause = (6, 14);
    private static readonly Between Dive = (18, 38);
    private static readonly Rect Origins = new(-5, 1, 10, 8);

    private readonly SpriteFrame frame = Resources.Sprite("sky_comet");

    /// <summary>Negative while it waits.</summary>
    private float age = -FirstPause;

    private Vector2 origin = new(4, 8);
    private float heading = 205;

    public void Advance(float seconds)
    {
        age += seconds;
        if (age < Seconds)
            return;

        var rng = Rng.Effects;
        age = -Pause.Draw(rng);
        origin = Origins.Lerp(new Vector2(rng.Fraction(), rng.Fraction()));
        // A dive of 20 gives 200 for a start right of the middle and -20 otherwise, mirrored
        // headings that send the streak across the sky.
        heading = origin.X > 0 ? 180 + Dive.Draw(rng) : -Dive.Draw(rng);
    }

    public void Draw(Painter painter)
    {
        if (age <= 0)
            return;

        var place = origin + Mathf.Direction(heading) * Speed * age;
        painter.Sprite(frame, place, frame.Size, heading, Color.White.WithAlpha(Curve.RisingAndFalling.At(age / Seconds)));
    }
}
