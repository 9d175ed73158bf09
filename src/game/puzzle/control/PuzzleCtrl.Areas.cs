using Rings = System.Collections.Generic.List<System.Collections.Generic.List<OrbitSnap.Puzzle.BubbleHandler>>;

namespace OrbitSnap.Puzzle;

// Which bubbles a bubble takes with it. An area is a list of rings, which pop one after another.
public sealed partial class PuzzleCtrl
{
    /// <summary>The seconds between two rings.</summary>
    private const float matchAniTime = 0.08f;

    /// <summary>The reach of a bomb and of a water balloon.</summary>
    private const int BlastRings = 2;

    private const float BeamHalfWidth = 0.7f;

    /// <summary>The area of a bubble by its kind. It sets the state and the effect time of everything in it.</summary>
    /// <param name="nextMatchBubbles">What waits to pop already; magic does not change the time of these.</param>
    public Rings GetMatchArea(
        BubbleHandler bubble, int matchColor, float offsetTime, bool isContainIceBubble, List<BubbleHandler> nextMatchBubbles)
    {
        return bubble.Kind switch
        {
            BubbleType.Lightning => Blast(BubbleState.Lightning, BubbleState.LightningMatch, RowOf(bubble.Cell)),
            BubbleType.Fire => Blast(BubbleState.Fire, BubbleState.FireMatch, BlastOf(bubble.Cell)),
            BubbleType.Beam => Blast(BubbleState.Beam, BubbleState.BeamMatch, GetBeamArea()),
            BubbleType.Magic => Blast(BubbleState.Magic, BubbleState.MagicMatch, Coordinate.GetNeighborPoints(bubble.Cell)),
            BubbleType.Rainbow => RainbowArea(bubble, offsetTime),
            _ => GetStepMatchBubble(bubble, matchColor, isContainIceBubble),
        };

        Rings Blast(BubbleState own, BubbleState inArea, List<Point> cells)
        {
            (bubble.state, bubble.effectTime) = (own, offsetTime);
            var caught = grid.At(cells).FindAll(piece => piece.Kind.IsDestroyableKind());
            foreach (var piece in caught)
            {
                // Matched by both its colours, a two-coloured bubble is gone whatever else hits it.
                if (piece.state != BubbleState.Match)
                    piece.state = inArea;
                if (own != BubbleState.Magic || !nextMatchBubbles.Contains(piece))
                    piece.effectTime = offsetTime;
            }

            return [[bubble, .. caught]];
        }
    }

    /// <summary>
    /// The colour group around a bubble, timed ring by ring. Ice that touches it joins it and takes the group's colour
    /// (one colour, also when the flood began at a two-coloured bubble), but does not carry it further.
    /// </summary>
    public Rings GetStepMatchBubble(BubbleHandler bubble, int matchColor, bool isContainIceBubble)
    {
        var rings = bubble.Kind.IsColorKind()
            ? Flood(bubble, piece => Joins(piece, matchColor) || (isContainIceBubble && piece.Kind == BubbleType.Ice))
            : [[bubble]];
        foreach (var (step, ring) in rings.Index())
        {
            foreach (var piece in ring)
            {
                piece.effectTime = step * matchAniTime;
                if (piece.Kind == BubbleType.Ice)
                    piece.Code = bubble.IsTwoColored ? matchColor : bubble.Code;
            }
        }

        return rings;
    }

    /// <summary>The groups of each of a bubble's colours, however small.</summary>
    /// <param name="isMatch">False for a mere preview, which leaves ice, states and matched colours alone.</param>
    public Rings GetColorTypeStepMatchBubbles(bool isMatch, BubbleHandler targetBubble, float offsetTime) =>
        ColorGroups(isMatch, targetBubble, offsetTime, []);

    /// <summary>The cells of the bubbles on the endless line of the aim.</summary>
    public List<Point> GetBeamArea()
    {
        var from = OnBoard(currentPosition.Position).WithZ(0);
        return grid.GetRemainBubbles()
            .ConvertAll(piece => piece.Cell)
            .FindAll(cell => CalcDistance(from, from + shooterDirection, Coordinate.PuzzleToWorld(cell)) <= BeamHalfWidth);
    }

    private static List<BubbleHandler> Flatten(Rings rings) => [.. rings.SelectMany(ring => ring)];

    private static List<Point> BlastOf(Point cell) => Coordinate.GetNeighbor2Points(cell, BlastRings);

    private static List<Point> RowOf(Point cell) => [.. Enumerable.Range(0, Coordinate.width).Select(x => cell with { x = x })];

    private static bool Joins(BubbleHandler piece, int color) =>
        piece.Kind.IsColorKind() && piece.Kind.IsDestroyableKind() && IsMatchTarget(piece, color);

    /// <summary>Breadth first through what belongs, but never onward from ice. Ring 0 is the start and its neighbours.</summary>
    private Rings Flood(BubbleHandler start, Func<BubbleHandler, bool> belongs)
    {
        HashSet<BubbleHandler> visited = [start];
        Rings rings = [[start, .. Around([start])]];
        for (var ring = Around(rings[0]); ring.Count > 0; ring = Around(ring))
            rings.Add(ring);
        return rings;

        List<BubbleHandler> Around(List<BubbleHandler> frontier) =>
        [
            .. frontier.Where(piece => piece.Kind != BubbleType.Ice)
                .SelectMany(piece => grid.GetNeighborBubbles(piece))
                .Where(piece => belongs(piece) && visited.Add(piece)),
        ];
    }

    /// <summary>The ice that a rainbow touches, which it shatters, and the groups of all its coloured neighbours.</summary>
    private Rings RainbowArea(BubbleHandler rainbow, float offsetTime)
    {
        (rainbow.state, rainbow.effectTime) = (BubbleState.Rainbow, offsetTime);
        var neighbors = grid.GetNeighborBubbles(rainbow);
        var ice = neighbors.FindAll(piece => piece.Kind == BubbleType.Ice);
        SetState([ice], BubbleState.RainbowMatch);

        var met = ice.ToDictionary(piece => piece, piece => piece.effectTime);
        Rings area = [[rainbow, .. ice]];
        foreach (var neighbor in neighbors.Where(piece => piece.Kind.IsColorKind()))
            area.AddRange(ColorGroups(isMatch: true, neighbor, offsetTime, met));
        return area;
    }

    /// <param name="met">The bubbles taken so far, with their effect times: the first colour to reach one takes it.</param>
    private Rings ColorGroups(bool isMatch, BubbleHandler target, float offsetTime, Dictionary<BubbleHandler, float> met)
    {
        Rings groups = [];
        foreach (var color in target.Colors)
        {
            foreach (var (step, ring) in GetStepMatchBubble(target, color, isContainIceBubble: isMatch).Index())
            {
                if (step == groups.Count)
                    groups.Add([]);
                groups[step].AddRange(ring.Where(piece => Meet(piece, color, step * matchAniTime + offsetTime)));
            }
        }

        return groups;

        bool Meet(BubbleHandler piece, int color, float time)
        {
            var isNew = met.TryAdd(piece, time);
            piece.effectTime = met[piece];
            if (isMatch && isNew)
                (piece.state, piece.matchedColor) = (BubbleState.Stay, color);
            else if (isMatch && piece.IsTwoColored && piece.matchedColor != color)
                (piece.state, piece.matchedColor) = (BubbleState.Match, color);
            return isNew;
        }
    }
}
