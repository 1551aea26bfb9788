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

            var lines = gamer.Output.Select(line => line.Split(' ', 3)).ToList();
            var (saved, nextLine) = ReadCopyOf(data);
            foreach (var words in lines.Where(words => int.Parse(words[0]) < nextLine))
                expected[words[1]] = words[2];

            // A change is printed once it is flushed, and its number rides along with the next flush; the changes of
            // one frame of play may be flushed together at its end. So those from the number in the file on may or
            // may not have been kept, and the rest must have been.
            var unsure = lines.Where(words => int.Parse(words[0]) >= nextLine).ToLookup(words => words[1], w => w[2]);
            Assert.Empty(gamer.Errors);
            Assert.All(saved, pair =>
                Assert.True(
                    pair.Value == expected[pair.Key] || unsure[pair.Key].Contains(pair.Value),
                    $"{pair.Key} was {expected[pair.Key]}, and came back as {pair.Value}."
                )
            );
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
