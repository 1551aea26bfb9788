namespace Korvath.Combat.Units;

/// <summary>A unit on legs or tracks, whose figure follows what its weapon does.</summary>
public abstract class BaseFightBot : BaseBot
{
    /// <summary>The muzzle of the main weapon.</summary>
    public Node emitter = null!;
    public Node? mainWeapon;
    public Node? extraEmitter;
    public Node? extraWeapon;

    protected BotAnimator? _animator;

    public override void Dead(bool isBomb)
    {
        if (!IsDead)
            base.Dead(isBomb);
    }

    /// <param name="isMove">Walks there; otherwise it is placed there at once.</param>
    public virtual void GoToBotPlaceSlot(BotPlaceSlot botPlaceSlot, bool isMove) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = Node.FindBelow<BotAnimator>();
        _animator?.Init(type);
        ShowWeapon(isExtra: false);
    }

    protected override void OnStart() => ListenTo(_weapon);

    protected virtual void OnShootStart()
    {
        if (!IsDead)
            _animator?.SetState(AnimState.Shoot);
    }

    protected virtual void OnShootEnd()
    {
        if (!IsDead)
            _animator?.SetState(AnimState.IdleAnim);
    }

    protected void ListenTo(WeaponBase? weapon)
    {
        weapon?.ShootStart.Add(this, OnShootStart);
        weapon?.ShootEnd.Add(this, OnShootEnd);
    }

    protected void ShowWeapon(bool isExtra)
    {
        mainWeapon?.Active = !isExtra;
        extraWeapon?.Active = isExtra;
    }
}
