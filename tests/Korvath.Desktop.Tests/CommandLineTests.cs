/*
 * Runs the program as a child process and judges it from outside, by its exit code and the lines
 * it prints. Answered requests exit with 0, refusals with 1 and a single error line. xUnit makes a
 * new instance for each test case, so each has its own temporary data folder.
 */
using Korvath.Desktop.Tests.Fixtures;

namespace Korvath.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string option, string answer)
    {
        using var game = Start(option);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(answer));
    }

    /// <summary>
    /// Rows are split at each space, so the trailing one in "--data-dir " passes an empty value,
    /// and no path here may contain a space. Nothing can be created beneath /dev/null, which is no
    /// folder, nor in /proc, even by root.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size large", "540x960")]
    [InlineData("--size 0x0", "sides from")]
    [InlineData("--size 2000x400", "16:9")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir /dev/null/korvath", "cannot be written")]
    [InlineData("--data-dir /proc", "cannot be written")]
    public void A_bad_option_is_refused(string arguments, string reason) =>
        AssertRefused(Start(arguments.Split(' ')), reason);

    [Fact]
    public void Having_no_display_is_reported() => AssertRefused(Start("--data-dir", _data.Location), "no display");

    [Fact]
    public void An_old_graphics_driver_is_reported_in_a_box_too()
    {
        using var display = new VirtualDisplay();
        // The variable makes Mesa report OpenGL 2.1, below the 3.3 that the error must name.
        var game = display.Run(
            typeof(Options).Assembly,
            ["--data-dir", _data.Location],
            "MESA_GL_VERSION_OVERRIDE=2.1"
        );

        // The box is asked to close before AssertRefused waits for the exit.
        display.AskToClose(display.WaitForWindow(game, "Korvath cannot start"));

        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void The_default_data_folder_follows_the_shared_data_setting_of_the_desktop()
    {
        using var game = ChildProcess.Run(typeof(Options).Assembly, ["--help"], $"XDG_DATA_HOME={_data.Location}");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains($"(default: {_data.PathOf("Korvath")})"));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused()
    {
        // The test itself holds the folder until the method ends, so the child finds it taken.
        using var first = new DataFolder(_data.Location);
        AssertRefused(Start("--data-dir", _data.Location), "already running");
    }

    private static ChildProcess Start(params string[] arguments) =>
        ChildProcess.Run(typeof(Options).Assembly, arguments);

    private static void AssertRefused(ChildProcess game, string reason)
    {
        // Takes over the process and disposes it even when an assertion fails.
        using (game)
        {
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(reason, Assert.Single(game.Errors));
        }
    }
}
