namespace Korvath.Combat.Units;

/// <summary>A unit with a kind and designer stats: everything but the hero.</summary>
public abstract class BaseBot : BasePlayer
{
    private const float DropDelay = 0.25f;

    public required BotStatParameters _parameters;
    public BotType type;

    protected SignalBus _signalBus = null!;
    protected GameManager _gameManager = null!;

    /// <summary>The square of the range.</summary>
    protected float _attackRange;
    protected bool _isGameActive;

    public BotType Type => type;

    public void Construct(SignalBus signalBus, GameManager gameManager) =>
        (_signalBus, _gameManager) = (signalBus, gameManager);

    protected override void OnCreate()
    {
        base.OnCreate();
        Setup(_parameters.HealthPoint, _parameters.Damage);
        _attackRange = _parameters.Range.Squared();
        _isGameActive = _gameManager.IsGameActive;
        if (!_isGameActive)
            _signalBus.Subscribe<StartGameSignal>(this, () => _isGameActive = true);
    }

    /// <summary>One step of a volley at a unit, in the rhythm of <paramref name="stats"/>.</summary>
    protected void FireAt(BasePlayer target, Node from, BotStatParameters stats, bool isTargetEnemy) =>
        AttackTarget(
            from,
            target,
            stats.DelayInVolley,
            stats.ShootsInVolley,
            stats.DelayBetweenAttack,
            isTank: type == BotType.Tank,
            isTargetEnemy
        );

    /// <summary>One step of a volley at a point, in the rhythm of <paramref name="stats"/>.</summary>
    protected void LobAt(Vector3 target, Node from, BotStatParameters stats, bool isTargetEnemy) =>
        AttackTarget(
            from,
            target,
            stats.DelayInVolley,
            stats.ShootsInVolley,
            stats.DelayBetweenAttack,
            isTank: false,
            isTargetEnemy
        );

    protected bool IsInRange(BasePlayer target) => SquaredDistanceTo(target.Position) < _attackRange;

    protected bool CanFireAt(BasePlayer target) => _weapon.IsReadyWeapon() && !IsDead && !target.IsDead;

    protected async Routine DropCoins()
    {
        await Wait.Seconds(DropDelay);
        _signalBus.Fire(new SpawnCoinsSignal(Position, _parameters.Drops));
    }
}
