namespace Korvath.Economy.Course;

/// <summary>The course under turret fire.</summary>
public sealed class Zone2 : HazardZone
{
    public required Template deathFX;

    public Template DeathFX => deathFX;
}
