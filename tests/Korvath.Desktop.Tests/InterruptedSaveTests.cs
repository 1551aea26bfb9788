/*
 * Runs the saver program seven times on one folder and kills it with SIGKILL at a chosen printed
 * line. The counts it printed as flushed must keep rising from run to run, and the store must end
 * up matching the last of them.
 */
using Korvath.Desktop.Tests.Fixtures;
using Korvath.Desktop.Tests.Programs;

namespace Korvath.Desktop.Tests;

public sealed class InterruptedSaveTests
{
    [Fact]
    public void A_flushed_value_survives_a_kill_at_any_moment()
    {
        using var data = new TempFolder();
        var lastFlushed = 0;

        // Some runs die while they open or back up the file, and leave their mess to the next.
        foreach (var moment in new[] { "opening", "flushed", "opening", "flushed", "flushed", "opening", "flushed" })
        {
            using var saver = ChildProcess.Run(typeof(Saver).Assembly, [nameof(Saver), data.Location]);
            saver.WaitFor(moment);
            saver.Send(ChildProcess.Kill);
            saver.WaitForExit();

            Assert.Empty(saver.Errors);
            var counts = saver.Output.Skip(1).Select(line => int.Parse(line.Split(' ')[1])).ToArray();
            Assert.All(counts, count => Assert.True(count > lastFlushed, $"{lastFlushed} was flushed, then lost."));
            // A run killed before its first flush printed no count, so the earlier one stands.
            lastFlushed = counts.LastOrDefault(lastFlushed);
        }

        using var folder = new DataFolder(data.Location);
        var saved = folder.Preferences.GetInt(Saver.Count);
        // The kill can fall between a flush and its printed line: after a printed 7, the store may
        // hold 7 or 8.
        Assert.InRange(saved, lastFlushed, lastFlushed + 1);
        Assert.Equal(Saver.SnapshotAt(saved), folder.Preferences.GetText(Saver.Snapshot));
        Assert.Empty(Directory.GetFiles(data.Location, "*damaged*"));
    }
}
