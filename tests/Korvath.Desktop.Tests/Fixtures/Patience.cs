using System.Diagnostics;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>Waits for what another process does. The limit only ends a hang: a busy machine must never reach it.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    /// <param name="limit">For a process that is known to take long; <see cref="Limit"/> otherwise.</param>
    public static void Until(Func<bool> condition, Func<string> complaint, TimeSpan? limit = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > (limit ?? Limit))
                Assert.Fail(complaint());
            Thread.Sleep(Interval);
        }
    }
}
