/*
 * Describes a logger with a threshold. The three shorthands have bodies here that forward to Log,
 * so an implementer supplies only the threshold, its setter and Log.
 */
namespace Korvath.Services.Sdk.Logging;

public interface ILogger
{
    LogLevel LogLevel { get; }

    void SetLogLevel(LogLevel level);
    void Log(LogLevel level, string value, string? colorHex = null);
    /// <summary>
    /// Callable only through an ILogger reference, since Logger doesn't declare it itself.
    /// </summary>
    void LogInfo(string value, string? colorHex = null) => Log(LogLevel.Info, value, colorHex);
    void LogWarning(string value, string? colorHex = null) => Log(LogLevel.Warning, value, colorHex);
    void LogError(string value, string? colorHex = null) => Log(LogLevel.Error, value, colorHex);
}
