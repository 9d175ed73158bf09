using OrbitSnap.Data;

namespace OrbitSnap.Workbench.Playtest;

public sealed class PlaytestCommand : ICommand
{
    private const int UsualRuns = 10;

    public string Name => "playtest";

    public string Usage => "[--levels A-B] [--runs N] [--seed S]";

    public string Summary => "Lets the bot play the shipped levels. Fails on a level never won, a stall or a fault.";

    public int Run(Arguments arguments)
    {
        var range = arguments.Option("levels", LevelRange.All);
        var (runs, seed) = (arguments.Option("runs", UsualRuns), arguments.Option("seed", 1));
        if (arguments.Operands() is not [] || runs < 1)
            throw new UsageException("The playtest takes only options, and needs at least one run.");

        var reports = Workforce.Run(ShippedLevels(range), level => LevelReport.Of(level, runs, seed));
        Print(reports);

        var failed = Array.FindAll(reports, report => report.Failure != null);
        foreach (var report in failed)
            Console.Error.WriteLine($"Level {report.Level.index} {report.Failure}");
        return failed is [] ? 0 : 1;
    }

    private static Level[] ShippedLevels(LevelRange range)
    {
        using var game = new GameDriver(GameSetup.Blank);
        var levels = DataContainer<Root>.Data.packages.SelectMany(package => package.levels);
        return [.. levels.Where(level => range.Contains(level.index))];
    }

    private static void Print(LevelReport[] reports)
    {
        Console.WriteLine(LevelReport.Header);
        foreach (var report in reports)
            Console.WriteLine(LevelReport.Row($"{report.Level.index}", [report]));

        Console.WriteLine($"\n{LevelReport.Header.Replace("level", "count", StringComparison.Ordinal)}");
        foreach (var grade in reports.GroupBy(report => report.Level.d).OrderBy(grade => grade.Key))
            Console.WriteLine(LevelReport.Row($"{grade.Count()}", [.. grade]));
    }
}
