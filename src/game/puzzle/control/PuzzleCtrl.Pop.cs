namespace OrbitSnap.Puzzle;

// What each kind of bubble does when it is hit.
public sealed partial class PuzzleCtrl
{
    /// <summary>The sound index that makes a pop audible.</summary>
    private const int PopSound = 1;

    private const int MovesPerBubble = 2;

    /// <summary>How many lines above the lowest lend their colours to paint and water balloons.</summary>
    private const int RecolorLineCount = 10;

    private readonly RunningEffects popRoutines = new();

    /// <summary>A pop has counted for the weekend quest: the points, where, after how long, and in which colour.</summary>
    public event Action<int, Vector3, float, Color>? onQuestPoint;

    public static void SetIceBubble(BubbleHandler iceBubble)
    {
        iceBubble.Kind = BubbleType.Normal;
        iceBubble.SetData(iceBubble.bubbleInfo, BubbleState.Ice);
    }

    /// <summary>Works through the bubbles and every chain reaction in its first step, earliest effect first.</summary>
    private Steps CoMatch(List<BubbleHandler> nextMatchBubbles)
    {
        HashSet<BubbleHandler> processed = [];
        while (nextMatchBubbles is [var bubble, ..])
        {
            nextMatchBubbles.RemoveAt(0);
            if (!bubble.Kind.IsDestroyableKind())
            {
                scoreInfo.matchBubbles.Remove(bubble);
            }
            else if (bubble is { Kind: BubbleType.Ice, state: BubbleState.Stay or BubbleState.Match })
            {
                // Not counted as processed: a blast later in this turn still pops what was under the ice.
                scoreInfo.matchBubbles.Remove(bubble);
                SetIceBubble(bubble);
            }
            else if (bubble.Kind.IsSpecialKind())
            {
                processed.Add(bubble);
                SetOff(bubble, nextMatchBubbles, processed);
                nextMatchBubbles = SortingByEffectTime(nextMatchBubbles);
            }
            else
            {
                processed.Add(bubble);
                Hit(bubble, bubble.hitBubble ?? bubble);
            }
        }

        yield break;
    }

    private void SetOff(BubbleHandler special, List<BubbleHandler> waiting, HashSet<BubbleHandler> processed)
    {
        CollectForQuest(special, ColorCode.None);
        Remove(special, special.CoAnimationSpecialMatch(special.effectTime, isScore: true, ScoreAndRecycle));

        var start = special.effectTime + (special.Kind == BubbleType.Magic ? MagicLead : 0);
        foreach (var caught in Flatten(GetMatchArea(special, ColorCode.None, start, isContainIceBubble: true, waiting)))
        {
            if (processed.Contains(caught) || waiting.Contains(caught))
                continue;
            caught.hitBubble = special;
            waiting.Add(caught);
            CountPop(caught);
        }
    }

    private void Hit(BubbleHandler bubble, BubbleHandler by)
    {
        switch (bubble.Kind)
        {
            case BubbleType.Cloud:
                PopCloud(bubble);
                return;
            case BubbleType.Wood:
                HitWood(bubble);
                return;
            case BubbleType.Chain:
                BreakChain(bubble);
                return;
            case BubbleType.Normal when bubble.IsTwoColored && !by.Kind.IsSpecialKind() && bubble.state != BubbleState.Match:
                PopOneColor(bubble, by);
                return;
            case BubbleType.Plus:
                remainCount += MovesPerBubble;
                break;
            case BubbleType.Minus:
                remainCount -= MovesPerBubble;
                break;
            case BubbleType.Rainbow:
                RQSoundHelper.Play("27_item rainbow paint");
                break;
            case BubbleType.Paint:
                SpillPaint(bubble);
                break;
            case BubbleType.Waterballoon:
                SpillWater(bubble);
                break;
        }

        if (!CollectForQuest(bubble, ColorCode.Smaller(bubble.Code)) && bubble.IsTwoColored)
            CollectForQuest(bubble, ColorCode.Larger(bubble.Code));
        Remove(bubble, bubble.CoAnimationMatch(by.Kind, bubble.effectTime, PopSound, isScore: true, by.Code, ScoreAndRecycle));
    }

    private void PopCloud(BubbleHandler cloud)
    {
        grid.RemoveCloud(cloud);
        Remove(cloud, cloud.CoAnimationCloud(cloud.effectTime, PopSound, isScore: true, ScoreAndRecycle));
    }

    private void HitWood(BubbleHandler wood)
    {
        if (wood.Code < 1)
        {
            Remove(wood, wood.CoAnimationWood(wood.effectTime, PopSound, isScore: true, ScoreAndRecycle));
            return;
        }

        wood.Code--;
        ScorePop(wood, wood.matchScore);
        wood.ShowScore(wood.matchScore);
        wood.SetData(wood.bubbleInfo, BubbleState.Wood);
    }

    /// <summary>What stays on the board rests at once, so that paint or water later in the same pop reaches it.</summary>
    private void BreakChain(BubbleHandler chained)
    {
        (chained.Kind, chained.state) = (BubbleType.Normal, BubbleState.Stay);
        popRoutines.Start(chained, chained.CoAnimationChain(chained.effectTime, isScore: true, (piece, score) =>
        {
            ScorePop(piece, score);
            if (grid.Holds(piece))
                piece.DoDataExchange();
        }));
    }

    private void PopOneColor(BubbleHandler bubble, BubbleHandler by)
    {
        var color = bubble.matchedColor;
        bubble.state = BubbleState.Stay;
        CollectForQuest(bubble, color);
        popRoutines.Start(bubble, bubble.CoAnimationMatch(by.Kind, bubble.effectTime, PopSound, isScore: true, color, ScorePop));
    }

    private void SpillPaint(BubbleHandler paint)
    {
        var remaining = grid.GetRemainColor(RecolorLineCount);
        foreach (var piece in PlainAt(Coordinate.GetNeighborPoints(paint.Cell)))
            piece.StartRoutine(piece.CoChangePaintBubble(paint.effectTime, remaining));

        // Paint takes effect after the queue has been refilled, and may cover the last of a colour.
        CallAfter(paint.effectTime, CheckRemainShooter);
    }

    private void SpillWater(BubbleHandler balloon)
    {
        if (grid.GetRemainColor(RecolorLineCount) is not { Count: > 0 } remaining)
            return;
        var color = Rng.Game.Pick(remaining);
        foreach (var piece in PlainAt(BlastOf(balloon.Cell)))
            piece.StartRoutine(piece.CoChangeWaterballoonBubble(balloon.effectTime, color));
    }

    private List<BubbleHandler> PlainAt(List<Point> cells) =>
        grid.At(cells).FindAll(piece => piece is { Kind: BubbleType.Normal, state: BubbleState.Stay });

    /// <summary>Takes a bubble off the board at once; it stays in view, in front of the others, until its effect ends.</summary>
    private void Remove(BubbleHandler bubble, Steps effect)
    {
        grid.Destroy(bubble.Cell);
        bubble.Lift(1);
        popRoutines.Start(bubble, effect);
    }

    private bool CollectForQuest(BubbleHandler bubble, int color)
    {
        if (!QuestHelper.Collect((int)bubble.Kind, color))
            return false;
        onQuestPoint?.Invoke(1, bubble.Owner.Position, bubble.effectTime, QuestHelper.GetColor((int)bubble.Kind, color));
        return true;
    }
}
