/*
 * Decides anew each frame between fighting the army, going for a recruit or the hero, walking home
 * and standing at the post. SetPostTransform must give it a zone first, as OnFrame does nothing
 * without one. The zone holds the shared alarm: this unit raises it when the army comes near or
 * when it is hit, and calls it off when its fight has no target within reach. Walking home narrows
 * the agent, and Fight restores the width saved in OnStart.
 */
namespace Korvath.Combat.Enemies;

/// <summary>An enemy soldier or tank. It fights within reach of its zone, and otherwise keeps its post.</summary>
public sealed class EnemyBot : Bot
{
    // Shares and multiples of squared distances.
    private const float NoticeShare = 0.5f;
    private const float ZoneReach = 3;
    /// <summary>
    /// Both multiples apply to _attackRange and are compared with squared distances: a range of 100
    /// lets the target be about 22 units away, the square root of 500.
    /// </summary>
    private const float TargetReach = 5;

    private const float AtPostSquaredDistance = 0.1f;
    private const float PostTurnStep = 10;

    /// <summary>Slim enough to slip between comrades who are back at their posts already.</summary>
    private const float ReturningRadius = 0.1f;
    private const float CreepSpeed = 1;

    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private CombatBotZone? _zone;

    /// <summary>The hero is on the war side.</summary>
    private bool _isPlayerInZone;
    private CrowdManager _crowdManager = null!;
    private PlayerArmy _playerArmy = null!;
    private float _radius;

    /// <summary>
    /// Null for other types, whose deaths then count toward no task.
    /// </summary>
    private DailyTaskType? KillTask =>
        type switch
        {
            BotType.Solder => DailyTaskType.KillSoldiers,
            BotType.MachineGun => DailyTaskType.KillMachineGunners,
            BotType.Grenadier => DailyTaskType.KillBombers,
            BotType.Tank => DailyTaskType.KillTanks,
            _ => null,
        };

    public void Construct(CrowdManager crowdManager, PlayerArmy playerArmy) =>
        (_crowdManager, _playerArmy) = (crowdManager, playerArmy);

    public void SetPostTransform(Vector3 position, Quaternion rotation, CombatBotZone zone) =>
        (_startPosition, _startRotation, _zone) = (position, rotation, zone);

    public PlayerBot? GetNearestEnemy() => _playerArmy.GetNearest(Position);

    public Recruit? GetNearestRecruit() => _crowdManager.GetNearest(Position);

    public void SetIdleAnimation(bool value)
    {
        if (type != BotType.Tank)
            _animator?.SetIdle(value, false);
    }

    public override void Dead(bool isBomb)
    {
        // Without this a second killing hit would fire the signals and count the task twice.
        if (IsDead)
            return;

        base.Dead(isBomb);
        _zone?.RemoveBot(this);
        _signalBus.Fire(new OnBotDeadSignal(this));
        if (KillTask is { } task)
            _signalBus.Fire(new DailyTaskExecutionSignal(task, 1));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _signalBus.Subscribe<PlayerCrossWarZoneSignal>(this, OnPlayerCrossGate);
        _signalBus.Subscribe<PlayerArmyDeadSignal>(this, OnArmyDestroy);
        _radius = _agent.Radius;
        StopMoveTo();
    }

    protected override void OnFrame()
    {
        if (IsDead || !_isGameActive || !_zone.Exists())
            return;

        if (!_zone.IsAttacked && _playerArmy.IsAnyWithin(_zone.AttackRadius * NoticeShare, Position))
            _zone.OnAttack();

        // The army comes first, then the hero as intruder, then the way home. A recruit in range
        // is attacked in the hero's stead.
        if (_zone.IsAttacked && _playerArmy.Bots.Count > 0)
            Fight(_zone);
        else if (_zone.Intruder is { } hero)
            DoAction(GetNearestRecruit() is { } recruit && IsInRange(recruit) ? recruit : hero);
        else if (SquaredDistanceTo(_startPosition) > AtPostSquaredDistance)
            MoveToStartPoint();
        else
            KeepPost(_zone);
    }

    protected override void OnDamage(bool isBomb)
    {
        base.OnDamage(isBomb);
        _zone?.Alert();
    }

    private void Fight(CombatBotZone zone)
    {
        _agent.Radius = _radius;
        // With no target, or with the unit too far from its zone or its target, the attack is
        // ended instead.
        if (
            GetNearestEnemy() is { } target
            && SquaredDistanceTo(zone.Node.Position) < ZoneReach * _attackRange
            && SquaredDistanceTo(target.Position) < TargetReach * _attackRange
        )
            DoAction(target);
        else
            zone.OnAttackEnd();
    }

    private void MoveToStartPoint()
    {
        var direction = (_startPosition - Position).Unit();
        // A new path is asked for only when the agent is not yet bound for the post, not every
        // frame.
        if (!IsBoundFor(_startPosition))
        {
            if (type != BotType.Tank)
                _agent.Radius = ReturningRadius;
            WalkTo(_startPosition);
        }
        else if (_agent.Velocity.Length() < CreepSpeed)
        {
            // An agent slower than one unit a second is nudged straight toward the post, by 0.02
            // units in a frame of 0.02 seconds.
            Node.Position += direction * CreepSpeed * Clock.Delta;
        }

        _animator?.SetForwardValue(1);
        Node.LookAlong(direction);
    }

    private void KeepPost(CombatBotZone zone)
    {
        if (!Rotations.AreAlike(Node.Rotation, _startRotation))
        {
            // Gives ten degrees a frame: with 40 left the share is 0.25, and with 4 left it is
            // 2.5, cut to 1. The check above keeps a zero angle out of the division.
            var share = PostTurnStep / Rotations.AngleBetween(Node.Rotation, _startRotation);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, _startRotation, Maths.Saturate(share));
        }
        // Closes the last gap, up to about 0.3 units, which OnFrame already counts as being at the
        // post.
        if (Position != _startPosition)
            Node.Position = _startPosition;
        ResetPath();

        if (_animator is null)
            return;
        // Set before the forward value, so that a change to the idle state picks the at-ease idle.
        _animator.SetIdle(true, false);
        _animator.SetForwardValue(0);
        zone.OnAttackEnd();
    }

    private void OnPlayerCrossGate(PlayerCrossWarZoneSignal signal) => _isPlayerInZone = signal.IsOn;

    private void OnArmyDestroy()
    {
        if (!_isPlayerInZone)
            SetIdleAnimation(true);
    }
}
