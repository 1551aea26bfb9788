namespace Korvath.Combat.Defences;

/// <summary>The gunner on a wall or tower. He holds no slot, so his death is not reported and drops nothing.</summary>
public sealed class EnemyWallBot : EnemyStaticDamageBot
{
    private const float TurnRate = 5;
    private const float FallTime = 0.2f;
    private const float CorpseTime = 2;

    private BotAnimator? _animator;

    /// <summary>His tower has fallen, and he falls with it.</summary>
    public void PlayerDeath()
    {
        if (IsDead)
            return;

        IsDead = true;
        if (_animator is null)
            return;
        _animator.SetTowerDeath();
        Node.MoveYTo(0, FallTime);
        SinkTo(-SinkDepth);
    }

    public override void Dead(bool isBomb)
    {
        if (IsDead)
            return;

        _animator?.SetDeath(isBomb);
        Node.FindAbove<EnemyWall>()?.OnBotDeath();
        Node.Destroy(CorpseTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = Node.FindBelow<BotAnimator>();
        _animator?.Init(type);
    }

    protected override void DoAction(BasePlayer target)
    {
        if (TurnAlong(target.Position - Position, TurnRate) > LinedUp && Covers(target))
            AttackTarget(target);
    }

    protected override void OnShootStart() => _animator?.SetState(AnimState.Shoot);

    protected override void OnShootEnd() => _animator?.SetState(AnimState.IdleAnim);
}
