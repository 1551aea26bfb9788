/*
 * Time runs a piece of work and appends its duration and allocations to two lists, which the other
 * members summarise. Call it at least once first, since an average or percentile of nothing
 * throws.
 */
using System.Diagnostics;

namespace Korvath.Playtest.Measuring;

/// <summary>What one kind of work took, each time that it was done.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];
    private readonly List<double> _bytes = [];

    public int Count => _milliseconds.Count;

    public double MeanBytes => Math.Round(_bytes.Average());

    public double MedianBytes => Percentile(_bytes, 50);

    /// <summary>
    /// Picks a measured value, rounding the rank down without interpolation: for 10 values, 95
    /// gives 8.55 and so the ninth smallest.
    /// </summary>
    public static double Percentile(List<double> values, double percent) =>
        Math.Round(values.Order().ElementAt((int)((values.Count - 1) * percent / 100)), 3);

    public double Milliseconds(double percentile = 50) => Percentile(_milliseconds, percentile);

    /// <returns>The milliseconds that it took this time.</returns>
    public double Time(Action work)
    {
        // Counts only what this thread allocates; work handed to other threads is missed.
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        _milliseconds.Add(milliseconds);
        return milliseconds;
    }
}
