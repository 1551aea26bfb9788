namespace Korvath.Combat.Weapons;

/// <summary>Keeps the rhythm of a unit's volleys. What a shot launches is up to the subclass.</summary>
public abstract class WeaponBase : Component
{
    private bool isReloadedWeapon;
    private int _shootCount;
    private bool _isAfterShot;
    private double _readyAt;

    /// <summary>Raised when the wait after a shot begins.</summary>
    public Notice ShootStart { get; } = new();

    /// <summary>Raised when the wait after a shot ends.</summary>
    public Notice ShootEnd { get; } = new();

    public bool IsReadyWeapon() => !isReloadedWeapon;

    /// <summary>Cuts the running wait short. The volley goes on where it was.</summary>
    public void Reload() => isReloadedWeapon = false;

    /// <summary>One step of a volley at a unit: a shot, or the pause after the last one.</summary>
    /// <param name="isTank">Keeps the rhythm but launches nothing, since the cannon fires by itself.</param>
    public void Shoot(
        Node from,
        BasePlayer target,
        float reloadTime,
        int shootCount,
        float delay,
        float damage,
        bool isTank,
        bool isTargetEnemy
    )
    {
        if (!TakeShot(shootCount, delay))
            return;
        if (!isTank)
            ShootFX(from, target, damage, isTargetEnemy);
        ShootTimer(reloadTime);
    }

    /// <summary>One step of a volley at a point.</summary>
    public void Shoot(
        Vector3 target,
        float reloadTime,
        int shootCount,
        float delay,
        float damage,
        bool isTank,
        bool isTargetEnemy
    )
    {
        if (!TakeShot(shootCount, delay))
            return;
        if (!isTank)
            ShootFX(target, damage, isTargetEnemy);
        ShootTimer(reloadTime);
    }

    public void SingleShoot(Vector3 target, float damage, bool isTargetEnemy) => ShootFX(target, damage, isTargetEnemy);

    public Node? SingleShoot(Node start, BasePlayer target, float damage, bool isTargetEnemy) =>
        ShootFX(start, target, damage, isTargetEnemy);

    public Node? SingleShoot(Vector3 start, Vector3 target, float damage, Node? emitter) =>
        ShootFX(start, target, damage, emitter);

    protected virtual Node? ShootFX(Node start, BasePlayer target, float damage, bool isTargetEnemy) => null;

    protected virtual void ShootFX(Vector3 target, float damage, bool isTargetEnemy) { }

    protected virtual Node? ShootFX(Vector3 start, Vector3 target, float damage, Node? emitter) => null;

    // A deadline rather than a routine: a battle starts a dozen of these waits every frame.
    protected override void OnAfterFrame()
    {
        if (!isReloadedWeapon || Clock.Now < _readyAt)
            return;
        if (_isAfterShot)
            ShootEnd.Raise();
        isReloadedWeapon = false;
    }

    /// <summary>Counts a shot if one is due; at the end of a volley it starts the pause instead.</summary>
    private bool TakeShot(int shootCount, float delay)
    {
        if (isReloadedWeapon)
            return false;
        if (_shootCount++ < shootCount)
            return true;

        _shootCount = 0;
        DelayTimer(delay);
        return false;
    }

    private void ShootTimer(float delay)
    {
        DelayTimer(delay);
        _isAfterShot = true;
        ShootStart.Raise();
    }

    private void DelayTimer(float delay) =>
        (isReloadedWeapon, _isAfterShot, _readyAt) = (true, false, Clock.Now + delay);
}
