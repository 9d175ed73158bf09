/*
 * Compares the game in a window with a bare baseline, and reports ratios so that the targets hold
 * on fast and slow machines alike. WholeFrame works in this process and sets each frame's full
 * cost against showing the same picture again. Probe starts this program anew as a WindowProbe,
 * several times for each kind, and reads two numbers from its output: the seconds it waited on
 * purpose, then its peak memory. Without a display a single missed figure takes the place of all
 * these.
 */
using System.Diagnostics;
using System.Globalization;
using OrbitSnap.Sdl;

namespace OrbitSnap.Workbench.Bench;

/// <summary>The game in a real window, against what the same machine needs for a bare one.</summary>
public static class WindowFigures
{
    private const int Starts = 5;
    private const int Turns = 3;

    public static IEnumerable<Figure> Measure()
    {
        if (WholeFrame() is not { } frame)
        {
            yield return new("the window", "not measured: there is no display", "", false);
            yield break;
        }

        // Handed out before the probes start, so it is printed while they run.
        yield return frame;
        var (bare, game) = (Probe(WindowProbe.Bare), Probe(WindowProbe.Game));
        yield return Ratio("start to first screen, less its wait", game.Seconds, bare.Seconds, "s", 3);
        yield return Ratio("peak memory", game.Megabytes, bare.Megabytes, "MB", 2);
    }

    /// <summary>Each frame is shown twice: once with the work that makes it, and once more as it stands.</summary>
    private static Figure? WholeFrame()
    {
        try
        {
            // Waiting for the display would add the same idle time to both timings and pull their
            // ratio towards 1.
            using var window = new Window("bench", Screen.Size, waitsForDisplay: false);
            using var game = BigBlast.Start();
            var (picture, whole, replay) = (new DrawList { Density = window.Density }, new Samples(), new Samples());
            for (var turn = 0; turn < Turns; turn++)
            {
                // Both timings are taken in every frame, so the two medians cover the same 3 * 180
                // = 540 pictures.
                BigBlast.Play(game, () =>
                {
                    whole.Time(() =>
                    {
                        game.Step(picture: picture);
                        window.Present(picture);
                    });
                    replay.Time(() => window.Present(picture));
                });
            }

            return Ratio("whole frame against its replay", whole.Median, replay.Median, "ms", 1.25);
        }
        catch (SdlException)
        {
            return null;
        }
    }

    /// <summary>The median of several starts, each in a process of its own.</summary>
    private static (double Seconds, double Megabytes) Probe(string kind)
    {
        // ToList runs the probes once; without it, each of the two medians below would start five
        // processes of its own.
        var runs = Enumerable.Range(0, Starts).Select(_ => StartOnce(kind)).ToList();
        return (Median(runs.Select(run => run.Seconds)), Median(runs.Select(run => run.Megabytes)));

        // The third of five sorted values. The two medians may come from different runs.
        static double Median(IEnumerable<double> values) => values.Order().ElementAt(Starts / 2);
    }

    private static (double Seconds, double Megabytes) StartOnce(string kind)
    {
        // The assembly is a .dll, and the program that starts it lies beside it: with .exe on
        // Windows, with no extension elsewhere.
        var workbench = Path.ChangeExtension(typeof(WindowFigures).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        // These words have to match the pattern in Program.cs, which goes to the probe before any
        // content is checked.
        var probe = new ProcessStartInfo(workbench, ["bench", "--probe", kind]) { RedirectStandardOutput = true };
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(probe)!;
        // Blocks until the first screen is up, so the clock is read only then. If that takes 2.5
        // seconds and the probe reports a wait of 1, the start counts as 1.5.
        var waited = NextNumber();
        var seconds = clock.Elapsed.TotalSeconds - waited;
        var megabytes = NextNumber();
        child.WaitForExit();
        return (seconds, megabytes);

        // ReadLine gives null when the probe ends without the expected line, which stops the
        // benchmark instead of passing for a number.
        double NextNumber() =>
            double.Parse(
                child.StandardOutput.ReadLine() ?? throw new IOException($"The {kind} probe has failed."),
                CultureInfo.InvariantCulture);
    }

    private static Figure Ratio(string name, double game, double bare, string unit, double limit)
    {
        var measured = $"{game / bare:F2} times ({game:0.##} {unit}, bare {bare:0.##} {unit})";
        // A ratio equal to the limit still passes.
        return new(name, measured, $"{limit} times", game / bare <= limit);
    }
}
