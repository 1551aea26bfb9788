namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>A Windows of a test's own, in a folder that Wine sets up, in which the Windows build of the game runs.</summary>
public sealed class Wine : IDisposable
{
    /// <summary>Where Debian puts it when only wine64 is installed, and where other systems do.</summary>
    private static readonly string[] Places = ["/usr/lib/wine", "/usr/bin", "/usr/local/bin"];

    private readonly TempFolder _prefix = new();
    private readonly string _loader = Find("wine64", "wine");
    private readonly string _server = Find("wineserver64", "wineserver");

    public Wine()
    {
        // While the folder is set up, Wine would offer to download add-ons that the game has no need of.
        using var boot = Start(_loader, ["wineboot", "--init"], "WINEDLLOVERRIDES=mscoree,mshtml=");
        Assert.True(boot.WaitForExit(TimeSpan.FromMinutes(3)) == 0, boot.Transcript);
    }

    /// <summary>The folder in which the programs of Windows keep their data, as %LOCALAPPDATA% names it.</summary>
    public string LocalAppData
    {
        get
        {
            var users = Directory.GetDirectories(Path.Combine(_prefix.Location, "drive_c", "users"));
            return Path.Combine(Assert.Single(users, IsUser), "AppData", "Local");
        }
    }

    /// <summary>How Windows names a folder of this machine's.</summary>
    public static string PathOf(string location) => "Z:" + location.Replace('/', '\\');

    /// <summary>Runs a Windows program on the display.</summary>
    public ChildProcess Run(VirtualDisplay display, string program, params string[] arguments) =>
        display.Run(_loader, [program, .. arguments], Settings("WINEDLLOVERRIDES=winedbg.exe=d"));

    public void Dispose()
    {
        using (var stop = Start(_server, ["-k"]))
            stop.WaitForExit();
        using (var wait = Start(_server, ["-w"]))
            wait.WaitForExit();
        _prefix.Dispose();
    }

    private static bool IsUser(string folder) => Path.GetFileName(folder) != "Public";

    private static string Find(params string[] names) =>
        names.SelectMany(name => Places.Select(place => Path.Combine(place, name))).FirstOrDefault(File.Exists)
        ?? throw new InvalidOperationException("Wine is not installed; ./test.sh installs it on Debian.");

    private ChildProcess Start(string program, string[] arguments, params string[] settings) =>
        new(program, arguments, Settings(settings));

    /// <summary>
    /// Wine 8 cannot run .NET code under the runtime's guard that no memory is both writable and runnable, which
    /// Windows can: the guard is turned off in Wine's runs alone.
    /// </summary>
    private string[] Settings(params string[] more) =>
        [$"WINEPREFIX={_prefix.Location}", "WINEDEBUG=-all", "DOTNET_EnableWriteXorExecute=0", .. more];
}
