/*
 * Starts the published Windows program under Wine on a virtual display. One test plays a drag
 * through the helpers of FirstMoveTests and looks at the stage that was saved on closing; the
 * other leaves the data folder to the program and starts a second copy beside the first. Each test
 * has its own Wine, display and temporary folder.
 */
using Korvath.Desktop.Tests.Fixtures;

namespace Korvath.Desktop.Tests;

/// <summary>The folder that a player on Windows gets, run under Wine: it is built once a run, which takes a while.</summary>
public sealed class WindowsBuildTests : IDisposable
{
    private readonly string _program = Path.Combine(PublishedGame.For("win-x64"), "Korvath.Desktop.exe");
    private readonly Wine _wine = new();
    private readonly VirtualDisplay _display = new();
    private readonly TempFolder _data = new();

    public void Dispose()
    {
        _display.Dispose();
        _wine.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void It_draws_plays_a_drag_and_keeps_the_running_stage_when_its_window_is_closed()
    {
        FirstMoveTests.SkipTutorial(_data);
        // The program sees Windows paths, so the folder's location is translated first.
        string[] options = ["--data-dir", Wine.PathOf(_data.Location), "--size", "360x640"];

        var hero = FirstMoveTests.Play(
            () => new RunningWindow(_display, _wine.Run(_display, _program, options)),
            _data,
            game => FirstMoveTests.Push(game, "mouse", 1),
            isClosed: true
        );

        Assert.True(hero.playerPositionX > 0.2f, $"He stands at x = {hero.playerPositionX}.");
    }

    [Fact]
    public void It_keeps_its_data_in_the_local_app_data_and_tells_in_a_box_why_a_second_copy_cannot_start()
    {
        // No data folder is passed here, which makes the program choose its default one, where the
        // log must then appear.
        using var first = new RunningWindow(_display, _wine.Run(_display, _program, "--size", "360x640"));
        Assert.True(File.Exists(Path.Combine(_wine.LocalAppData, "Korvath", DataFolder.LogName)));

        using var second = _wine.Run(_display, _program);
        // The second copy shows only a message box and exits once that is closed, so the box must
        // be answered before waiting for the exit. The first copy has to stay open until then.
        _display.AskToClose(_display.WaitForWindow(second, "Korvath cannot start"));

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        first.Close();
        Assert.Equal(0, first.Process.WaitForExit());
    }
}
