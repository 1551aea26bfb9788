namespace Korvath.Engine.Animation;

/// <summary>What a clip can change about a part.</summary>
[Flags]
internal enum Channels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Visibility = 8,
}
