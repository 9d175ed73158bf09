namespace OrbitSnap.Puzzle;

/// <summary>Told when a piece's effect has ended, with the points that it earned.</summary>
public delegate void ScoreReport(BubbleHandler bubble, int score);

// Every pop waits for its delay, plays, shows its points and reports at the end of a frame. None touches the board.
public sealed partial class BubbleHandler
{
    private const float SwellSeconds = 0.11f;
    private const float SwellScale = 1.5f;
    private const float BreakSeconds = 0.5f;
    private const float LightningSeconds = 0.3f;
    private const float PopLift = 5;
    private const float BlastLift = 20;

    // Points come 3 nearer as they rise and still end behind the combo texts, which start at 55: no praise is covered.
    private const float TextLift = 46;

    /// <summary>
    /// An ordinary pop. A two-coloured bubble hit by one colour loses that colour at once, and stays; one that both of
    /// its colours reached pops whole, in the look it had.
    /// </summary>
    public Steps CoAnimationMatch(
        BubbleType hitType, float offsetTime, int soundIndex, bool isScore, int matchColor, ScoreReport? returnPoint)
    {
        var losesOneColor = IsTwoColored && hitType is BubbleType.Normal or BubbleType.Rainbow && state != BubbleState.Match;
        if (losesOneColor)
            Code = matchColor == ColorCode.Larger(Code) ? ColorCode.Smaller(Code) : ColorCode.Larger(Code);
        yield return Settle(offsetTime);

        PlayPop(soundIndex);
        Lift(PopLift);
        if (Kind is BubbleType.Plus or BubbleType.Minus)
        {
            Pooled<PlusMinusHandler>(PuzzleTemplates.PlusMinus, TextLayer, TextPosition + Vector3.UnitY / 2).SetData(Kind);
        }
        else if (Kind != BubbleType.Paint)
        {
            Swell();
            Burst(hitType, matchColor);
        }

        yield return Wait.Seconds(SwellSeconds);
        if (losesOneColor)
        {
            DoDataExchange();
            Lift(-PopLift);
        }

        yield return Report(isScore, returnPoint);
    }

    public Steps CoAnimationSpecialMatch(float offsetTime, bool isScore, ScoreReport? returnPoint)
    {
        yield return Settle(offsetTime);
        var blastPosition = Owner.Position with { Z = -BlastLift };
        switch (Kind)
        {
            case BubbleType.Magic:
                RQSoundHelper.Play("bubble_magic");
                Pooled<MagicPangHandler>(PuzzleTemplates.MagicPang, parent, blastPosition).Play();
                break;
            case BubbleType.Fire:
                RQSoundHelper.Play("bubble_fire");
                Pooled<BurningBigHandler>(PuzzleTemplates.BurningBig, parent, blastPosition).Play();
                break;
            case BubbleType.Lightning:
                RQSoundHelper.Play("bubble_lightning");
                blastPosition.X = parent.Position.X;
                Pooled<LightningFullHandler>(PuzzleTemplates.LightningFull, parent, blastPosition).Play();
                yield return Wait.Seconds(LightningSeconds);
                break;
        }

        Lift(PopLift);
        if (Kind != BubbleType.Magic)
            Swell();
        yield return Wait.Seconds(SwellSeconds);
        yield return Report(isScore, returnPoint);
    }

    public Steps CoAnimationCloud(float offsetTime, int soundIndex, bool isScore, ScoreReport? returnPoint) =>
        CoBreak(offsetTime, soundIndex, Puff, BreakSeconds, isScore, returnPoint);

    public Steps CoAnimationWood(float offsetTime, int soundIndex, bool isScore, ScoreReport? returnPoint) =>
        CoBreak(offsetTime, soundIndex, AnimationWood, 0, isScore, returnPoint);

    public Steps CoAnimationIron(float offsetTime, bool isScore, ScoreReport? returnPoint) =>
        CoBreak(offsetTime, soundIndex: 0, AnimationIron, 0, isScore, returnPoint);

