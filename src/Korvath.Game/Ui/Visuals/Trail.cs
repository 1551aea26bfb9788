namespace Korvath.Ui.Visuals;

/// <summary>Marks a projectile.</summary>
public sealed class Trail : Component;
