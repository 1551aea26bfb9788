using Korvath.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Korvath.Desktop;

/// <summary>The folder that holds a player's progress and the log. One running copy of the game has it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string SaveName = "save.db";
    public const string LogName = "korvath.log";
    public const string AnalyticsName = "analytics.jsonl";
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

    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Korvath"
        );

    public string Location { get; }

    public ILogger Log { get; }

    public PreferenceStore Preferences { get; }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose()
    {
        Preferences.Dispose();
        _lock.Dispose();
    }
}
