/*
 * Collects the durations of repeated work and sorts them anew whenever a percentile is asked for.
 */
using System.Diagnostics;

namespace OrbitSnap.Workbench.Bench;

/// <summary>Many timings of one thing, in milliseconds.</summary>
public sealed class Samples
{
    private readonly List<double> values = [];

    public double Median => Percentile(50);

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        values.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// The index is rounded down: of 20 values, the 99th percentile is at 19 * 99 / 100 = 18, the
    /// second largest. Without any values it throws.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
