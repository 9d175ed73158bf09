namespace OrbitSnap.Workbench.Playtest;

/// <param name="Angle">In degrees from the right.</param>
/// <param name="Worth">What the bot expects of it, in bubbles.</param>
public readonly record struct Aim(float Angle, float Worth);

/// <summary>One look at the board: where each angle would land, as sweeping the guide across would show a player.</summary>
public sealed class Survey
{
    private const float FlattestAngle = 18;
    private const float AngleStep = 1.5f;
    private const int AngleCount = (int)((180 - 2 * FlattestAngle) / AngleStep) + 1;

    /// <summary>A player misjudges what a shot is worth by up to this share, and so does not always find the best one.</summary>
    private const float Misjudgement = 0.35f;

    /// <summary>How likely a player is to notice a shot, by the number of its bounces.</summary>
    private static readonly float[] NoticeChance = [1, 0.7f, 0.15f];

    private readonly Point?[] landings = new Point?[AngleCount];
    private readonly Foresight foresight;
    private readonly Vector2 origin;
    private readonly Rng rng;

    public Survey(PuzzleCtrl puzzle, Rng rng)
    {
        (this.rng, foresight) = (rng, new Foresight(puzzle.grid));
        origin = (puzzle.currentPosition.Position - puzzle.grid.Owner.Position).XY();
        var (path, attention) = (new ShotPath(), rng.Fraction());
        for (var i = 0; i < AngleCount; i++)
        {
            var landing = path.Trace(puzzle.grid, origin, Mathf.Direction(AngleOf(i)))?.destPoint;
            landings[i] = attention < NoticeChance.ElementAtOrDefault(path.reflectCount) ? landing : null;
        }
    }

    public Aim BestFor(BubbleHandler shot) => BestFor(shot.Kind, shot.Code);

    public Aim BestFor(BubbleType kind, int color = 0)
    {
        if (kind == BubbleType.Beam)
            return Steadiest([.. landings.Select((_, i) => foresight.OfBeam(origin, Mathf.Direction(AngleOf(i))))]);

        var worthAt = landings.OfType<Point>().Distinct().ToDictionary(
            cell => cell,
            cell => (kind == BubbleType.Normal ? foresight.OfColor(cell, color) : foresight.OfBooster(cell, kind))
                * rng.Range(1 - Misjudgement, 1 + Misjudgement));
        var worst = worthAt.Values.DefaultIfEmpty().Min() - 1;
        return Steadiest([.. landings.Select(landing => landing is { } cell ? worthAt[cell] : worst)]);
    }

    private static float AngleOf(int index) => FlattestAngle + index * AngleStep;

    /// <summary>Prefers an angle that is still good when the hand slips to one beside it.</summary>
    private static Aim Steadiest(float[] worths) => Enumerable.Range(1, AngleCount - 2)
        .Select(i => new Aim(AngleOf(i), 0.6f * worths[i] + 0.2f * (worths[i - 1] + worths[i + 1])))
        .MaxBy(aim => aim.Worth);
}
