/*
 * Moves a recruit by tweens between crowd, slot and camp, and takes him out of play when he dies
 * or joins the army. The slot methods switch the walker off and go through RunTo, which keeps the
 * running tween in _walk so that a later order or death can cut it short. WalkIntoSlot polls his
 * distance each frame and hands him to the slot once he is near. Construct must run before he can
 * die, since Dead reports to the crowd manager.
 */
namespace Korvath.Combat.Crowd;

/// <summary>An untrained unit who follows the hero until a camp takes him in or he is sent to fight as he is.</summary>
public sealed partial class Recruit : BaseFightBot
{
    private const float SlotWalkTime = 1;
    private const float SlotTurnTime = 0.1f;
    private const float SlotReach = 0.1f;

    /// <summary>Hidden until he is sent to fight.</summary>
    public Node? sidearm;

    private CrowdManager _crowdManager = null!;
    private Walker? _agent;
    private Body _rigidbody = null!;
    private Hull _collider = null!;
    private Player? _player;
    /// <summary>
    /// The latest run or turn. RunTo stops it before starting another, so two tweens don't pull at
    /// his node.
    /// </summary>
    private Tween _walk;

    public void Construct(CrowdManager crowdManager) => _crowdManager = crowdManager;

    /// <summary>
    /// A null slot leaves him as he is. With isMove he runs for a second and then turns for a
    /// tenth; otherwise he is put in place at once.
    /// </summary>
    public override void GoToBotPlaceSlot(BotPlaceSlot? botPlaceSlot, bool isMove)
    {
        if (botPlaceSlot is null)
            return;
        StopMoveTo();
        EnablePhysics(true);
        _collider.IsTrigger = true;
        if (isMove)
        {
            RunTo(botPlaceSlot.BotPosition(), SlotWalkTime).Then(() => TurnInto(botPlaceSlot));
            return;
        }
        Node.Place(botPlaceSlot.BotPosition(), botPlaceSlot.BotRotation());
        PlayIdle();
    }

    /// <summary>Runs from the crowd into a camp's input slot.</summary>
    public void MoveToBotSlot(BotPlaceSlot slot) => Run(WalkIntoSlot(slot));

    /// <summary>Runs from his slot into the camp, where a trainee takes his place.</summary>
    public void EnableAtPos(Vector3 pos, float t)
    {
        StopMoveTo();
        RunTo(pos, t).Then(PlayIdle).Then(DeInit);
    }

    /// <summary>Leaves the unit to its soldier component.</summary>
    public void OnStayArmy()
    {
        // Comes before the body is destroyed, because it writes to the body.
        BecomeWeightless();
        sidearm?.Active = true;
        _rigidbody.DestroyComponent();
        DestroyComponent();
    }

    public override void Dead(bool isBomb)
    {
        // Keeps a second hit from reporting him to the crowd manager again.
        if (IsDead)
            return;
        _walk.Stop();
        base.Dead(isBomb);
        StopMoveTo();
        BecomeWeightless();
        _animator?.SetDeath(isBomb);
        _crowdManager.DissolveBot(this);
    }

    public void StopMoveTo() => _agent?.Enabled = false;

    /// <summary>
    /// Changes only the layer; the body and hull stay as they are.
    /// </summary>
    public void EnablePhysics(bool isActive) => Node.Layer = isActive ? GameLayers.Bot : Layer.Default;

    public void DeInit() => Node.Destroy();

    public void SetLazyAnimation() => _animator?.SetLazy();

    public void SetIdle() => _animator?.SetIdle(true, true);

    protected override void OnCreate()
    {
        base.OnCreate();
        _rigidbody = Node.Get<Body>();
        _agent = Node.Find<Walker>();
        _collider = Node.Get<Hull>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _player = SharedContext.Find<Player>();
    }

    /// <summary>
    /// The place is read once, and the wait ends within SlotReach of it, so he may be handed over
    /// just before the run or the closing turn is done.
    /// </summary>
    private async Routine WalkIntoSlot(BotPlaceSlot slot)
    {
        BecomeWeightless();
        var place = slot.BotPosition();
        GoToBotPlaceSlot(slot, true);
        while (Vector3.Distance(Position, place) > SlotReach)
            await Wait.NextFrame();
        StopMoveTo();
        slot.SetupBot(this);
    }

    private Tween RunTo(Vector3 place, float seconds)
    {
        _walk.Stop();
        _animator?.SetState(AnimState.Run);
        // The height difference is dropped so that he stays upright on a slope.
        Node.LookAlong((place - Position).Flat());
        return _walk = Node.MoveTo(place, seconds);
    }

    /// <summary>
    /// Stored in _walk too, so that stopping the walk also stops the turn.
    /// </summary>
    private void TurnInto(BotPlaceSlot slot) => _walk = Node.TurnTo(slot.BotRotation(), SlotTurnTime).Then(PlayIdle);

    private void PlayIdle() => _animator?.SetState(AnimState.Idle);

    private void BecomeWeightless() => _rigidbody.IsCarried = _collider.IsTrigger = true;
}
