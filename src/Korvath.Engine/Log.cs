using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Korvath.Engine;

/// <summary>The running world's log.</summary>
public static class Log
{
    /// <summary>How often each error has happened in this run.</summary>
    private static readonly Dictionary<(string Message, string? Cause), long> Repeats = [];
    private static ILogger _logger = NullLogger.Instance;

    /// <summary>Raised for every entry.</summary>
    public static Notice<LogEntry> Written { get; private set; } = new();

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message, null));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    /// <summary>
    /// A fault in a per-frame step would flood the log, so a repeated error goes there only the 10th time, the 100th
    /// and so on.
    /// </summary>
    public static void Error(string message, Exception? failure = null)
    {
        var entry = new LogEntry(LogLevel.Error, message, failure);
        var times = Repeats[(message, failure?.Message)] = Repeats.GetValueOrDefault((message, failure?.Message)) + 1;
        if (times == 1)
            Record(entry);
        else if (double.IsInteger(Math.Log10(times)))
            Record(entry with { Message = $"{message} ({times} times so far)" });
        Written.Raise(entry);
    }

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

    internal static void Reset(ILogger? logger)
    {
        (_logger, Written) = (logger ?? NullLogger.Instance, new());
        Repeats.Clear();
    }

    private static void Write(LogEntry entry)
    {
        Record(entry);
        Written.Raise(entry);
    }

    private static void Record(LogEntry entry) =>
        _logger.Log(entry.Level, default, entry.Message, entry.Failure, static (message, _) => message);
}
