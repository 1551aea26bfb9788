using Korvath.Core.Saving;
using Korvath.Engine.Storage;
using Korvath.Playtest.Endurance;
using Korvath.Playtest.Sessions;

namespace Korvath.Desktop.Tests.Programs;

/// <summary>
/// Lets the monkey play the real game on a data folder until it is killed, and prints each saved value once it is
/// stored, as "NUMBER NAME VALUE".
/// </summary>
internal sealed class Gamer : Owner
{
    /// <summary>The number of the next line. It is not flushed itself, but rides along with the game's next flush.</summary>
    public const string NextLine = "NextLine";

    private static IEnumerable<(string Name, object Pref)> Prefs =>
        typeof(Saves).GetProperties().Select(property => (property.Name, property.GetValue(null)!));

    public static Dictionary<string, string> ReadSaves() =>
        Prefs.ToDictionary(
            each => each.Name,
            each => $"{(each.Pref as PrefsString)?.Value}{(each.Pref as PrefsInt)?.Value}"
        );

    public static int Run(string location, int seed)
    {
        var gamer = new Gamer();
        foreach (var (name, pref) in Prefs)
        {
            (pref as PrefsInt)?.OnChanged.Add(gamer, value => Tell(name, value));
            (pref as PrefsString)?.OnChanged.Add(gamer, value => Tell(name, value));
        }

        using var game = new GameSession(new SessionOptions { Folder = location, Seed = seed });
        var run = new MonkeyRun(game);
        for (var minutes = 1; game.Errors.Count + game.Warnings.Count + run.Locks.Count == 0; minutes++)
            run.Play(minutes);
        Console.Error.WriteLine(string.Join('\n', [.. game.Errors, .. game.Warnings, .. run.Locks]));
        return Launcher.Failure;
    }

    private static void Tell(string name, object value)
    {
        var number = PreferenceStore.Current.GetInt(NextLine);
        Console.WriteLine($"{number} {name} {value}");
        PreferenceStore.Current.SetInt(NextLine, number + 1);
    }
}
