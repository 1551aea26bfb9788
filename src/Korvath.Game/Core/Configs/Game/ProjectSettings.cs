namespace Korvath.Core.Configs.Game;

[Config]
public sealed class ProjectSettings
{
    public int TargetFps { get; init; } = 120;
    public bool IsMultiTouch { get; init; }

    /// <summary>What the debug console asks for before it first opens. It asks for nothing if this is empty.</summary>
    public string DebugEntryCode { get; init; } = "";
}
