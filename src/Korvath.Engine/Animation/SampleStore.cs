using System.Runtime.InteropServices;

namespace Korvath.Engine.Animation;

/// <summary>
/// Keeps each run of a part's poses once. A part that a clip holds still needs one pose rather than one a frame, and
/// the clips of kinds that are built alike (the same march for every outfit) give the same runs over and over, so
/// those are handed out as one array. A run lives only as long as a clip holds it.
/// </summary>
internal static class SampleStore
{
    /// <summary>The fewest runs added between two sweeps of those that no clip holds any longer.</summary>
    private const int LeastBetweenSweeps = 256;

    private static readonly Dictionary<int, List<WeakReference<PartPose[]>>> Runs = [];
    private static int _addedSinceSweep;

    /// <summary>As many as were left at the last sweep, so that the dead never outnumber the living for long.</summary>
    private static int _sweepAfter = LeastBetweenSweeps;

    /// <summary>
    /// The same run, as short as it can be: one pose where all are the same, which a track reads as the pose it holds.
    /// </summary>
    public static PartPose[] Share(PartPose[] samples)
    {
        if (samples.Length > 1 && AllAlike(samples))
            samples = [samples[0]];
        var hash = HashOf(samples);
        lock (Runs)
        {
            if (!Runs.TryGetValue(hash, out var alike))
                Runs.Add(hash, alike = []);
            foreach (var run in alike)
            {
                if (run.TryGetTarget(out var kept) && Same(kept, samples))
                    return kept;
            }
            alike.Add(new WeakReference<PartPose[]>(samples));
            if (++_addedSinceSweep >= _sweepAfter)
                Sweep();
            return samples;
        }
    }

    private static void Sweep()
    {
        var left = 0;
        foreach (var (hash, alike) in Runs)
        {
            alike.RemoveAll(run => !run.TryGetTarget(out _));
            if (alike.Count == 0)
                Runs.Remove(hash);
            left += alike.Count;
        }
        (_addedSinceSweep, _sweepAfter) = (0, Math.Max(LeastBetweenSweeps, left));
    }

    private static bool AllAlike(PartPose[] samples)
    {
        for (var i = 1; i < samples.Length; i++)
        {
            if (!Same(samples[i], samples[0]))
                return false;
        }
        return true;
    }

    private static bool Same(PartPose[] one, PartPose[] other)
    {
        if (one.Length != other.Length)
            return false;
        for (var i = 0; i < one.Length; i++)
        {
            if (!Same(one[i], other[i]))
                return false;
        }
        return true;
    }

    /// <summary>Alike to the bit, so that a shared run moves a part exactly as its own would.</summary>
    private static bool Same(in PartPose one, in PartPose other) =>
        Bits(one.Shift).SequenceEqual(Bits(other.Shift))
        && Bits(one.Turn).SequenceEqual(Bits(other.Turn))
        && Bits(one.Stretch).SequenceEqual(Bits(other.Stretch))
        && one.Visible == other.Visible;

    private static ReadOnlySpan<byte> Bits<T>(in T value)
        where T : struct => MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value));

    private static int HashOf(PartPose[] samples)
    {
        var hash = new HashCode();
        hash.Add(samples.Length);
        foreach (var sample in samples)
        {
            hash.AddBytes(Bits(sample.Shift));
            hash.AddBytes(Bits(sample.Turn));
            hash.AddBytes(Bits(sample.Stretch));
            hash.Add(sample.Visible);
        }
        return hash.ToHashCode();
    }
}
