namespace Korvath.Core.Kinds;

/// <summary>What waits at the end of a stage.</summary>
public enum FinishType
{
    None = 0,
    Flag = 1,
    Chest = 2,
    Hostage = 3,
    Helicopter = 4,
}
