using OrbitSnap.Data;

namespace OrbitSnap.Workbench.Playtest;

/// <summary>The attempts at one level.</summary>
/// <param name="Failure">Why the level fails the playtest; null when it passes.</param>
public sealed record LevelReport(Level Level, IReadOnlyList<Playthrough> Runs, string? Failure)
{
    public const string Header = "level  grade  moves   runs   won     *    **   ***";

    /// <summary>Enough that even a level of the hardest grade is all but sure to be won.</summary>
    private const int AttemptsToWin = 100;

    /// <summary>
    /// Plays attempts with the seeds from <paramref name="seed"/> on. A hard level may lose all its runs by bad luck, so it gets
    /// further attempts to prove that it can be won; those do not count toward its win rate.
    /// </summary>
    public static LevelReport Of(Level level, int runs, int seed)
    {
        List<Playthrough> played = [];
        string? failure;
        try
        {
            using var tester = new Playtester();
            while (played.Count < runs || (played.Count < AttemptsToWin && !played.Exists(run => run.IsWon)))
                played.Add(tester.Play(level, seed + played.Count));
            failure = !played.Exists(run => run.IsWon) ? "never won"
                : played.Exists(run => run is { IsWon: true, Stars: 0 }) ? "won without a star"
                : null;
        }
        catch (Exception fault)
        {
            failure = $"with seed {seed + played.Count}: {fault}";
        }
        return new LevelReport(level, [.. played.Take(runs)], failure);
    }

    /// <summary>A row for levels of one grade: the share of attempts won, and of those, the shares by stars.</summary>
    public static string Row(string title, IReadOnlyCollection<LevelReport> reports)
    {
        Playthrough[] runs = [.. reports.SelectMany(report => report.Runs)];
        var wins = Array.FindAll(runs, run => run.IsWon);
        var shares = Enumerable.Range(1, LevelModel.StarCount)
            .Select(stars => Share(wins.Count(win => win.Stars == stars), wins.Length))
            .Prepend(Share(wins.Length, runs.Length));
        var moves = reports.Average(report => report.Level.boardCondition.moveCount);
        return $"{title,5} {reports.First().Level.d,6} {moves,6:F0} {runs.Length,6}{string.Concat(shares)}";
    }

    private static string Share(int part, int whole) => whole == 0 ? "     -" : $"{100.0 * part / whole,5:F0}%";
}
