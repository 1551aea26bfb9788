using System.Drawing;
using System.Reflection;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>An Xvfb of a test's own, on a free display number, with no window manager unless one is asked for.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;

    private readonly TempFolder _frameBuffer = new();
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;
    private readonly string _setting;

    public VirtualDisplay()
        : this(managed: false) { }

    /// <param name="managed">Runs a window manager, which frames windows and lets them fill the screen.</param>
    private VirtualDisplay(bool managed)
    {
        // The server picks the number, and prints it once it takes clients.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-nocursor"];
        _server = new ChildProcess("Xvfb", [.. arguments, "-fbdir", _frameBuffer.Location]);
        _setting = $"DISPLAY=:{_server.WaitFor("")}";
        if (!managed)
            return;
        _windowManager = new ChildProcess("openbox", ["--sm-disable", "--startup", "echo managing"], _setting);
        _windowManager.WaitFor("managing");
    }

    /// <summary>A display with a window manager, which frames windows and lets them fill the screen.</summary>
    public static VirtualDisplay Managed() => new(managed: true);

    public ChildProcess Run(Assembly program, IEnumerable<string> arguments, params string[] environment) =>
        ChildProcess.Run(program, arguments, [_setting, .. environment]);

    public ChildProcess Run(string program, IEnumerable<string> arguments, params string[] environment) =>
        new(program, arguments, [_setting, .. environment]);

    /// <summary>Asks a window to close, as its close box would.</summary>
    public void AskToClose(string window) => CloseRequest.Send(_setting["DISPLAY=".Length..], window);

    /// <summary>Waits for a window with this title, and gives its id.</summary>
    /// <param name="program">The program that is to open it.</param>
    public string WaitForWindow(ChildProcess program, string title)
    {
        // Some names are in a form that xdotool's search cannot read, though it can say them one by one.
        string? found = null;
        program.Until(
            () =>
                (
                    found = Do("search --onlyvisible ^")
                        .FirstOrDefault(id => Do($"getwindowname {id}") is [var name] && name == title)
                )
                    is not null,
            $"a window \"{title}\""
        );
        return found!;
    }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string[] Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), _setting);
        tool.WaitForExit();
        return tool.Output;
    }

    public Screenshot Photograph(Rectangle area) =>
        Screenshot.FromWindowDump(File.ReadAllBytes(_frameBuffer.PathOf("Xvfb_screen0")), area);

    public void Dispose()
    {
        _windowManager?.Dispose();
        // Asked rather than killed, it removes its socket.
        _server.Send(ChildProcess.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Dispose();
    }
}
