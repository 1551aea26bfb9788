/*
 * Sorts log entries into two lists that the session reads: warnings go to one, higher levels to
 * the other, and lower levels are dropped.
 */
using Microsoft.Extensions.Logging;

namespace Korvath.Playtest.Sessions;

/// <summary>Keeps the warnings and errors of a session.</summary>
internal sealed class SessionLog : ILogger
{
    public List<string> Errors { get; } = [];
    public List<string> Warnings { get; } = [];

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // The exception's text follows the message; without an exception, TrimEnd removes the
        // space left at the end.
        if (IsEnabled(logLevel))
            (logLevel == LogLevel.Warning ? Warnings : Errors).Add(
                $"{formatter(state, exception)} {exception}".TrimEnd()
            );
    }
}
