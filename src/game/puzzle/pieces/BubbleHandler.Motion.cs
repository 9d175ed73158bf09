namespace OrbitSnap.Puzzle;

// How a piece moves: nudged, falling, flying off as a bonus, coming and going in the launcher, swaying.
public sealed partial class BubbleHandler
{
    public const int BonusScore = 500;
    public const int ChargedBonusScore = 2500;

    private const int TwoColoredDropScore = 50;
    private const float AppearSeconds = 0.3f;
    private const float VanishedScale = 0.1f;
    private const float DropLift = 10;
    private const float WallRestitution = 0.6f;

    private Tween? bounce;
    private Tween? sway;
    private Routine? swayStart;

    /// <summary>Gives way by <paramref name="offset"/> after a delay, and returns to its place.</summary>
    public void Bounce(Vector2 offset, float delay)
    {
        bounce?.Complete();
        var home = Owner.LocalPosition.XY();
        bounce = Tween.Sequence()
            .AppendInterval(delay)
            .Append(Slide(home + offset, 0.1f))
            .Append(Slide(home, 0.3f))
            .WithTarget(Owner);

        Tween Slide(Vector2 end, float seconds) => Tween.To(
            () => Owner.LocalPosition.XY(), point => Owner.LocalPosition = point.WithZ(Owner.LocalPosition.Z), end, seconds);
    }

    /// <summary>Leaves a ripple of its own colour where it is.</summary>
    public void PlayImpact() => Effect<ImpactHandler>(PuzzleTemplates.Impact, lift: 1).Play(Fx.LightOf(this));

    /// <summary>Hops off the board and falls to the drop line; the more lines the board loses, the higher the hop.</summary>
    public Steps CoAnimationDrop(float offsetTime, float dropLineY, float distance, ScoreReport? returnPoint)
    {
        bounce?.Kill();
        yield return Wait.Seconds(offsetTime);

        // The board is about to scroll, and must not take the piece along.
        Owner.SetParent(TextLayer);
        Lift(DropLift);
        (rigid.Enabled, rigid.Mass, rigid.GravityScale) = (true, 0.1f, Math.Max(1, 4 - distance / 30));
        rigid.AddImpulse(new Vector2(Rng.Game.Range(-0.5f, 0.5f), distance / 9 + 0.5f));
        while (Owner.Position.Y > dropLineY)
        {
            BounceOffWalls();
            yield return Wait.Frame;
        }

        rigid.Enabled = false;
        RQSoundHelper.Play("bubble_fall");
        PlayImpact();
        InitAnimatorObj();
        FadeOut(0.3f);
        yield return Wait.Seconds(0.1f);
        if (IsTwoColored)
            dropScore = TwoColoredDropScore;
        yield return Wait.For(CoReport(dropScore, returnPoint));
    }

    /// <summary>A spare move: flies into the sky and bursts for its bonus.</summary>
    public Steps CoClearAnimation(ScoreReport? returnPoint)
    {
        const float flightSeconds = 0.7f;
        var (rng, points) = (Rng.Effects, Kind.IsChargingKind() ? ChargedBonusScore : BonusScore);
        StopMoving();
        StartTail();
        Owner.TweenPosition(new Vector3(rng.Range(-5f, 5f), rng.Range(4f, 7f), -7), flightSeconds);
        yield return Wait.Seconds(flightSeconds);

        StopTail();
        SetGlow(false);
        FadeOut(0.1f);
        RQSoundHelper.Play($"clear_bubbles{rng.Range(1, 7)}");
        MatchBurst().StartAnimation(Code);
        yield return Wait.Seconds(0.15f);
        ShowScore(points);
        yield return Wait.Seconds(0.35f);
        yield return Wait.EndOfFrame;
        returnPoint?.Invoke(this, points);
    }

    /// <param name="scale">In cells.</param>
    public Steps CoAppearBubble(Action? callback, float scale)
    {
        Owner.SetScale(VanishedScale);
        yield return Owner.TweenScale(Coordinate.sizeX * scale, AppearSeconds).Eased(Ease.OutBack);
        callback?.Invoke();
    }

    public Steps CoDisappearBubble(Action callback)
    {
        yield return Owner.TweenScale(VanishedScale, AppearSeconds);
        callback();
    }

    /// <summary>Starts the endless sway after a random while, so that clouds do not move in step.</summary>
    public Steps CoCloudAnimation()
    {
        const float tilt = 5, swing = 1.2f;
        yield return Wait.Frame;
        yield return Wait.Seconds(Rng.Effects.Range(0.1f, swing));

        var cloud = sprite.Owner.Turned(tilt);
        var cycle = Tween.Sequence();
        foreach (var (start, angle) in (ReadOnlySpan<(float, float)>)[(0, -tilt), (swing, tilt)])
        {
            cycle.Insert(start, cloud.TweenRotation(angle, swing).Eased(Ease.InOutQuad))
                .Insert(start, cloud.TweenScale(new Vector2(1, 0.9f), swing / 2))
                .Insert(start + swing / 2, cloud.TweenScale(1, swing / 2));
        }

        sway = cycle.Looped();
    }

    public static void FadeOut(Sprite sprite, float duration) => sprite.TweenAlpha(0, duration);

    private void FadeOut(float duration)
    {
        foreach (var part in ShownSprites)
            FadeOut(part, duration);
    }

    private void BounceOffWalls()
    {
        var (x, velocity) = (Owner.Position.X, rigid.Velocity);
        if (Math.Abs(x) > Coordinate.WallX && x * velocity.X > 0)
            rigid.Velocity = velocity with { X = -velocity.X * WallRestitution };
    }

    private void StopSway()
    {
        swayStart?.Stop();
        sway?.Kill();
        (swayStart, sway) = (null, null);
    }
}
