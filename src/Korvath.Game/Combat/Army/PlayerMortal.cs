/*
 * Picks its targets from the zone that the zones controller currently gives, is stirred by the
 * attack button's signal and ceases fire when the army is dead.
 */
namespace Korvath.Combat.Army;

/// <summary>The base's mortar. It shells the head zone once the army has been sent.</summary>
public sealed class PlayerMortal : BaseMortal
{
    private ZonesController _zonesController = null!;

    public void Construct(ZonesController zonesController) => _zonesController = zonesController;

    public override Vector3 FindTarget() =>
        _zonesController.GetZone() is { } zone ? PlaceOfAny(zone.AllBot) : Vector3.Zero;

    public void PlayerArmyDead() => CeaseFire();

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<OnAttackButtonClick>(this, OnCombatZoneAttacked);
        _signalBus.Subscribe<PlayerArmyDeadSignal>(this, PlayerArmyDead);
    }

    /// <summary>
    /// Covers a zone already under attack before this started; the |= keeps a permission granted
    /// earlier.
    /// </summary>
    protected override void OnStart() => _isCanAttack |= _zonesController.GetZone() is { IsAttacked: true };
}
