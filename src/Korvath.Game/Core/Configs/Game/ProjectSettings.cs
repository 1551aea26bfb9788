namespace Korvath.Core.Configs.Game;

[Config]
public sealed class ProjectSettings
{
    public int TargetFps { get; init; } = 120;
    public bool IsMultiTouch { get; init; }
}
