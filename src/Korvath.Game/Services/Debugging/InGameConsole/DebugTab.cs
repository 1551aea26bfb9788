/*
 * Names the console's tabs; DebugConsole.Open uses the number as an index into its toggles, so the
 * order must match theirs.
 */
namespace Korvath.Services.Debugging.InGameConsole;

public enum DebugTab
{
    GameEvents,
    Options,
    Log,
    Readouts,
    Sdk,
    TestRigs,
}
