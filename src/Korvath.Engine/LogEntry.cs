using Microsoft.Extensions.Logging;

namespace Korvath.Engine;

/// <summary>One line of the <see cref="Log"/>.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Failure)
{
    public override string ToString() => Failure is null ? Message : $"{Message}: {Failure}";
}
