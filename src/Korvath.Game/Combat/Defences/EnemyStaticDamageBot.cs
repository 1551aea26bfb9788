namespace Korvath.Combat.Defences;

/// <summary>The shooter of a wall, tower or bunker. It turns on the spot toward its target.</summary>
public abstract class EnemyStaticDamageBot : EnemyStaticBot
{
    /// <summary>How alike its rotation and the wanted one must be before it fires.</summary>
    protected const float LinedUp = 0.9f;

    private const float RestTurnRate = 5;

    /// <summary>The muzzle.</summary>
    public required Node emmiter;

    protected CrowdManager _crowdManager = null!;
    protected PlayerArmy _playerArmy = null!;

    public void Construct(CrowdManager crowdManager, PlayerArmy playerArmy) =>
        (_crowdManager, _playerArmy) = (crowdManager, playerArmy);

    public virtual PlayerBot? GetNearestEnemy() => _playerArmy.GetNearest(Position);

    public virtual Recruit? GetNearestRecruit() => _crowdManager.GetNearest(Position);

    public void AttackTarget(BasePlayer target)
    {
        if (CanFireAt(target))
            FireAt(target, emmiter, _parameters, isTargetEnemy: false);
    }

    protected override void OnStart()
    {
        _weapon.ShootStart.Add(this, OnShootStart);
        _weapon.ShootEnd.Add(this, OnShootEnd);
    }

    protected override void OnFrame()
    {
        if (IsDead || !_isGameActive || !_zone.Exists())
            return;

        var soldier = GetNearestEnemy();
        if (soldier?.SquaredDistanceTo(Position) < _zone.AttackRadius)
            _zone.Alert();

        if (_zone.IsAttacked && _playerArmy.Bots.Count > 0)
        {
            if (soldier is not null)
                DoAction(soldier);
        }
        else if (_zone.Intruder is { } hero)
        {
            DoAction(GetNearestRecruit() is { } recruit && IsInRange(recruit) ? recruit : hero);
        }
        else if (!Rotations.AreAlike(Node.LocalRotation, Quaternion.Identity))
        {
            Node.LocalRotation = Rotations.Blend(Node.LocalRotation, Quaternion.Identity, Clock.Delta * RestTurnRate);
        }
    }

    /// <summary>One frame of aiming and firing.</summary>
    protected abstract void DoAction(BasePlayer target);

    protected virtual void OnShootStart() { }

    protected virtual void OnShootEnd() { }

    /// <summary>Whether it can reach a unit, however high above it it stands.</summary>
    protected bool Covers(BasePlayer target) => (target.Position - Position).Flat().Length() <= _parameters.Range;
}
