/*
 * Groups the colours and materials of one theme under its ColorType, the key by which ColorConfig
 * finds it. A group left unset keeps a default object, though the Material in PlatformMat or
 * RoadMat is then null.
 */
namespace Korvath.Core.Configs.Themes;

/// <summary>One colour theme.</summary>
public sealed class ColorLevelItem
{
    public ColorType ColorType { get; init; }
    public GroundMat GroundMat { get; init; } = new();
    public GrassMat GrassMat { get; init; } = new();
    public ProgressBarMat ProgressBarMat { get; init; } = new();
    public PlatformMat PlatformMat { get; init; } = new();
    public RoadMat RoadMat { get; init; } = new();
    public TextMat TextMat { get; init; } = new();
}
