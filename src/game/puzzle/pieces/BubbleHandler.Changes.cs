namespace OrbitSnap.Puzzle;

// A piece that stays on the board and becomes something else. Nothing waits for these routines.
public sealed partial class BubbleHandler
{
    private const float GhostFadeSeconds = 0.3f;

    /// <summary>Takes random colours out of <paramref name="_colors"/>, other than its own where there is a choice.</summary>
    public Steps CoChangePaintBubble(float offsetTime, List<int> _colors)
    {
        List<int> choices = [.. _colors];
        if (choices.Count == 0)
            yield break;
        yield return Wait.Seconds(offsetTime);

        var staysTwoColored = IsTwoColored && choices.Count > 1;
        var first = staysTwoColored ? Draw(avoid: ColorCode.Larger(Code), needed: 2) : 0;
        var second = Draw(avoid: ColorCode.Smaller(Code), needed: 1);
        Code = staysTwoColored ? ColorCode.Duo(first, second) : second;
        Splash();

        int Draw(int avoid, int needed)
        {
            if (choices.Count > needed)
                choices.Remove(avoid);
            var color = Rng.Game.Pick(choices);
            choices.Remove(color);
            return color;
        }
    }

    /// <summary>
    /// The colour counts at once, so that the rest of the turn, the refill of the queue included, sees the board as the
    /// water left it; the look follows.
    /// </summary>
    public Steps CoChangeWaterballoonBubble(float offsetTime, int color)
    {
        Code = color;
        yield return Wait.Seconds(offsetTime);
        Splash();
    }

    /// <summary>The colour counts at once; the look follows.</summary>
    public Steps CoChangeMorphBubble(float offsetTime, int color)
    {
        (Code, matchedColor) = (color, color);
        yield return Wait.Seconds(offsetTime);
        yield return bubbleIn.Owner.TweenScale(0, 0.2f);
        bubbleIn.SpriteName = BubbleSprites.Plain(color);
        bubbleIn.Owner.TweenScale(1, 0.1f);
    }

    /// <summary>Solid becomes passable and passable solid, at once; the look follows.</summary>
    public Steps CoChangeGhostBubble(float offsetTime)
    {
        if (!Kind.IsGhostKind())
            yield break;
        Kind = Kind == BubbleType.GhostEnable ? BubbleType.GhostDisable : BubbleType.GhostEnable;
        yield return Wait.Seconds(offsetTime);
        sprite.TweenAlpha(GhostAlpha, GhostFadeSeconds);
    }

    public Steps CoChangeSpikeBubble(float offsetTime)
    {
        yield return Wait.Seconds(offsetTime);
        if (!Kind.IsSwitchKind())
            yield break;
        Kind = Kind == BubbleType.SpikeEnable ? BubbleType.SpikeDisable : BubbleType.SpikeEnable;
        blackhole?.SetEffect(BubbleSprites.Of(Kind), Kind.IsSpikeKind());
    }

    // Only the look is built anew: the piece may be marked to fall by now, and must stay so.
    private void Splash()
    {
        Effect<PaintChangeHandler>(PuzzleTemplates.PaintChange, lift: 1).StartAnimation();
        DoDataExchange();
    }
}
