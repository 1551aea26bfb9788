using Korvath.Playtest.Pilot;
using Korvath.Playtest.Sessions;
using Korvath.Ui.Screens;

namespace Korvath.Desktop.Tests.Programs;

/// <summary>
/// Starts the game on a data folder that a window left, and lets the autopilot continue the saved stage and win the
/// level. Prints "offered" once the game has offered to continue, and "won" at the win; the report of the run goes to
/// the error stream.
/// </summary>
internal static class Winner
{
    public static int Run(string location)
    {
        using var game = new GameSession(new SessionOptions { Folder = location });
        if (game.Resolve<UiController>().UiState != UiState.Save)
            return Launcher.Failure;
        Console.WriteLine("offered");

        var report = new LevelRun(game, new Autopilot()).Play();
        Console.Error.WriteLine(string.Join('\n', [$"{report}", .. game.Errors]));
        if (!report.Won || game.Errors.Count > 0)
            return Launcher.Failure;
        Console.WriteLine("won");
        return 0;
    }
}
