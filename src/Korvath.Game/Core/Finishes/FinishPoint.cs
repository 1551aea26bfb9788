namespace Korvath.Core.Finishes;

/// <summary>The place of a stage's finish. Once unlocked, it waits for the hero to come near.</summary>
public sealed class FinishPoint : Component
{
    private SignalBus _signalBus = null!;
    private Player _player = null!;
    private BaseFinish? _finish;
    private Vector3 _position;
    private float _radius;

    public bool IsLocked { get; private set; } = true;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Setup(float radius, BaseFinish finish)
    {
        _radius = radius.Squared();
        _finish = finish;
        Node.Attach(finish.Node).LocalPosition = Vector3.Zero;
    }

    /// <summary>Only the stage in play has a finish, so the points of the others stay locked.</summary>
    public void Unlock()
    {
        IsLocked = !_finish.Exists();
        Mark();
    }

    public void PlayerEnter()
    {
        if (IsLocked)
            return;
        IsLocked = true;
        Mark();
        _signalBus.Fire<FinishActionSignal>();
    }

    /// <summary>An open finish is where the player is sent.</summary>
    private void Mark() => Node.FindBelow<Landmark>(evenInactive: true)?.Node.Active = !IsLocked;

    protected override void OnCreate() => _signalBus.Subscribe<FinishMoveSignal>(this, Unlock);

    protected override void OnStart()
    {
        _player = SharedContext.Resolve<Player>();
        _position = Node.Position;
    }

    protected override void OnAfterFrame()
    {
        if (!IsLocked && Vector3.DistanceSquared(_player.Node.Position, _position) < _radius)
            PlayerEnter();
    }
}
