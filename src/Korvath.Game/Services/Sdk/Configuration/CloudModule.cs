/*
 * Flags that are joined with a bitwise or, so that 3 means crash reports and remote configuration
 * together.
 */
namespace Korvath.Services.Sdk.Configuration;

[Flags]
public enum CloudModule
{
    None = 0,
    CrashReports = 1,
    RemoteConfig = 2,
}
