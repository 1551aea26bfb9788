using Korvath.Core.Saving;
using Korvath.Desktop.Tests.Fixtures;
using Korvath.Desktop.Tests.Programs;
using Korvath.Engine.Storage;

namespace Korvath.Desktop.Tests;

public sealed class KilledGameTests
{
    /// <summary>Few enough for every run of the tests. A long run by hand sets KORVATH_KILLS, to 200 say.</summary>
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("KORVATH_KILLS"), out var kills)
        ? kills
        : 5;

    private const int MostChangesToAKill = 250;

    [Fact]
    public void A_game_killed_at_random_moments_starts_again_with_all_that_it_had_flushed()
    {
        using var data = new TempFolder();
        var moments = new Dice(1);
        var (expected, _) = ReadCopyOf(data);
        for (var kill = 0; kill < Kills; kill++)
        {
            using var gamer = ChildProcess.Run(typeof(Gamer).Assembly, [nameof(Gamer), data.Location, $"{kill}"]);
            var changes = moments.Whole(1, MostChangesToAKill);
            gamer.Until(() => gamer.Output.Length >= changes, "its moment came");
            gamer.Send(ChildProcess.Kill);
            gamer.WaitForExit();

            var lastLine = 0;
            foreach (var words in gamer.Output.Select(line => line.Split(' ', 3)))
                (lastLine, expected[words[1]]) = (int.Parse(words[0]), words[2]);
            var (saved, nextLine) = ReadCopyOf(data);

            // One more change may have been flushed but not yet printed, and then the number has gone with it.
            Assert.Empty(gamer.Errors);
            Assert.InRange(saved.Except(expected).Count(), 0, nextLine - lastLine);
            expected = saved;
        }
        Assert.Empty(Directory.GetFiles(data.Location, "*damaged*"));
    }

    /// <summary>Reading tidies a folder up, and the next start is to find it as the kill left it.</summary>
    private static (Dictionary<string, string> Values, int NextLine) ReadCopyOf(TempFolder data)
    {
        using var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(data.Location))
            File.Copy(file, copy.PathOf(Path.GetFileName(file)));
        using var folder = new DataFolder(copy.Location);
        PreferenceStore.Current = folder.Preferences;
        Saves.Load();
        PreferenceStore.Current = new PreferenceStore();
        return (Gamer.ReadSaves(), folder.Preferences.GetInt(Gamer.NextLine));
    }
}
