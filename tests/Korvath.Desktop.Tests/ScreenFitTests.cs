using System.Drawing;
using Korvath.Desktop.Tests.Fixtures;
using Korvath.Desktop.Windowing;

namespace Korvath.Desktop.Tests;

/// <summary>The game's window on a desktop with a window manager, as a player has it.</summary>
public sealed class ScreenFitTests : IDisposable
{
    private static readonly Rectangle Screen = new(0, 0, VirtualDisplay.Width, VirtualDisplay.Height);

    private readonly TempFolder _data = new();
    private readonly VirtualDisplay _display = VirtualDisplay.Managed();

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_size_taller_than_the_screen_shrinks_to_fit_it_in_the_same_shape()
    {
        using var game = Start("--size", "720x1440");

        var bounds = game.Bounds;
        Assert.True(Screen.Contains(bounds) && bounds.Top > 0, $"The window stands at {bounds}.");
        Assert.Equal(0.5, (double)bounds.Width / bounds.Height, tolerance: 0.01);
        game.Close();
        Assert.True(game.Process.WaitForExit() == 0, game.Process.Transcript);
    }

    [Fact]
    public void F11_and_Alt_Enter_switch_full_screen_and_the_window_opens_again_as_it_was_left()
    {
        Rectangle moved;
        using (var game = Start())
        {
            game.MoveBy(-150, -20);
            moved = game.Bounds;
            game.Tap("F11");
            game.Process.Until(() => game.Bounds == Screen, "the full screen");
            game.Tap("alt+Return");
            game.Process.Until(() => game.Bounds == moved, "the window's own place");
            game.Close();
            Assert.True(game.Process.WaitForExit() == 0, game.Process.Transcript);
        }

        using (var game = Start())
        {
            Assert.Equal(moved, game.Bounds);
            game.Tap("F11");
            game.Process.Until(() => game.Bounds == Screen, "the full screen");
            game.Close();
            Assert.True(game.Process.WaitForExit() == 0, game.Process.Transcript);
        }

        using (var game = Start())
        {
            game.Process.Until(() => game.Bounds == Screen, "the full screen at the start");
            game.Tap("F11");
            game.Process.Until(() => game.Bounds == moved, "the window's own place");
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_window_opens_where_it_was_left_if_that_is_on_a_screen_of_today(
        string asked,
        string last,
        string expected
    )
    {
        Rectangle[] screens = [new(0, 0, 1920, 1040), new(1920, -200, 1080, 1920)];
        WindowSize? size = WindowSize.TryParse(asked, out var parsed) ? parsed : null;

        var place = WindowPlace.Choose(size, WindowPlace.Parse(last), screens);

        Assert.Equal(expected, place.ToString());
    }

    public static TheoryData<string, string, string> Places =>
        new()
        {
            // Nothing known: a 9:16 on the main screen, in its middle.
            { "", "", "699 56 522x928 window" },
            { "", "not a place", "699 56 522x928 window" },
            // Asked for: that size, unless the screen is too small for it; then the same shape at nine tenths.
            { "540x960", "", "690 40 540x960 window" },
            { "720x1440", "", "726 52 468x936 window" },
            { "720x1440", "100 100 540x960 window", "726 52 468x936 window" },
            // Left on a screen of today: where it was, in full screen if it was.
            { "", "100 50 540x960 window", "100 50 540x960 window" },
            { "", "2000 0 900x1600 full-screen", "2000 0 900x1600 full-screen" },
            // Left where there is no screen today, or partly off its screen, or too large for it now: in the middle.
            { "", "-3000 50 540x960 window", "690 40 540x960 window" },
            { "", "100 50 1800x1012 window", "60 14 1800x1012 window" },
            { "", "100 50 1800x1100 window", "100 50 1532x936 window" },
            { "", "1900 900 540x960 window", "2190 280 540x960 window" },
        };

    private RunningWindow Start(params string[] options) =>
        new(
            _display,
            _display.Run(typeof(Window).Assembly, ["--data-dir", _data.Location, .. options]),
            staysPut: true
        );
}
