/*
 * Opens fire on the zone attack signal and ceases when the army is dead. In between, the base loop
 * asks FindTarget for a random army unit's place at each ready shot.
 */
namespace Korvath.Combat.Defences;

/// <summary>Shells the army as soon as any zone's fight has begun.</summary>
public sealed class EnemyMortal : BaseMortal
{
    private PlayerArmy _playerArmy = null!;

    public void Construct(PlayerArmy playerArmy) => _playerArmy = playerArmy;

    public override Vector3 FindTarget() => PlaceOfAny(_playerArmy.Bots);

    public void OnPlayerArmyDestroy() => CeaseFire();

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<OnCombatZoneAttack>(this, OnCombatZoneAttacked);
        _signalBus.Subscribe<PlayerArmyDeadSignal>(this, OnPlayerArmyDestroy);
    }
}
