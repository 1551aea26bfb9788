/*
 * Moves a unit through two phases. GoToBotPlaceSlot sends it to a slot or places it there, and
 * OnAfterFrame notices the arrival and settles it, which switches the agent off. DoAction, called
 * once per frame of the fight, then chases or fires, and WalkTo switches the agent on again.
 * _targetPosition must be cleared wherever the path is dropped or the agent disabled, or WalkTo
 * would take a repeated destination for one already being walked to.
 */
namespace Korvath.Combat.Units;

/// <summary>A soldier or tank of either side. It settles on a slot, and chases or shoots the target it is handed.</summary>
public class Bot : BaseFightBot
{
    private const float TurnRate = 10;
    /// <summary>
    /// Compared with a squared distance, so the unit settles from about 0.32 units away.
    /// </summary>
    private const float SettleSquaredDistance = 0.1f;
    private const float SettleTime = 0.1f;
    private const float TankFlash = 0.4f;

    protected Walker _agent = null!;
    protected BotPlaceSlot? _botPlaceSlot;

    private TankAnimator? _tankAnimator;

    /// <summary>Where the agent is under way to; forgotten whenever its path is dropped.</summary>
    private Vector3? _targetPosition;
    private Tween _rotateTween;
    private bool _isOnSlot;
    private BasePlayer? _target;

    protected override float FlashStrength => type == BotType.Tank ? TankFlash : 1;

    public override void GoToBotPlaceSlot(BotPlaceSlot botPlaceSlot, bool isMove)
    {
        _botPlaceSlot = botPlaceSlot;
        _animator?.SetState(isMove ? AnimState.Run : AnimState.Idle);
        if (isMove)
        {
            _agent.Speed = _parameters.SpeedToBotSlot;
            WalkTo(botPlaceSlot.BotPosition());
        }
        else
        {
            Node.Place(botPlaceSlot.BotPosition(), botPlaceSlot.BotRotation());
        }
    }

    /// <summary>One frame of the fight against a target: toward it while it is out of reach, else fire.</summary>
    public void DoAction(BasePlayer target)
    {
        Face(_agent.NextStep);
        if (!IsInRange(target))
        {
            Chase(target);
            return;
        }

        // Drops the path first, so that the unit stops at the edge of its range instead of walking
        // on to the target.
        ResetPath();
        Face(target.Position);
        _animator?.StopRunning();
        AttackTarget(target);
    }

    public virtual void AttackTarget(BasePlayer target)
    {
        if (!CanFireAt(target))
            return;

        // The side follows from the class: a PlayerBot shoots at enemies, any other Bot at the
        // hero's side.
        var isTargetEnemy = this is PlayerBot;
        if (type == BotType.Tank)
            _tankAnimator?.Shoot(target.Position, _damage, isTargetEnemy);

        // Grenadiers get the position of this moment rather than the unit, so the throw is aimed
        // at a point.
        if (type is BotType.Grenadier or BotType.Grenadier_1)
            LobAt(target.Position, emitter, _parameters, isTargetEnemy);
        else
            FireAt(target, emitter, _parameters, isTargetEnemy);
    }

    public override void Dead(bool isBomb)
    {
        // The base class has its own check, but that would not keep the steps below from running
        // twice and dropping the coins again.
        if (IsDead)
            return;

        base.Dead(isBomb);
        StopMoveTo();
        if (type == BotType.Tank)
            _tankAnimator?.Death();
        else
            _animator?.SetDeath(isBomb);
        // The coins wait a quarter of a second and read the position then, well before the sunk
        // unit is destroyed after about three seconds.
        Run(DropCoins());
    }

    public void EnablePhysics(bool isActive)
    {
        _targetPosition = null;
        _agent.Enabled = isActive;
        Node.Layer =
            !isActive ? Layer.Default
            : type == BotType.Tank ? GameLayers.Tank
            : GameLayers.Bot;
    }

    public void StopMoveTo()
    {
        _targetPosition = null;
        _agent.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _agent = Node.Get<Walker>();
        _agent.Speed = _parameters.Speed;
        _tankAnimator = Node.FindBelow<TankAnimator>();
    }

    protected override void OnAfterFrame()
    {
        // Once settled, the unit does not settle again. A chase clears the slot, which also ends
        // this check for a unit that had not yet arrived.
        if (_isOnSlot || type == BotType.Recruit || !_botPlaceSlot.Exists())
            return;
        if (SquaredDistanceTo(_botPlaceSlot.BotPosition()) < SettleSquaredDistance)
            Settle(_botPlaceSlot);
    }

    /// <summary>Sends the agent to a point, unless it is under way there already.</summary>
    protected void WalkTo(Vector3 point)
    {
        if (IsBoundFor(point))
            return;

        _targetPosition = point;
        _agent.Enabled = true;
        _agent.IsHalted = false;
        _agent.WalkTo(point);
    }

    protected bool IsBoundFor(Vector3 point) => _targetPosition is { } bound && (bound - point).IsZero();

    protected void ResetPath()
    {
        _targetPosition = null;
        if (_agent.HasDestination)
            _agent.ClearDestination();
    }

    private void Chase(BasePlayer target)
    {
        // Against these targets no path is set here; the run animation just ends once the agent
        // stands still.
        if (target is Player or Recruit)
        {
            if (_agent.Velocity.IsZero())
                _animator?.StopRunning();
            return;
        }

        _animator?.SetForwardValue(1, type == BotType.Recruit);
        // On a new target the slot is given up, and a settling turn still in progress is stopped
        // so that it does not work against Face.
        if (target != _target)
        {
            _target = target;
            _rotateTween.Stop();
            _botPlaceSlot = null;
        }

        _agent.Speed = _parameters.Speed;
        WalkTo(target.Position);
    }

    private void Face(Vector3 point)
    {
        var direction = point - Position;
        if (!direction.IsZero())
            Node.TurnToward(direction, Clock.Delta * TurnRate);
    }

    private void Settle(BotPlaceSlot slot)
    {
        // Set before the turn begins, since OnAfterFrame would otherwise start another one in each
        // frame until it ends.
        _isOnSlot = true;
        _tankAnimator?.RotateTo(slot.BotRotation());
        _rotateTween = Node.TurnTo(slot.BotRotation(), SettleTime)
            .Then(() =>
            {
                _animator?.SetState(AnimState.Idle);
                slot.BotSetup();
                EnablePhysics(false);
                // Replaces the speed used for the walk to the slot with the normal one.
                _agent.Speed = _parameters.Speed;
            });
    }
}
