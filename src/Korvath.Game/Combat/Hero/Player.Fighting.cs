/*
 * Chooses the hero's target, aims and fires at it, and keeps track of which side of the war gate
 * he is on. OnFrame calls TryFindTarget and passes the result to Moving, which turns him along the
 * stick only when there is no target. Nothing is targeted until AttackEnemy sets `_isCanAttack`;
 * StopAttack clears it again.
 */
namespace Korvath.Combat.Hero;

public sealed partial class Player
{
    /// <summary>The cosine of the widest angle off his target at which he still fires.</summary>
    private const float AimedEnough = 0.99f;

    private readonly List<PlayerBot> _idleSoldiers = [];
    private PlayerUpgradeItem _playerUpgradeItem = null!;
    private BaseBot? _currentTarget;
    /// <summary>
    /// Holds the square of the configured radius, because it is compared with squared distances: a
    /// radius of 5 is kept as 25.
    /// </summary>
    private float _attackRadius;
    private bool _isCanAttack;
    private bool _isOnWarZone;

    public bool IsOnWarZone => _isOnWarZone;

    private PlayerUpgradeItem CurrentItem => _playerConfigs.GetCurrentItem(Saves.PlayerLevel.Value - 1);

    private BaseBot? TryFindTarget()
    {
        if (!_isCanAttack || _zonesController.GetZone() is not { IsAttacked: true } zone)
            return _currentTarget = null;
        // He stays with a living target until it is out of reach, even if another enemy comes
        // nearer, so his aim does not jump about.
        if (!IsAlive(_currentTarget) || SquaredDistanceTo(_currentTarget!) > _attackRadius)
            _currentTarget = NearestInReach(zone);
        if (_currentTarget is not null)
            AimAt(_currentTarget);
        return _currentTarget;
    }

    private BaseBot? NearestInReach(CombatBotZone zone)
    {
        BaseBot? nearest = null;
        var least = _attackRadius;
        for (var i = 0; i < zone.AllBot.Count; i++)
        {
            var bot = zone.AllBot[i];
            if (IsAlive(bot) && SquaredDistanceTo(bot) is var distance && distance < least)
                (nearest, least) = (bot, distance);
        }
        return nearest;
    }

    private void AimAt(BaseBot target)
    {
        var toTarget = target.Position - Position;
        Node.LookAlong(toTarget.Flat());
        // At 0.99 the limit is about 8 degrees. When the aim is off or the weapon is not ready, he
        // simply tries again next frame.
        if (Vector3.Dot(Node.Forward, toTarget.Unit()) <= AimedEnough || !_weapon!.IsReadyWeapon())
            return;
        var item = _playerUpgradeItem;
        AttackTarget(
            bulletPosition,
            target,
            item.DelayInVolley,
            item.ShootsInVolley,
            item.DelayBetweenAttack,
            false,
            true
        );
    }

    private static bool IsAlive(BaseBot? bot) => bot.Exists() && !bot.IsDead;

    private float SquaredDistanceTo(BaseBot bot) => Vector3.DistanceSquared(bot.Position, Position);

    private void AttackEnemy()
    {
        _attackButton = null;
        // A click that comes after the last zone fell has no fight to start.
        if (_zonesController.GetZone() is null)
        {
            _attackButtonUI.Hide();
            return;
        }
        if (_crowdManager.BotsCount() > 0)
            _crowdManager.DissolveBots();
        // The army gets a copy, because the list returned by FindIdleSoldiers is cleared and
        // refilled at the next call.
        _playerArmy.Setup([.. FindIdleSoldiers()]);
        _attackButtonUI.Hide();
        _signalBus.Fire<GoToFightSignal>();
        _isCanAttack = true;
    }

    private void StopAttack()
    {
        _isCanAttack = false;
        fightFx.Active = false;
    }

    private List<PlayerBot> FindIdleSoldiers()
    {
        _idleSoldiers.Clear();
        World.Collect(_idleSoldiers);
        _idleSoldiers.RemoveAll(static soldier => !soldier.Enabled || soldier.IsDead || !soldier.IsNotAtArmy);
        return _idleSoldiers;
    }

    /// <summary>
    /// Compares Z as he leaves the gate or the vehicle: with the gate at 10, standing at 12 is the
    /// war side, while 8 or exactly 10 is not.
    /// </summary>
    private void OnWarGate(Vector3 gatePosition) => SetWarSide(gatePosition.Z < Position.Z);

    private void SetWarSide(bool isOn)
    {
        _isOnWarZone = isOn;
        // The effect needs the war side, a fight under way and no active magnet, whose own effect
        // is showing instead.
        if (!isOn)
            fightFx.Active = false;
        else if (!_isMagnetActive && _isCanAttack)
            fightFx.Active = true;
        _signalBus.Fire(new PlayerCrossWarZoneSignal(isOn));
    }

    private void PlayShoot() => _playerAnimator.PlayShoot();

    private void PlayShootEnd() => _playerAnimator.PlayShootEnd();
}
