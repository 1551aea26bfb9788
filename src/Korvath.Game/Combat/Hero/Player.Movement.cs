namespace Korvath.Combat.Hero;

public sealed partial class Player
{
    /// <summary>How far he may shuffle from where he stopped before the crowd sets off after him.</summary>
    private const float FollowDistance = 0.3f;

    /// <summary>The squared push of the stick below which he walks without turning.</summary>
    private const float TurnPush = 0.1f;
    private const float PushAwayTime = 0.5f;

    private Mover _characterController = null!;
    private Vector3 _dir;
    private Vector3 _stopPosition;
    private bool _isCanMove;
    private bool _isMoveFromBuild;
    private Hammer? _hammer;

    /// <summary>He is travelling, so the whole crowd keeps up with him.</summary>
    public bool IsFollow { get; private set; }

    /// <summary>He is alive and answers to the joystick.</summary>
    public bool IsInControl => _isCanMove && !IsDead;

    /// <summary>He is hidden inside the vehicle.</summary>
    public bool IsRiding => _hammer is not null;

    public bool IsMoving() => _dir.LengthSquared() > 0 || _isMoveFromBuild;

    /// <summary>
    /// Freezes or releases him. His own step follows suit after the next physics step. While a mini-feature has the
    /// screen, only its end releases him; but the vehicle he rides steers with his joystick, so he may have it back.
    /// </summary>
    public void SwitchMove(bool isCanMove) => Run(SwitchMoveRoutine(isCanMove && (!_featureGate.IsBusy || IsRiding)));

    /// <summary>Glides him out of the way of something that is being built where he stands.</summary>
    public void MoveFromBuild(Vector3 target) => Run(MoveFromBuildRoutine(target));

    public void OnHammer(bool isOn, Hammer? hammer)
    {
        if (isOn && hammer is not null)
            Mount(hammer);
        else if (IsRiding)
            Dismount();
    }

    private void UpdateFollow()
    {
        if (_joystick.WasReleased && IsFollow)
            (_stopPosition, IsFollow) = (Position, false);
        if (_joystick.IsHeld && !IsFollow)
            IsFollow = Vector3.Distance(Position, _stopPosition) > FollowDistance;
    }

    private void Moving(BaseBot? target)
    {
        _dir = _joystick.Direction.OnGround();
        if (target is null && _dir.LengthSquared() > TurnPush)
            Node.TurnToward(_dir, _playerConfigs.RotationSpeed * Clock.Delta);
        if (_dir.IsZero())
            return;
        _characterController.Move(_dir * _playerConfigs.Speed * Clock.Delta);
        Node.Position = Node.Position.Flat();
    }

    private async Routine SwitchMoveRoutine(bool isCanMove)
    {
        _playerAnimator.SwitchMove(isCanMove);
        _joystick.DoReset(isCanMove);
        _characterController.Enabled = isCanMove;
        await Wait.PhysicsStep();
        _isCanMove = isCanMove;
    }

    private async Routine MoveFromBuildRoutine(Vector3 target)
    {
        SwitchMove(false);
        IsFollow = _isMoveFromBuild = true;
        await Node.MoveTo(target.Flat(), PushAwayTime).Done;
        await Wait.PhysicsStep();
        IsFollow = false;
        SwitchMove(true);
        _isMoveFromBuild = false;
    }

    private void Mount(Hammer hammer)
    {
        _hammer = hammer;
        _crowdManager.ReleaseAll();
        LeaveAllVolumes();
        Node.SetParent(hammer.Node);
        Node.LocalPosition = Vector3.Zero;
        Node.Active = false;
    }

    private void Dismount()
    {
        Node.LocalPosition = Vector3.Zero;
        if (_levelManager.CurrentPart.Node.FindBelow<WarGate>(evenInactive: true) is { } gate)
            OnWarGate(gate.Node.Position);
        _hammer = null;
        Node.SetParent(null);
        Node.Place(Node.Position.Flat(), Rotations.Yaw(Node.Forward.Heading()));
        Node.Scale = Vector3.One;
        Node.Active = true;
        ChangeHealth(0, false);
    }
}
