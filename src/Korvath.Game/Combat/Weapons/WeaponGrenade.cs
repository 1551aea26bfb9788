namespace Korvath.Combat.Weapons;

/// <summary>Hands its target to a thrower. The grenade leaves only when that is told to throw.</summary>
public sealed class WeaponGrenade : WeaponBase
{
    public required string fxTag;
    public required GrenadeTrower _grenadeTrower;

    protected override void ShootFX(Vector3 target, float damage, bool isTargetEnemy) =>
        _grenadeTrower.SetTarget(target, damage, isTargetEnemy, fxTag);
}
