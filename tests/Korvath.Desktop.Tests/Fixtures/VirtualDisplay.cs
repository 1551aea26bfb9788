using System.Drawing;
using System.Reflection;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>An Xvfb of a test's own, on a free display number, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder _frameBuffer = new();
    private readonly ChildProcess _server;
    private readonly string _setting;

    public VirtualDisplay()
    {
        // The server picks the number, and prints it once it takes clients.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset", "-nocursor"];
        _server = new ChildProcess("Xvfb", [.. arguments, "-fbdir", _frameBuffer.Location]);
        _setting = $"DISPLAY=:{_server.WaitFor("")}";
    }

    public ChildProcess Run(Assembly program, IEnumerable<string> arguments, params string[] environment) =>
        ChildProcess.Run(program, arguments, [_setting, .. environment]);

    /// <summary>Asks a window to close, as its close box would.</summary>
    public void AskToClose(string window) => CloseRequest.Send(_setting["DISPLAY=".Length..], window);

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
        // Asked rather than killed, it removes its socket.
        _server.Send(ChildProcess.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Dispose();
    }
}
