/*
 * Builds a ring of bubbles around a number once, then places the ring anew on each update from the
 * elapsed time.
 */
namespace OrbitSnap.Play;

/// <summary>The picture of an offer of moves: their number, circled by as many bubbles.</summary>
public sealed class MovesPicture : Component
{
    private const float DegreesPerSecond = 28;
    private const int Colors = 6;

    private readonly Sprite[] bubbles;
    private readonly float radius;

    public MovesPicture(int moves, float radius, float bubbleSize)
    {
        this.radius = radius;
        // Colours repeat after six: ten moves give 0 to 5, then 0 to 3.
        bubbles = [.. Enumerable.Range(0, moves).Select(i => Ui.Picture(BubbleSprites.Plain(i % Colors), bubbleSize))];
        this.With(
        [
            Ui.Shine(5 * radius),
            .. bubbles,
            Ui.Text($"+{moves}", TextStyles.Prize.Sized(1.45f), maxWidth: 2 * radius - 1.55f * bubbleSize),
        ]);
    }

    protected override void Update()
    {
        for (var i = 0; i < bubbles.Length; i++)
        {
            // Five bubbles stand 360 / 5 = 72 degrees apart, and a full turn takes 360 / 28, about
            // 12.9 s.
            var degrees = 360f * i / bubbles.Length - DegreesPerSecond * Time.Elapsed;
            bubbles[i].Owner.LocalPosition = (radius * Mathf.Direction(degrees)).WithZ(0);
        }
    }
}
