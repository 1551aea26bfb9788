namespace Korvath.Economy.Upgrades;

/// <summary>Marks the vendor's stand beside an upgrade spot.</summary>
public sealed class UpgradeStation : Component;
