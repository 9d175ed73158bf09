/*
 * Runs the benchmark's groups of figures one after another and prints a table, a line for each
 * figure with its target and verdict. A missed target shows only in the table, as the exit code is
 * 0 all the same.
 */
namespace OrbitSnap.Workbench.Bench;

/// <summary>A figure of the benchmark, beside the one to reach.</summary>
public sealed record Figure(string Name, string Measured, string Target, bool IsReached)
{
    public const int NameWidth = 37;

    /// <summary>
    /// The column widths match those of the heading in Run. They pad a short text but do not cut a
    /// long one.
    /// </summary>
    public override string ToString() =>
        $"{Name,-NameWidth} {Measured,-50} {Target,-22} {(IsReached ? "ok" : "MISSED")}";
}

public sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "";

    public string Summary => "Measures speed and memory. Run it on an idle machine; the window's figures need a display.";

    public int Run(Arguments arguments)
    {
        if (arguments.Operands() is not [])
            throw new UsageException("The benchmark takes no arguments.");

        Console.WriteLine($"{"",-Figure.NameWidth} {"measured",-50} to reach");
        Func<IEnumerable<Figure>>[] groups = [FrameFigures.Measure, SaveFigures.Measure, WindowFigures.Measure, EnduranceFigures.Measure];
        // SelectMany is lazy, so a group starts measuring only when the figures of the one before
        // it have been printed.
        foreach (var figure in groups.SelectMany(measure => measure()))
            Console.WriteLine(figure);
        return 0;
    }
}
