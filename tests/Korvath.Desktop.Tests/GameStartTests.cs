/*
 * Starts the game on a virtual display with a save file that holds plain text, waits for the log
 * to tell of the start, and ends it with SIGTERM. Exit code, error output, log and stored
 * preferences are then checked.
 */
using Korvath.Desktop.Tests.Fixtures;

namespace Korvath.Desktop.Tests;

public sealed class GameStartTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_game_starts_on_a_damaged_save_says_so_and_stops_cleanly()
    {
        File.WriteAllText(_data.PathOf(DataFolder.SaveName), "Shopping list");
        var log = _data.PathOf(DataFolder.LogName);

        using var game = _display.Run(typeof(Launcher).Assembly, ["--data-dir", _data.Location]);
        game.Until(() => File.Exists(log) && File.ReadAllText(log).Contains("started in a window"), "the start");
        game.Send(ChildProcess.Terminate);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("set aside"));
        Assert.DoesNotContain("[Error]", File.ReadAllText(log));
        // Opened only after the game has exited, so this reads what it left on disk.
        using var folder = new DataFolder(_data.Location);
        Assert.True(folder.Preferences.Has("SoundSetting"));
    }
}
