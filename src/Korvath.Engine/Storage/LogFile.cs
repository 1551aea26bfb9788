using Microsoft.Extensions.Logging;

namespace Korvath.Engine.Storage;

/// <summary>Writes log entries to a capped file, one line an entry: time, level, message and any exception.</summary>
/// <param name="echo">Hears the warnings and errors as well, without their stack traces.</param>
public sealed class LogFile(string path, TimeProvider time, TextWriter? echo = null) : ILoggerProvider, ILogger
{
    private readonly CappedLineFile _file = new(path);

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;

        var entry = $"[{logLevel}] {formatter(state, exception)}";
        _file.Append($"{time.GetUtcNow():yyyy-MM-ddTHH:mm:ss.fffZ} {entry} {exception}".TrimEnd());
        if (logLevel >= LogLevel.Warning)
            Echo($"{entry} {exception?.Message}");
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    /// <summary>The file is only open while a line is written.</summary>
    public void Dispose() { }

    private void Echo(string entry)
    {
        try
        {
            echo?.WriteLine(entry.TrimEnd().ReplaceLineEndings(" "));
        }
        catch (IOException)
        {
            // The terminal is gone, or it is a file on the very disk that the entry complains of.
        }
    }
}
