namespace Korvath.Economy.Camps;

/// <summary>A place for the hero's level pad or the rocket.</summary>
public sealed class PlayerUpgradePoint : Component
{
    public bool IsEmpty { get; set; } = true;
}
