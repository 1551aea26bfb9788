/*
 * Drives the Showroom scene in a real window on a virtual display and watches it from two sides:
 * screenshots, in which things are found by colour, and the lines that the program prints. Every
 * test gets its own folder, display and window, opened at 360 by 640. Input goes in through
 * RunningWindow, and Engine.WaitFor then waits for a printed line and gives back the rest of it.
 * The points and colour ranges used here depend on the layout and colours in Showroom.
 */
using Korvath.Desktop.Tests.Fixtures;
using Korvath.Desktop.Tests.Programs;
using SkiaSharp;

namespace Korvath.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>No signal: the window is closed instead.</summary>
    private const int CloseBox = 0;

    private readonly TempFolder _data = new();
    private readonly VirtualDisplay _display = new();
    private readonly RunningWindow _window;

    /// <summary>
    /// Field initialisers run before this body, so the display and the folder already exist when
    /// the program starts.
    /// </summary>
    public WindowTests() =>
        _window = new RunningWindow(
            _display,
            typeof(Showroom).Assembly,
            [nameof(Showroom), "--data-dir", _data.Location, "--size", "360x640"]
        );

    private ChildProcess Engine => _window.Process;

    public void Dispose()
    {
        // The window goes first, since its program still uses the display and the data folder.
        _window.Dispose();
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_window_shows_a_lit_shadowed_moving_scene_under_its_widgets()
    {
        var picture = _window.WaitForPicture(shot => IsButton(shot[190, 50]) && IsSand(shot[5, 635]), "the scene");

        // Shades are grouped by eight levels of red, so 200 to 207 count as one. A group of more
        // than 300 pixels is taken for a face, which keeps the few blended pixels at the edges
        // from counting.
        var litFaces = picture.Pixels.Where(IsTower).CountBy(pixel => pixel.Red / 8).Count(shade => shade.Value > 300);
        Assert.True(litFaces >= 2, "The tower's faces should differ in brightness.");
        Assert.InRange(picture.Pixels.Count(IsShadedSand), 1000, 20_000);
        Assert.InRange(picture.Pixels.Count(pixel => pixel == SKColors.White), 200, 5000);

        _window.WaitForPicture(shot => BallColumn(shot) < 140, "the ball on the left");
        _window.WaitForPicture(shot => BallColumn(shot) > 220, "the ball on the right");
        Assert.Empty(Engine.Errors);
    }

    [Fact]
    public void Clicks_drags_and_keys_reach_the_engine()
    {
        _window.Click(260, 50);
        Engine.WaitFor("click");

        _window.Press(100, 500);
        _window.MoveTo(100, 400);
        // The pointer moved up from y = 500 to 400, and up is positive for the joystick although
        // window rows count downwards.
        Assert.Equal("0,1", Engine.WaitFor("push"));
        _window.Release();
        Assert.Equal("0,0", Engine.WaitFor("push"));

        _window.Tap("space");
        Engine.WaitFor("space");
        _window.Hold("a");
        Assert.Equal("-1,0", Engine.WaitFor("push"));

        // Neither the drag nor the keys may have pressed the button a second time.
        Assert.Single(Engine.Output, "click");
    }

    [Theory]
    [InlineData(800, 640, "800x640", 0)]
    [InlineData(1240, 360, "640x360", 300)]
    public void A_resized_window_is_laid_out_anew_within_the_aspect_limits(int width, int height, string size, int bar)
    {
        _window.Resize(width, height);
        Engine.WaitFor($"size {size}");

        // The button keeps to the top right corner of the picture, not of the window. At 1240x360
        // the picture is 640 wide with a bar of 300 on each side, so the point is (1240 - 300 -
        // 30, 30) = (910, 30).
        var (x, y) = (width - bar - height / 12, height / 12);
        var picture = _window.WaitForPicture(shot => IsButton(shot[x, y]), "the button in the new corner");
        Assert.Equal(bar > 0, picture[bar / 2, height / 2] == SKColors.Black);
        _window.Click(x, y);
        Engine.WaitFor("click");
    }

    [Fact]
    public void Without_the_focus_the_world_rests_and_lets_go_of_held_keys()
    {
        _window.Hold("Right");
        Assert.Equal("1,0", Engine.WaitFor("push"));

        _window.TakeFocus();
        var frame = Engine.WaitFor("focus lost");
        // The key is let go while another window has the focus, so the push can only return to
        // zero if the engine drops held keys itself.
        _window.LetGo("Right");
        _window.GiveFocus();

        // Both lines end in the frame number, so equal text proves that the world stood still in
        // between.
        Assert.Equal(frame, Engine.WaitFor("focus gained"));
        Assert.Equal("0,0", Engine.WaitFor("push"));
    }

    [Theory]
    [InlineData(ChildProcess.Interrupt)]
    [InlineData(ChildProcess.Terminate)]
    [InlineData(CloseBox)]
    public void A_signal_to_stop_or_the_close_box_is_a_loss_of_focus_then_a_clean_exit(int signal)
    {
        if (signal == CloseBox)
            _window.Close();
        else
            Engine.Send(signal);

        Engine.WaitFor("focus lost");
        Engine.WaitFor("torn down");
        Assert.Equal(0, Engine.WaitForExit());
        Assert.Empty(Engine.Errors);
    }

    private static bool IsSand(SKColor pixel) => pixel is { Red: > 0xE0, Green: > 0xC8, Blue: > 0x90 and < 0xB0 };

    private static bool IsShadedSand(SKColor pixel) =>
        pixel is { Red: > 0x90 and < 0xD0, Green: > 0x80 and < 0xB0, Blue: > 0x80 and < 0xB0 };

    /// <summary>
    /// The range of red is wide because each face of the tower is lit differently.
    /// </summary>
    private static bool IsTower(SKColor pixel) => pixel is { Red: > 0x60, Green: < 0x40, Blue: < 0x40 };

    private static bool IsBall(SKColor pixel) => pixel is { Red: < 0x40, Green: < 0x40, Blue: > 0x80 };

    private static bool IsButton(SKColor pixel) => pixel is { Red: < 0x20, Green: > 0xB0, Blue: < 0x20 };

    /// <summary>
    /// The mean column of the ball's pixels, as index % width gives a pixel's column. Without any
    /// such pixel the average of nullable numbers is null, and comparing null with a limit is
    /// false, so a wait simply goes on.
    /// </summary>
    private static double? BallColumn(Screenshot shot) =>
        shot.Pixels.Index().Where(pixel => IsBall(pixel.Item)).Average(pixel => (int?)pixel.Index % shot.Width);
}
