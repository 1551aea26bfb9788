/*
 * Filters each line by the current threshold, builds its text and passes it to the engine's log at
 * the matching severity. SetLogLevel takes effect from the next line on.
 */
namespace Korvath.Services.Sdk.Logging;

/// <summary>Writes the SDK's lines, stamped and optionally coloured, to the engine's log.</summary>
public sealed class Logger(LogLevel logLevel, TimeProvider time) : ILogger
{
    public LogLevel LogLevel { get; private set; } = logLevel;

    public void SetLogLevel(LogLevel level) => LogLevel = level;

    public void Log(LogLevel level, string value, string? colorHex = null)
    {
        // With the threshold at Warning, Info is dropped while Warning and Error pass.
        if (level < LogLevel)
            return;
        // The level appears as its first letter, so an error reads "Zindle:E: ..." after the time.
        var line = $"{time.GetLocalNow():MM/dd/yyyy HH:mm:ss.ffffff} Zindle:{level.ToString()[0]}: {value}";
        if (!string.IsNullOrEmpty(colorHex))
            line = $"<color={colorHex}>{line}</color>";

        if (level == LogLevel.Error)
            Engine.Log.Error(line);
        else if (level == LogLevel.Warning)
            Engine.Log.Warning(line);
        else
            Engine.Log.Info(line);
    }
}
