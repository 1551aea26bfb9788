/*
 * Drives a soldier or tank through a stage: SetupTarget gives it a zone to fight, SetupEndZone a
 * finish to run to, and OnFrame acts on the zone while that is active and undestroyed, otherwise
 * on the finish. With neither it counts as not at the army, the state that the errand for the
 * extra weapon keeps checking. Dead either leaves it wounded for the medic or takes the base
 * class's path, then has the army remove it. Construct must come first, as the fields it fills are
 * used unchecked.
 */
namespace Korvath.Combat.Army;

/// <summary>One of the player's soldiers or tanks.</summary>
public partial class PlayerBot : Bot
{
    /// <summary>An enemy within this share of the squared range is fought whatever zone it belongs to.</summary>
    private const float SelfDefenceShare = 0.5f;

    /// <summary>In the field soldiers keep farther apart than a camp's slots would allow.</summary>
    private const float BattleRadius = 0.72f;
    private const float FinishDistance = 5;
    private const float TankFinishDistance = 10;

    protected PlayerArmy _playerArmy = null!;
    protected LevelManager _levelManager = null!;

    private MedicController _medicController = null!;
    private CombatBotZone? _currentZone;
    private Node? _endZone;
    private MedicCross? _medicCross;

    /// <summary>It waits in the base, or has reached the finish.</summary>
    public bool IsNotAtArmy => !_currentZone.Exists() && !_endZone.Exists();

    public void Construct(PlayerArmy playerArmy, LevelManager levelManager, MedicController medicController) =>
        (_playerArmy, _levelManager, _medicController) = (playerArmy, levelManager, medicController);

    /// <summary>
    /// Taking a zone makes IsNotAtArmy false, which breaks off a walk to the stock. The old slot is
    /// emptied only if it still holds this bot, so another occupant is left in place.
    /// </summary>
    public void SetupTarget(CombatBotZone zone)
    {
        _currentZone = zone;
        _agent?.Radius = MathF.Max(_agent.Radius, BattleRadius);
        if (_botPlaceSlot.Exists() && _botPlaceSlot.IsContainBot(this))
            _botPlaceSlot.CleanContain();
        _botPlaceSlot = null;
    }

    public void SetupEndZone(Node endZone) => _endZone = endZone;

    public BaseBot? GetNearestEnemy() => _playerArmy.EnemySearch.Find(_levelManager.EnemyBots, Position);

    public override void GoToBotPlaceSlot(BotPlaceSlot botPlaceSlot, bool isMove)
    {
        base.GoToBotPlaceSlot(botPlaceSlot, isMove);
        if (!isMove)
            EnablePhysics(false);
    }

    public override void Dead(bool isBomb)
    {
        // A second hit must not register the soldier with the medic or remove it from the army
        // again.
        if (IsDead)
            return;

        if (type != BotType.Tank && _medicController.IsActive && _medicController.IsCanBeWounded(type))
            FallWounded();
        else
            base.Dead(isBomb);
        _playerArmy.RemoveBot(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<FinishActionSignal>(this, OnFinish);
    }

    protected override void OnStart()
    {
        _medicCross = Node.FindBelow<MedicCross>(evenInactive: true);
        _medicCross?.Node.Active = false;
        base.OnStart();
        if (debugExtra)
            SetExtraMode();
    }

    protected override void OnFrame()
    {
        if (IsDead || !_isGameActive)
            return;

        if (_currentZone is { IsDestroyed: false, IsActive: true })
        {
            if (ChooseTarget(_currentZone) is { } target)
                DoAction(target);
        }
        else if (_endZone.Exists())
        {
            MoveToEndZone(_endZone.Position);
        }
    }

    /// <summary>
    /// The squared distance is compared with half of _attackRange: at a value of 100, an enemy up
    /// to 50 counts as near, about 7.07 away. Null means there is nobody to act on this frame.
    /// </summary>
    private BaseBot? ChooseTarget(CombatBotZone zone) =>
        GetNearestEnemy() is { } nearest && SquaredDistanceTo(nearest.Position) <= _attackRange * SelfDefenceShare
            ? nearest
            : zone.GetNearestBot(Position);

    private void MoveToEndZone(Vector3 end)
    {
        Node.TurnToward(end - Position, Clock.PhysicsDelta);
        // Both sides are squared, so a soldier finishes within 25 and a tank within 100.
        if (SquaredDistanceTo(end) <= (type == BotType.Tank ? TankFinishDistance : FinishDistance).Squared())
        {
            // Clears _endZone, so OnFrame does not bring it back here.
            Cheer();

            // Left to be jostled, or all who come after would stop inside each other.
            _agent.Enabled = true;
            ResetPath();
            return;
        }

        _animator?.SetForwardValue(1);
        WalkTo(end);
    }

    private void OnFinish()
    {
        if (Enabled && type is BotType.Solder or BotType.MachineGun or BotType.Grenadier)
            Cheer();
    }

    private void Cheer()
    {
        _endZone = null;
        StopMoveTo();
        _animator?.PlayWin();
    }

    private void FallWounded()
    {
        // Stops OnFrame from acting and makes later calls to Dead return at once, while the body
        // stays for the medic.
        IsDead = true;
        StopMoveTo();
        _animator?.SetDeath(false);
        _medicController.AddWounded(this);
        _medicCross?.Node.Active = true;
    }
}
