/*
 * Lists severities from lowest to highest; Logger compares them by number, so their order matters.
 */
namespace Korvath.Services.Sdk.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