    /// <summary>Only the chain goes; the bubble inside it stays in view.</summary>
    public Steps CoAnimationChain(float offsetTime, bool isScore, ScoreReport? returnPoint) =>
        CoBreak(offsetTime, soundIndex: 0, CrackChain, BreakSeconds, isScore, returnPoint);

    public void AnimationIce()
    {
        Effect<IceCrackerHandler>(PuzzleTemplates.IceCracker).Play();
        RQSoundHelper.Play("bubble_ice");
    }

    public void AnimationWood() => Effect<WoodCrashHandler>(PuzzleTemplates.WoodCrash).Play();

    public void AnimationIron() => Effect<IronCrashHandler>(PuzzleTemplates.IronCrash).Play();

    public void PlaySmoke() => BubbleParticles.Smoke().At(0, 0, -PopLift).Spawn(Owner);

    /// <summary>Floats a number over the piece, in its colour.</summary>
    public void ShowScore(int points) =>
        Pooled<BubbleScoreHandler>(PuzzleTemplates.BubbleScore, TextLayer, TextPosition).SetData($"{points}", this);

    /// <summary>Beside the board, so that texts do not scroll with it.</summary>
    private SceneObject TextLayer => parent.Parent ?? parent;

    private Vector3 TextPosition => Owner.Position with { Z = -TextLift - PopLift };

    private Steps CoBreak(float offsetTime, int soundIndex, Action shatter, float seconds, bool isScore, ScoreReport? returnPoint)
    {
        yield return Settle(offsetTime);
        sprite.Owner.Active = false;
        shatter();
        PlayPop(soundIndex);
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        yield return Report(isScore, returnPoint);
    }

    private Wait Settle(float offsetTime)
    {
        bounce?.Complete();
        return Wait.Seconds(offsetTime);
    }

    private Wait Report(bool isScore, ScoreReport? returnPoint) => Wait.For(CoReport(isScore ? matchScore : 0, returnPoint));

    /// <summary>Points earned off the board count all the same, but would float up inside the launcher.</summary>
    private Steps CoReport(int points, ScoreReport? returnPoint)
    {
        if (points > 0 && Cell != OffBoard)
            ShowScore(points);
        yield return Wait.EndOfFrame;
        returnPoint?.Invoke(this, points);
    }

    private void Swell()
    {
        foreach (var part in ShownSprites)
            part.Owner.TweenScale(SwellScale, SwellSeconds);
    }

    private void Burst(BubbleType hitType, int matchColor)
    {
        if (state == BubbleState.FireMatch)
        {
            Effect<BurningSmallHandler>(PuzzleTemplates.BurningSmall, BlastLift).Scaled(0.3f).Play();
        }
        else if (Kind == BubbleType.Ice)
        {
            AnimationIce();
        }
        else if (hitType == BubbleType.Rainbow)
        {
            MatchBurst().StartRainbowAnimation();
        }
        else
        {
            var color = hitType.IsSpecialKind() ? ColorCode.Smaller(Code) : matchColor;
            MatchBurst().StartAnimation(Kind.IsColorKind() ? color : 0);
        }
    }

    private void CrackChain() => Effect<ChainCrackerHandler>(PuzzleTemplates.ChainCracker).Play();

    private void Puff() => BubbleParticles.CloudDeath().Spawn(TextLayer).Position = Owner.Position.Nearer(PopLift);

    private MatchAnimationHandler MatchBurst() => Effect<MatchAnimationHandler>(PuzzleTemplates.MatchAnimation, lift: 1);

    private T Effect<T>(string template, float lift = PopLift) where T : Component =>
        Pooled<T>(template, parent, Owner.Position.Nearer(lift));

    private static void PlayPop(int soundIndex)
    {
        if (soundIndex > 0)
            RQSoundHelper.Play("bubble_pop1");
    }
}
