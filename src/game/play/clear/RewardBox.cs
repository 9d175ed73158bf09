/*
 * Poses a gift box from the clip time that its animator hands to PoseIdle or PoseOpen. The idle
 * pose keeps the box small at its rest and switches the stage off, prize included; the open pose
 * carries it to the centre, shakes and squeezes it, then throws the lid off through PoseLid. Each
 * pose sets what it shows from the time alone, so Play can change clips without undoing the last
 * one.
 */
namespace OrbitSnap.Play;

/// <summary>The gift at the end of the clear popup's bar. To open, it leaps onto a darkened stage and bursts.</summary>
public sealed class RewardBox : Component
{
    public const string Idle = "idle";
    public const string Open = "open";

    private const float RestScale = 0.56f;
    private const float StageScale = 1.45f;
    private const float LidHeight = 1;
    private const float BurstTime = 0.8f;

    private static readonly Vector2 Centre = new(0, -1.9f);
    private static readonly Vector2 LidFlight = new(-1.75f, 0.1f);
    private static readonly Curve IdleWobble = new((0.75f, 0), (0.85f, 7), (1, 0));
    private static readonly Curve Rattle = new((0.3f, 0), (0.75f, 11), (BurstTime, 0));
    private static readonly Curve Squash = new((0.6f, 0), (BurstTime, 0.2f), (0.88f, -0.14f), (1, 0));

    private readonly Vector2 rest;
    private readonly Animator animator;
    private readonly SceneObject stage;
    private readonly SceneObject veil;
    private readonly SceneObject light;
    private readonly SceneObject confetti;
    private readonly SceneObject gift;
    private readonly SceneObject lid;
    private readonly SceneObject treasure;

    /// <param name="rest">Its place on the card while it is shut.</param>
    /// <param name="prize">What is shown in front of the open box, and fades away with it.</param>
    public RewardBox(Vector2 rest, SceneObject prize)
    {
        this.rest = rest;
        var cover = 2 * Screen.UnitsHigh;
        veil = Sprite.Solid(cover, cover, Palette.Dim.WithAlpha(0.93f)).Named("veil").With(new BoxCollider(cover, cover)).Owner;
        light = Ui.Group("light", Ui.Shine(14), Ui.Twinkles(8, 8, Palette.Sunlight)).At(0, -0.3f);
        confetti = Ui.ConfettiBurst().At(Centre.WithZ(-1)).Owner;
        treasure = Ui.Picture(UiSprites.CoinPile, 1.7f).Owner;
        lid = Ui.Picture(UiSprites.GiftLid).Owner;
        // Nudge punches the inner shape group, which it finds as child 0. The poses write the
        // scale of the outer gift, so a punch there would be overwritten.
        gift = Ui.Group("gift", Ui.Group("shape", treasure, Ui.Picture(UiSprites.GiftBox), lid));
        stage = Ui.Group("stage", veil, light, confetti, prize.At(0, 0, -2));
        animator = new Animator(new AnimationClip(Idle, PoseIdle, Length: 2.4f, Loops: true), new AnimationClip(Open, PoseOpen));
        this.Named("rewardbox").With(stage, gift, animator);
    }

    public void Play(string state)
    {
        // PutAway leaves the opacity at 0 and no pose restores it.
        Owner.Opacity = 1;
        animator.Play(state);
    }

    /// <summary>A hop on the spot.</summary>
    public void Nudge() => gift.Children[0].Punch(from: 1.4f, duration: 0.4f);

    public Tween PutAway(float seconds) => Owner.TweenOpacity(0, seconds);

    private void PoseIdle(float time)
    {
        stage.Active = false;
        gift.At(rest.WithZ(0)).Scaled(RestScale).Turned(IdleWobble.At(time) * MathF.Sin(time * 12 * MathF.Tau));
        PoseLid(0);
    }

    private void PoseOpen(float time)
    {
        var leap = Ease.InOutQuad.At(time / 0.35f);
        var burst = Ease.OutCubic.At(Mathf.InverseLerp(BurstTime, 1, time));
        var (size, squash) = (float.Lerp(RestScale, StageScale, leap), Squash.At(time));
        // The sine is 0 at both ends of the leap and 1 halfway, so the box arcs 2 units above the
        // straight path and still lands on Centre.
        var place = Vector2.Lerp(rest, Centre, leap) + new Vector2(0, 2 * MathF.Sin(leap * MathF.PI));
        // At 0.8 s squash is 0.2, which gives scales of 1.45 * 1.2 = 1.74 across and 1.45 * 0.8 =
        // 1.16 upwards; the negative key then stretches the box tall.
        gift.At(place.WithZ(0)).Scaled(size * (1 + squash), size * (1 - squash));
        gift.Turned(Rattle.At(time) * MathF.Sin(time * 9 * MathF.Tau));
        PoseLid(burst);

        stage.Active = true;
        veil.Opacity = leap;
        light.SetScale(0.35f * leap + 0.65f * burst);
        confetti.Active = time >= BurstTime;
    }

    private void PoseLid(float opened)
    {
        // Fully opened, the lid stands at (-1.75, 1.1), turned by 48; at 0 it sits on the box and
        // the coins are hidden.
        lid.At((new Vector2(0, LidHeight) + opened * LidFlight).WithZ(0)).Turned(48 * opened);
        treasure.At(0, 1.05f * opened).Active = opened > 0;
    }
}
