namespace Korvath.Core.Stages;

/// <summary>Marks where the next stage is placed.</summary>
public sealed class LevelPartNextPoint : Component;
