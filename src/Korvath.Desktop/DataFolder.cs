using Korvath.Desktop.Windowing;
using Korvath.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Korvath.Desktop;

/// <summary>The folder that holds a player's progress and the log. One running copy of the game has it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string SaveName = "save.db";
    public const string LogName = "korvath.log";
    public const string AnalyticsName = "analytics.jsonl";
    public const string WindowName = "window.txt";
    private const string LockName = "korvath.lock";

    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    /// <summary>The system lets go of this when the process ends, however it ends.</summary>
    private readonly FileStream _lock;

    /// <summary>Creates the folder if need be, takes it and opens the saved progress.</summary>
    /// <param name="echo">Hears the log's warnings and errors.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy has it.</exception>
    public DataFolder(string location, TextWriter? echo = null)
    {
        Location = Path.GetFullPath(location);
        try
        {
            Directory.CreateDirectory(Location);
            _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            Log = new LogFile(PathOf(LogName), TimeProvider.System, echo);
            Preferences = PreferenceStore.Open(PathOf(SaveName), Log);
        }
        catch (IOException failure) when (failure.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows)
        {
            throw new StartupException($"Korvath is already running on the data folder {Location}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _lock?.Dispose();
            throw new StartupException($"The data folder {Location} cannot be written: {failure.Message}", failure);
        }
    }

    /// <summary>Where each system keeps the data of a player's programs.</summary>
    public static string DefaultLocation =>
        Path.Combine(
            OperatingSystem.IsWindows() ? Environment.GetEnvironmentVariable("LOCALAPPDATA") ?? LocalData()
                : OperatingSystem.IsMacOS() ? Path.Combine(Home(), "Library", "Application Support")
                : Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } shared && Path.IsPathFullyQualified(shared)
                    ? shared
                : Path.Combine(Home(), ".local", "share"),
            "Korvath"
        );

    public string Location { get; }

    public ILogger Log { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>Where the window stood when the game was last closed, if that is known and makes sense.</summary>
    public WindowPlace? WindowPlace
    {
        get
        {
            try
            {
                return Windowing.WindowPlace.Parse(File.ReadAllText(PathOf(WindowName)));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        set
        {
            try
            {
                var draft = PathOf(WindowName + ".new");
                File.WriteAllText(draft, $"{value}\n");
                File.Move(draft, PathOf(WindowName), overwrite: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Engine.Log.Warning($"The window's place could not be kept: {failure.Message}");
            }
        }
    }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    private static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string LocalData() =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    public void Dispose()
    {
        Preferences.Dispose();
        _lock.Dispose();
    }
}
