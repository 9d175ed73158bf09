using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Workbench.Generator;

/// <summary>A command that rewrites level files of the master set. The same seed writes the same files.</summary>
public abstract class LevelWritingCommand : ICommand
{
    private const int UsualRuns = 40;

    public abstract string Name { get; }

    public abstract string Summary { get; }

    public string Usage => "[--levels A-B] [--runs N] [--seed S]";

    protected abstract int FirstLevel { get; }

    public int Run(Arguments arguments)
    {
        var range = arguments.Option("levels", LevelRange.All);
        var (runs, seed) = (arguments.Option("runs", UsualRuns), arguments.Option("seed", 1));
        if (arguments.Operands() is not [] || runs < 1 || !Directory.Exists("Assets"))
            throw new UsageException("This takes only options, needs at least one run, and works in the repository's root.");

        int[] numbers = [.. Enumerable.Range(FirstLevel, EpisodeLayout.LevelCount - FirstLevel + 1).Where(range.Contains)];
        return Workforce.Run(numbers, number => TryRewrite(number, runs, seed)).Contains(false) ? 1 : 0;
    }

    protected static string FileOf(int number) => AssetPaths.LevelFile(DataSetLoader.MASTER_NAME, number);

    protected abstract Data.Level Make(Playtester tester, int number, int runs, int seed);

    /// <summary>A level that cannot be made keeps its file and is reported, and the others go on.</summary>
    private bool TryRewrite(int number, int runs, int seed)
    {
        try
        {
            using var tester = new Playtester();
            LevelFiles.WriteLevel(FileOf(number), Make(tester, number, runs, seed));
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Level {number}: {fault}");
            return false;
        }
    }
}
