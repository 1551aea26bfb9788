/*
 * Checks the capped line file and the log on real temporary files. Each test reads the file back
 * from disk, so what is compared is what was written, not what the writer remembers.
 */
using Korvath.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Korvath.Engine.Tests.Storage;

public sealed class CappedLineFileTests : IDisposable
{
    private readonly string _path = Path.GetTempFileName();

    public void Dispose() => File.Delete(_path);

    [Fact]
    public void The_file_stays_under_its_cap_and_keeps_the_newest_lines_whole()
    {
        const int Cap = 200;
        var file = new CappedLineFile(_path, Cap);
        var lines = Enumerable.Range(0, 150).Select(n => $"line {n}").ToArray();
        foreach (var line in lines)
        {
            Assert.True(file.Append(line));
            // Checked after each append, since the cap has to hold at every moment and not just at
            // the end.
            Assert.InRange(new FileInfo(_path).Length, 1, Cap);
        }

        var kept = File.ReadAllLines(_path);
        Assert.True(kept.Length > 10);
        // The kept lines must equal the tail of the input, which rules out gaps and a first line
        // cut in half.
        Assert.Equal(lines[^kept.Length..], kept);
    }

    /// <summary>
    /// The path treats an existing file as a folder, so opening it fails; Append must report false
    /// and not throw.
    /// </summary>
    [Fact]
    public void A_line_that_cannot_be_written_is_dropped() =>
        Assert.False(new CappedLineFile(Path.Combine(_path, "below-a-file")).Append("lost"));

    [Fact]
    public void A_log_entry_is_one_line_that_names_its_level()
    {
        using var log = new LogFile(_path, TimeProvider.System);
        log.Log(LogLevel.Error, default, "First\nsecond", new IOException("third\nfourth"), (text, _) => text);

        Assert.Matches(@"\[Error\] First second .*third fourth$", Assert.Single(File.ReadAllLines(_path)));
    }
}
