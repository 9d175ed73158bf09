namespace OrbitSnap.Editor;

// The checks of a level before it is written, and of an episode's star scores.
public sealed partial class EditSceneHandler
{
    /// <summary>The episode that the star check walked last.</summary>
    public Data.Package? editPackage { get; private set; }

    /// <summary>What popping the whole board is worth, so that whoever clears it has a star.</summary>
    public static int GetStar1Score(Data.Level saveLevel) => saveLevel.bubbles.Sum(bubble => BubbleScore.matchScore[bubble.Kind]);

    /// <summary>Shows an alert for each check that the level fails.</summary>
    public static bool IsValidLevel(Data.Level saveLevel)
    {
        var objections = Objections(saveLevel).ToList();
        objections.ForEach(objection => objection.Tell());
        return objections.Count == 0;
    }

    /// <summary>Lists the levels of the current episode whose star scores are incomplete.</summary>
    public void OnClickStarCheck() => Attempt(() =>
    {
        var last = GetLastNumber();
        if (last == NoLastNumber)
            return;

        editPackage = new Data.Package { levels = [.. Enumerable.Range(1, last).Select(CurrentEpisode.Read)] };
        var finds = editPackage.levels.Index().Where(it => LacksStars(it.Item)).Select(it => it.Index + 1);
        Alerts.StarCheck(conditions.episodeNumber, [.. finds]).Tell();
    });

    private static bool LacksStars(Data.Level level) =>
        level.boardCondition.starScore is [_, ..] scores && (scores.Length != LevelModel.StarCount || scores.Min() <= 0);

    private static IEnumerable<Alert> Objections(Data.Level level)
    {
        var inPlay = level.boardCondition.color;
        var onBoard = level.bubbles.Select(BoardColorOf).OfType<int>().Distinct().ToList();

        if (level.bubbles.Length == 0)
            yield return Alerts.NoBubbles;
        if (inPlay.Distinct().Count() < inPlay.Length)
            yield return Alerts.RepeatedColor;
        if (Count(BubbleType.Baby) is > 0 and var babies)
            yield return Alerts.Babies(babies);
        if (Count(BubbleType.Grell) is > 0 and var grells)
            yield return Alerts.Grells(grells);
        if (Count(BubbleType.Carrot) is > 0 and var carrots)
            yield return Alerts.Carrots(carrots);
        if (onBoard.Count > inPlay.Length)
            yield return Alerts.TooManyColors(onBoard.Count, inPlay.Length);
        foreach (var color in onBoard.Except(inPlay))
            yield return Alerts.ColorNotInPlay((BubbleColor)color);

        // The bake's own rules: a level that broke them would fail the next build, the editor's included.
        if (LevelModel.Faults(level).Except([LevelModel.RepeatedColorFault]).ToList() is [_, ..] faults)
            yield return Alerts.Unplayable(faults);

        int Count(BubbleType kind) => level.bubbles.Count(bubble => bubble.Kind == kind);
    }

    /// <summary>Of a two-coloured bubble only the larger colour counts.</summary>
    private static int? BoardColorOf(Data.Bubble bubble) => bubble.Kind switch
    {
        _ when bubble.c == ColorCode.Random => null,
        BubbleType.Normal => ColorCode.IsDuo(bubble.c) ? ColorCode.Larger(bubble.c) : bubble.c,
        BubbleType.GhostEnable or BubbleType.GhostDisable or BubbleType.Baby => bubble.c,
        _ => null,
    };
}
