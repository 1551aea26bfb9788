namespace Korvath.Combat.Units;

/// <summary>Anything on the field that has health and can be shot.</summary>
public abstract class BasePlayer : Component
{
    /// <summary>Seconds that the dead lie before they sink.</summary>
    protected const float SinkDelay = 2;
    protected const float SinkTime = 1;
    protected const float SinkDepth = 1;

    private const float DeathTwist = 30;
    private const float DeathTwistTime = 0.3f;

    protected float _currentHealth;
    protected float _baseHealth;
    protected float _damage;

    /// <summary>The weapon on the unit's own node. Units that never attack have none.</summary>
    protected WeaponBase _weapon = null!;

    private HitFlash? _flash;

    public bool IsDead { get; set; }

    public Vector3 Position => Node.Position;

    /// <summary>May fall below zero.</summary>
    public float CurrentHealth => _currentHealth;

    public float BaseHealth => _baseHealth;

    protected virtual float FlashStrength => 1;

    public void Setup(float health, float damage) => (_currentHealth, _baseHealth, _damage) = (health, health, damage);

    /// <param name="value">Negative for damage.</param>
    /// <param name="isBomb">Selects the death by explosion.</param>
    public virtual void ChangeHealth(float value, bool isBomb)
    {
        _currentHealth += value;
        if (value < 0)
            OnDamage(isBomb);

        if (_currentHealth <= 0 && !IsDead)
        {
            Dead(isBomb);
            IsDead = true;
        }

        _currentHealth = MathF.Min(_currentHealth, _baseHealth);
    }

    /// <summary>Asks the weapon for one step of a volley at a unit.</summary>
    public virtual void AttackTarget(
        Node from,
        BasePlayer target,
        float reloadTime,
        int shootCount,
        float delay,
        bool isTank,
        bool isEnemyTarget
    ) => _weapon.Shoot(from, target, reloadTime, shootCount, delay, _damage, isTank, isEnemyTarget);

    /// <summary>Asks the weapon for one step of a volley at a point.</summary>
    public virtual void AttackTarget(
        Node from,
        Vector3 target,
        float reloadTime,
        int shootCount,
        float delay,
        bool isTank,
        bool isTargetEnemy
    ) => _weapon.Shoot(target, reloadTime, shootCount, delay, _damage, isTank, isTargetEnemy);

    /// <summary>Runs while <see cref="IsDead"/> still reads false.</summary>
    public virtual void Dead(bool isBomb)
    {
        Node.TurnTo(Node.Euler + Vector3.UnitY * Dice.Looks.Between(-DeathTwist, DeathTwist), DeathTwistTime);
        Sink();
    }

    public float SquaredDistanceTo(Vector3 point) => Vector3.DistanceSquared(Position, point);

    protected override void OnCreate() => _weapon = Node.Find<WeaponBase>()!;

    protected virtual void OnDamage(bool isBomb) => (_flash ??= new HitFlash(Node, FlashStrength)).Play();

    /// <summary>Lets the unit lie for a while, sinks it into the ground and destroys it.</summary>
    protected void Sink() => SinkTo(Position.Y - SinkDepth);

    protected void SinkTo(float height) =>
        Node.MoveYTo(height, SinkTime).Eased(Ease.InQuad).Delayed(SinkDelay).Then(Node, static node => node.Destroy());
}
