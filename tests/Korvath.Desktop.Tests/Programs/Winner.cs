using Korvath.Core.Saving;
using Korvath.Playtest.Pilot;
using Korvath.Playtest.Sessions;
using Korvath.Ui.Screens;

namespace Korvath.Desktop.Tests.Programs;

/// <summary>
/// Starts the game on a data folder that a window left, and lets the autopilot continue the saved stage and win the
/// level. Prints "offered" once the game has offered to continue, and "won" at the win.
/// </summary>
internal static class Winner
{
    private const float LongestLevel = 20 * 60;

    public static int Run(string location)
    {
        using var game = new GameSession(new SessionOptions { Folder = location });
        if (game.Resolve<UiController>().UiState != UiState.Save)
            return Launcher.Failure;
        Console.WriteLine("offered");

        var isWon = new Autopilot().PlayUntil(game, () => Saves.WonLevel.Value != 0, LongestLevel);
        Console.Error.WriteLine(string.Join('\n', game.Errors));
        if (!isWon || game.Errors.Count > 0)
            return Launcher.Failure;
        Console.WriteLine("won");
        return 0;
    }
}
