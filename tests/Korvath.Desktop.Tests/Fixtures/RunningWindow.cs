using System.Drawing;
using System.Reflection;
using Korvath.Desktop.Windowing;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>A program playing in its window, and a hand to work it with. Pixels count from the window's top left.</summary>
public sealed class RunningWindow : IDisposable
{
    private readonly VirtualDisplay _display;
    private readonly string _id;

    public RunningWindow(VirtualDisplay display, Assembly program, params string[] arguments)
        : this(display, display.Run(program, arguments)) { }

    /// <param name="process">A program that opens a window with the game's title.</param>
    /// <param name="staysPut">Leaves the window where it opened, rather than in the top left corner.</param>
    public RunningWindow(VirtualDisplay display, ChildProcess process, bool staysPut = false)
    {
        _display = display;
        Process = process;
        try
        {
            string[] found = [];
            Process.Until(
                () => (found = display.Do($"search --onlyvisible --name ^{Window.Title}$")).Length > 0,
                "its window"
            );
            _id = found[0];

            // From the corner the window can grow without leaving the screen.
            WaitForPicture(picture => picture.Pixels.Any(pixel => pixel != picture[0, 0]), "a first frame");
            if (!staysPut)
                display.Do($"windowmove {_id} 0 0");
        }
        catch
        {
            Process.Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    /// <summary>Starts the real game.</summary>
    public static RunningWindow Game(VirtualDisplay display, TempFolder data, string size = "360x640") =>
        new(display, typeof(Window).Assembly, "--data-dir", data.Location, "--size", size);

    /// <summary>Clicks its close box.</summary>
    public void Close() => _display.AskToClose(_id);

    /// <summary>Presses and releases with no time in between.</summary>
    public void Click(int x, int y) => _display.Do($"mousemove --window {_id} {x} {y} click --delay 0 1");

    public void Press(int x, int y) => _display.Do($"mousemove --window {_id} {x} {y} mousedown 1");

    public void MoveTo(int x, int y) => _display.Do($"mousemove --window {_id} {x} {y}");

    public void Release() => _display.Do("mouseup 1");

    public void Tap(string key) => _display.Do($"key --delay 0 {key}");

    public void Hold(string key) => _display.Do($"keydown {key}");

    public void LetGo(string key) => _display.Do($"keyup {key}");

    /// <summary>Moves its frame as a drag of its title bar would.</summary>
    public void MoveBy(int x, int y) => _display.Do($"windowmove --relative {_id} {x} {y}");

    public void Resize(int width, int height) => _display.Do($"windowsize {_id} {width} {height}");

    public void GiveFocus() => _display.Do($"windowfocus {_id}");

    /// <summary>Gives the focus to the root window, which is the only one with no depth.</summary>
    public void TakeFocus() => _display.Do("search --maxdepth 0 --name .* windowfocus");

    /// <summary>Where the window's picture stands on the screen, inside any frame.</summary>
    public Rectangle Bounds
    {
        get
        {
            var place = _display
                .Do($"getwindowgeometry --shell {_id}")
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            Assert.True(place.Count > 0, $"The window is gone. {Process.Transcript}");
            return new Rectangle(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
        }
    }

    public Screenshot Photograph() => _display.Photograph(Bounds);

    /// <summary>Photographs until a picture will do, since any one may catch a frame late or half drawn.</summary>
    public Screenshot WaitForPicture(Func<Screenshot, bool> condition, string description)
    {
        Screenshot? picture = null;
        try
        {
            Process.Until(() => condition(picture = Photograph()), description);
            return picture!;
        }
        catch
        {
            picture?.Save(Path.Combine(AppContext.BaseDirectory, "last-failed-picture.png"));
            throw;
        }
    }

    public void Dispose() => Process.Dispose();
}
