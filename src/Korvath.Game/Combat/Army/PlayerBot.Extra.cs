namespace Korvath.Combat.Army;

// The extra weapon, and the errand to the stock that fetches it.
public partial class PlayerBot
{
    private const string ArmingFx = "LevelUp_Weapon";
    private const float AtStockDistance = 0.1f;
    private const int UnpackFrames = 10;
    private const float AdmireTime = 0.5f;

    /// <summary>The rhythm of its volleys while it carries the extra weapon.</summary>
    public BotStatParameters extraParameters = null!;

    /// <summary>It starts with the extra weapon.</summary>
    public bool debugExtra;

    protected bool _isExtra;

    public bool IsExtra => _isExtra;

    public void SetExtraMode()
    {
        _isExtra = true;
        _animator?.SetExtra(false);
        ShowExtraWeapon();
    }

    public void TryChangeStaticWeapon(bool extraWeapon) => Node.Find<StaticBot>()?.TryChangeStaticWeapon(extraWeapon);

    /// <summary>Fetches a weapon box on the way to its slot.</summary>
    public void MoveToStorageAndSlot(StockPlatform stockPlatform, BotPlaceSlot slot) =>
        Run(FetchWeapon(stockPlatform, slot));

    public override void AttackTarget(BasePlayer target)
    {
        if (!_isExtra || type == BotType.Tank)
            base.AttackTarget(target);
        else if (CanFireAt(target))
            FireExtraWeapon(target, extraEmitter ?? emitter);
    }

    private void FireExtraWeapon(BasePlayer target, Node from)
    {
        if (type == BotType.Grenadier)
            LobAt(target.Position, from, extraParameters, isTargetEnemy: true);
        else
            FireAt(target, from, extraParameters, isTargetEnemy: true);
    }

    private async Routine FetchWeapon(StockPlatform stockPlatform, BotPlaceSlot slot)
    {
        WalkTo(stockPlatform.MoveToPoint);
        _animator?.SetState(AnimState.Run);
        while (IsNotAtArmy && (_agent.IsRouteStale || _agent.WayLeft > AtStockDistance))
            await Wait.NextFrame();

        // Sent to fight, or halted by the stage's end, before it got there. Its box is left for the next soldier.
        if (!IsNotAtArmy || !_agent.Enabled)
        {
            stockPlatform.Stock?.Unblock();
            return;
        }

        _agent.IsHalted = true;
        _animator?.SetStock();
        stockPlatform.Stock?.TurnOffLast();
        FX_Manager.instance.SpawnFromPool(ArmingFx, Position, Node.Rotation, Node, -1);
        _isExtra = true;

        await Wait.Frames(UnpackFrames);
        ShowExtraWeapon();
        await Wait.Seconds(AdmireTime);

        _agent.IsHalted = false;
        _animator?.SetExtra(true);
        if (IsNotAtArmy && slot.Exists())
            GoToBotPlaceSlot(slot, true);
    }

    private void ShowExtraWeapon()
    {
        ShowWeapon(isExtra: true);
        TryChangeStaticWeapon(true);
    }
}
