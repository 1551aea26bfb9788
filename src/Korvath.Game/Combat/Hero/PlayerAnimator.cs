/*
 * Drives the hero's ClipPlayer from two sides. After each frame it measures how far the node has
 * moved and turns changes of the joystick into run triggers, while calls from outside play shots,
 * death and revival. Death closes _currentMoveState to shots until SetAlive opens it again.
 * Construct must come before the first OnAfterFrame, which reads the joystick.
 */
namespace Korvath.Combat.Hero;

/// <summary>Turns the hero's movement, shots and death into the parameters of his animator.</summary>
public sealed class PlayerAnimator : Component
{
    /// <summary>The speed that the animator is told as 1.</summary>
    private const float UnitSpeed = 5;

    private static readonly int Idle = ClipPlayer.Id("Idle");
    private static readonly int Alive = ClipPlayer.Id("Alive");
    private static readonly int Death = ClipPlayer.Id("Death");
    private static readonly int Shoot = ClipPlayer.Id("Shoot");
    private static readonly int ShootRun = ClipPlayer.Id("ShootRun");
    private static readonly int DeathBomb = ClipPlayer.Id("DeathBomb");
    private static readonly int RunStart = ClipPlayer.Id("RunStart");
    private static readonly int RunStop = ClipPlayer.Id("RunStop");
    private static readonly int Speed = ClipPlayer.Id("Speed");
    private static readonly int Direction = ClipPlayer.Id("Direction");
    private static readonly int Move = ClipPlayer.Id("Move");

    private ClipPlayer _animator = null!;
    private Joystick _joystick = null!;
    private MoveState _currentMoveState = MoveState.Idle;
    private Vector3 _oldPos;
    private bool _isRun;

    public enum MoveState
    {
        Run,
        Walk,
        Idle,
        Dead,
        RunGun,
        Shoot,
    }

    public void Construct(Joystick joystick) => _joystick = joystick;

    public void PlayShoot() => PlayWhileAlive(MoveState.Shoot, Shoot);

    public void PlayShootEnd() => PlayWhileAlive(MoveState.Idle, Idle);

    public void PlayDeath(bool fromBomb)
    {
        if (_currentMoveState == MoveState.Dead)
            return;
        _animator.Set(Move, false);
        _currentMoveState = MoveState.Dead;
        // Takes back requests made before the death, so that a waiting shot or idle trigger does
        // not compete with the death clip.
        _animator.Withdraw(Idle);
        _animator.Withdraw(Shoot);
        _animator.Withdraw(ShootRun);
        _animator.Trigger(fromBomb ? DeathBomb : Death);
    }

    public void SetAlive()
    {
        _currentMoveState = MoveState.Idle;
        _animator.Trigger(Alive);
        _animator.Set(Move, true);
    }

    public void SwitchMove(bool isCanMove) => _animator.Set(Move, isCanMove);

    public void Movement()
    {
        // A stopped clock has a delta of zero, by which the velocity cannot be divided; the
        // parameters then keep their last values.
        if (Clock.Delta > 0)
        {
            // A step of 0.1 units in 0.02 seconds is 5 units a second, so walking straight ahead
            // at that pace gives Speed 1 and Direction 0.
            var velocity = (Node.Position - _oldPos) / Clock.Delta / UnitSpeed;
            _animator.Set(Speed, Vector3.Dot(velocity, Node.Forward));
            _animator.Set(Direction, Vector3.Dot(velocity, Node.Right));
        }
        _oldPos = Node.Position;
    }

    protected override void OnCreate() => _animator = Node.GetBelow<ClipPlayer>();

    /// <summary>
    /// Without this, a move made while inactive would count as one huge step in the next frame.
    /// </summary>
    protected override void OnActivate() => _oldPos = Node.Position;

    protected override void OnAfterFrame()
    {
        Movement();
        // The two flags are opposites while nothing changes. Equal values mean that the stick was
        // just pushed or released, so each trigger is sent once per change.
        if (_isRun != _joystick.IsAtRest)
            return;
        _isRun = !_isRun;
        _animator.Withdraw(_isRun ? RunStop : RunStart);
        _animator.Trigger(_isRun ? RunStart : RunStop);
    }

    private void PlayWhileAlive(MoveState state, int trigger)
    {
        if (_currentMoveState == MoveState.Dead)
            return;
        _currentMoveState = state;
        _animator.Trigger(trigger);
    }
}
