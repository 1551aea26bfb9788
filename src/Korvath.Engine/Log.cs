using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Korvath.Engine;

/// <summary>The running world's log.</summary>
public static class Log
{
    private static ILogger _logger = NullLogger.Instance;

    /// <summary>Raised for every entry.</summary>
    public static Notice<LogEntry> Written { get; private set; } = new();

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message, null));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    public static void Error(string message, Exception? failure = null) =>
        Write(new LogEntry(LogLevel.Error, message, failure));

    /// <summary>Calls game code whose failure must be logged rather than stop the frame.</summary>
    internal static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Error($"{callback.Method.DeclaringType?.Name}.{callback.Method.Name} failed", failure);
        }
    }

    /// <summary>The same with an argument in place of a closure. False if the call failed.</summary>
    internal static bool Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception failure)
        {
            Error($"{callback.Method.DeclaringType?.Name}.{callback.Method.Name} failed", failure);
            return false;
        }
    }

    internal static void Reset(ILogger? logger) => (_logger, Written) = (logger ?? NullLogger.Instance, new());

    private static void Write(LogEntry entry)
    {
        _logger.Log(entry.Level, default, entry.Message, entry.Failure, static (message, _) => message);
        Written.Raise(entry);
    }
}
