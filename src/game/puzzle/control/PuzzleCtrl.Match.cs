namespace OrbitSnap.Puzzle;

// What a landed shot does to the board. All of it is decided within one call; the effects then play on their own.
public sealed partial class PuzzleCtrl
{
    private const int SmallestGroup = 3;

    /// <summary>A touched magic bubble goes off this long before what it pops.</summary>
    private const float MagicLead = 0.1f;

    public static bool IsColorType(int kind) => ((BubbleType)kind).IsColorKind();

    public static bool IsDestroyType(int kind) => ((BubbleType)kind).IsDestroyableKind();

    public static bool IsSpecialBubble(int kind) => ((BubbleType)kind).IsSpecialKind();

    public static bool IsMatchableWithoutColor(int kind) => ((BubbleType)kind).IsTriggerKind();

    public static bool IsSpikeBubble(int kind) => ((BubbleType)kind).IsSpikeKind();

    public static bool IsWoodBubble(int kind) => (BubbleType)kind == BubbleType.Wood;

    public static bool IsMatchTarget(BubbleHandler targetBubble, int matchColor) => targetBubble.HasColor(matchColor);

    /// <summary>The bubbles by ascending effect time, ties in their order. The given list is emptied.</summary>
    public static List<BubbleHandler> SortingByEffectTime(List<BubbleHandler> bubbles)
    {
        List<BubbleHandler> sorted = [.. bubbles.OrderBy(bubble => bubble.effectTime)];
        bubbles.Clear();
        return sorted;
    }

    /// <param name="returnTime">Told how long to wait before the drop, if anything pops.</param>
    public void Match(Action<float> returnTime)
    {
        if (moveShooter is not { } shot)
            return;
        var movesBefore = remainCount;
        var hit = SortingByEffectTime(HitBy(shot));
        if (hit.Count > 0)
        {
            // The drop begins as the last ring is about to pop.
            returnTime(hit.Select(bubble => bubble.effectTime).Distinct().SkipLast(1).LastOrDefault());
            StartRoutine(CoMatch(hit));
        }

        if (remainCount != movesBefore)
            StartRoutine(CoAnimateRemainCount(remainCount - movesBefore));
        SetRemainGhost();
        grid.GetRemainBubbles().ForEach(survivor => survivor.ComeToRest());
        matchPump.SetUnlinkBubbles(GetUnlinkBubbles());
        ChangeMorphBubble();
        ChangeGhostBubble();
        CheckBooster();
        moveShooter = null;
    }

    /// <summary>Whether the bubble is one of three or more of its colour that touch.</summary>
    public bool IsMatchable(BubbleHandler bubble) =>
        Flatten(Flood(bubble, piece => Joins(piece, bubble.Code))).Count >= SmallestGroup;

    /// <summary>The bubble's whole colour group, passable ghosts included.</summary>
    public List<BubbleHandler> GetMatchBubble(BubbleHandler bubble, int color) =>
        Flatten(Flood(bubble, piece => piece.Kind.IsColorKind() && piece.HasColor(color)));

    /// <summary>The specials among the landed shot and its neighbours.</summary>
    public List<BubbleHandler> GetSpecialBubbles() =>
        moveShooter is { } shot
            ? [.. grid.GetNeighborBubbles(shot).Prepend(shot).Where(piece => piece.Kind.IsSpecialKind())]
            : [];

    public void SetRemainGhost() => grid.SetRemainGhost();

    /// <summary>The bubbles that hang free, marked to fall.</summary>
    public List<BubbleHandler> GetUnlinkBubbles()
    {
        var loose = grid.GetUnLinkBubble();
        SetState([loose], BubbleState.Drop);
        return loose;
    }

    public static void SetState(List<List<BubbleHandler>> rings, BubbleState state) =>
        rings.ForEach(ring => ring.ForEach(bubble => bubble.state = state));

    /// <summary>What the shot sets off by touch, then what it pops; each bubble once.</summary>
    private List<BubbleHandler> HitBy(BubbleHandler shot)
    {
        var pops = shot.Kind.IsTriggerKind() || IsMatchable(shot);
        var area = pops ? Flatten(GetMatchArea(shot, shot.Code, 0, isContainIceBubble: true, [])) : [];
        area.ForEach(CountPop);

        // What a two-coloured bubble of the group loses is the colour of the shot.
        if (shot.Kind.IsColorKind())
            area.ForEach(bubble => bubble.matchedColor = shot.Code);

        var neighbors = grid.GetNeighborBubbles(shot);
        var touched = neighbors.FindAll(neighbor => neighbor.Kind.IsTriggerKind());
        foreach (var trigger in touched)
        {
            scoreInfo.matchBubbles.Add(trigger);
            if (trigger.Kind == BubbleType.Magic)
                trigger.effectTime = -MagicLead;
        }

        if (!pops && neighbors.Find(neighbor => neighbor.Kind.IsSpikeKind() || neighbor.Kind == BubbleType.Wood) is { } obstacle)
        {
            shot.state = BubbleState.Spike;
            grid.Destroy(shot.Cell);
            shot.StartRoutine(obstacle.Kind == BubbleType.Wood ? CoWoodBubble(shot) : CoSpikeBubble(shot, obstacle));
        }

        List<BubbleHandler> hit = [.. touched.Union(area)];
        hit.ForEach(bubble => bubble.hitBubble = shot);
        return hit;
    }

    /// <summary>The shot is sucked into a black hole.</summary>
    private static Steps CoSpikeBubble(BubbleHandler shot, BubbleHandler spikeBubble)
    {
        const float seconds = 0.3f;
        shot.StartTail();
        shot.Owner.TweenScale(0.5f, seconds);
        yield return shot.Owner.TweenLocalPosition(spikeBubble.Owner.LocalPosition.Nearer(1), seconds);
        shot.Recycle();
    }

    /// <summary>The shot bursts against wood, for no points.</summary>
    private static Steps CoWoodBubble(BubbleHandler shot) =>
        shot.CoAnimationMatch(shot.Kind, 0, PopSound, isScore: false, shot.Code, (piece, _) => piece.Recycle());
}
