using OrbitSnap.Workbench.Playtest;

namespace OrbitSnap.Workbench.Soak;

public sealed class SoakCommand : ICommand
{
    public string Name => "soak";

    public string Usage => "[--frames N] [--seed S]";

    public string Summary =>
        "Plays the whole game at random. Fails on a fault, a dead end, or anything gained or lost without cause.";

    public int Run(Arguments arguments)
    {
        var (frames, firstSeed) = (arguments.Option("frames", 1_000_000), arguments.Option("seed", 1));
        if (arguments.Operands() is not [] || frames < 1)
            throw new UsageException("The soak takes only options, and needs at least one frame.");

        int[] seeds = [.. Enumerable.Range(firstSeed, (frames - 1) / SoakRun.Length + 1)];
        var reports = Workforce.Run(seeds, SoakRun.Play);
        foreach (var failed in reports.Where(report => report.Failure != null))
            Console.Error.WriteLine($"soak --frames 1 --seed {failed.Seed} fails in frame {failed.Frames}: {failed.Failure}\n");

        var failures = reports.Count(report => report.Failure != null);
        Console.WriteLine($"Screens seen: {string.Join(' ', reports.SelectMany(report => report.Screens).Distinct().Order())}");
        Console.WriteLine($"{reports.Sum(report => (long)report.Frames):N0} frames in {seeds.Length} runs, {failures} failed.");
        return failures == 0 ? 0 : 1;
    }
}
