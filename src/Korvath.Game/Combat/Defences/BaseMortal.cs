/*
 * Fires whenever the weapon is ready while _isCanAttack is set. OnFrame asks the subclass for a
 * target through TryShoot, and MakeShoot with a target turns the mortar if need be and lobs. The
 * grenade itself leaves in the other MakeShoot, which the weapon calls through ShootStart. A frame
 * without a target ends the fire until OnCombatZoneAttacked is called again.
 */
namespace Korvath.Combat.Defences;

/// <summary>A mortar: it lobs volleys of grenades at random units of the other side.</summary>
public abstract class BaseMortal : EnemyStaticBot
{
    private const string EXPLOSION = "Explosion";
    private const string SHOOT = "Shoot";
    private const float TurnRate = 5;
    private const float LinedUp = 0.99f;
    private const float TurnBackTime = 0.2f;

    private static readonly int Explosion = ClipPlayer.Id(EXPLOSION);
    private static readonly int Shoot = ClipPlayer.Id(SHOOT);

    /// <summary>The muzzle.</summary>
    public required Node emmiter;
    public Node? _death_FX;

    protected bool _isCanAttack;

    private GrenadeTrower _grenadeTrower = null!;
    private ClipPlayer? _anim;
    private Quaternion _startRotation;

    /// <summary>The point to shell. Zero means none.</summary>
    public abstract Vector3 FindTarget();

    /// <param name="withRotation">It must face the target first, and fires at the player's side.</param>
    public void MakeShoot(Vector3 target, bool withRotation)
    {
        // TurnAlong both turns and measures, so a call that doesn't fire still brings the barrel
        // closer. Without rotation it is skipped and the lob goes out at once.
        if (!IsDead && (!withRotation || TurnAlong(target - Position, TurnRate) > LinedUp))
            LobAt(target, emmiter, _parameters, isTargetEnemy: !withRotation);
    }

    public void StopShoot() => Node.TurnTo(_startRotation, TurnBackTime);

    public void TestShoot() => TryShoot();

    public void TestDead() => ChangeHealth(-_currentHealth, false);

    public override void Dead(bool isBomb)
    {
        // The base has the same guard, but without this one the explosion would play again.
        if (IsDead)
            return;

        base.Dead(isBomb);
        _anim?.Trigger(Explosion);
        _death_FX?.Active = true;
    }

    /// <summary>
    /// One random pick is made. An empty list or a destroyed pick gives zero, which TryShoot takes
    /// as no target.
    /// </summary>
    protected static Vector3 PlaceOfAny(IReadOnlyList<BaseBot> units) =>
        units.Count > 0 && Dice.Play.Pick(units) is { IsDestroyed: false } unit ? unit.Position : Vector3.Zero;

    protected override void OnCreate()
    {
        base.OnCreate();
        _grenadeTrower = Node.GetBelow<GrenadeTrower>();
        _anim = Node.FindBelow<ClipPlayer>();
        _startRotation = Node.Rotation;
        _weapon.ShootStart.Add(this, MakeShoot);
    }

    protected override void OnFrame()
    {
        // The order matters: TryShoot acts, so it must run only when the weapon is ready, and only
        // its failure ceases fire.
        if (!IsDead && _isCanAttack && _weapon.IsReadyWeapon() && !TryShoot())
            CeaseFire();
    }

    protected void OnCombatZoneAttacked() => _isCanAttack = true;

    /// <summary>Stops firing and turns back to rest.</summary>
    protected void CeaseFire()
    {
        _isCanAttack = false;
        StopShoot();
    }

    /// <summary>
    /// True means that a target was found, even if the mortar is still turning and has not fired.
    /// </summary>
    private bool TryShoot()
    {
        var target = FindTarget();
        if (target == Vector3.Zero)
            return false;
        MakeShoot(target, withRotation: this is EnemyMortal);
        return true;
    }

    private void MakeShoot()
    {
        _grenadeTrower.Trow(emmiter);
        _anim?.Trigger(Shoot);
    }
}
