/*
 * Drives, aims and wears down the borrowed vehicle, one frame at a time. OnCreate picks the stats,
 * OnStart opens the ride, and OnAfterFrame shoots, moves and drains health until Stop or a killing
 * blow leads to Dead. Dead sends HammerEndSignal, on which the controller lets the hero out and
 * the garage starts its timer again.
 */
namespace Korvath.Features.Vehicle;

/// <summary>
/// The armed vehicle that the hero borrows. The joystick drives it, its turret aims by itself, and its health drains by
/// a point a second. Enemies take it for one of the army.
/// </summary>
public sealed class Hammer : PlayerBot
{
    private const float LinedUp = 0.99f;

    public required Node tower;
    public required Hammer_Anim hammerAnim;
    public Hull? bodyMeshCollider;

    private HammerConfig _config = null!;
    private Joystick _joystick = null!;
    private Camera _camera = null!;
    private Mover _rigidbody = null!;
    private BotStatParameters _currentParameters = null!;
    /// <summary>
    /// The turret's own heading, kept apart from the body so that turning the vehicle does not
    /// swing the aim.
    /// </summary>
    private Quaternion _rot;
    private bool _isActive;

    public float HealthValue => _currentHealth / _baseHealth;

    public void Construct(HammerConfig config, Joystick joystick, Camera cam)
    {
        _config = config;
        _joystick = joystick;
        _camera = cam;
    }

    /// <param name="isBomb">A blast has killed it, and the wreck dissolves instead of blowing up a second time.</param>
    public override void Dead(bool isBomb)
    {
        // Set first, so that Stop and the frame update do nothing from here on.
        IsDead = true;
        _isActive = false;
        bodyMeshCollider?.Enabled = false;
        Node.Get<Hull>().Enabled = false;
        _playerArmy.RemoveBot(this);
        Sink();

        _signalBus.Fire<HammerEndSignal>();
        if (isBomb)
            hammerAnim.Disolve();
        else
            hammerAnim.Dead();
        _signalBus.Fire<MiniFeatureEndSignal>();
    }

    protected override void OnCreate()
    {
        _rigidbody = Node.Get<Mover>();
        _weapon = Node.Get<WeaponBase>();
        _playerArmy.AddHammer(this);
        _rot = tower.Rotation;
        // With ExtraConfigUseLevel at 5, four completed levels still give _parameters and the
        // fifth gives extraParameters.
        _currentParameters = Saves.LevelComplete.Value < _config.ExtraConfigUseLevel ? _parameters : extraParameters;
        Setup(_currentParameters.HealthPoint, _currentParameters.Damage);
        // Kept squared to be compared with LengthSquared: a range of 8 is stored as 64.
        _attackRange = _currentParameters.Range.Squared();
    }

    protected override void OnStart()
    {
        // Wrecked before its first frame, it has already ended the ride and must not start it again.
        if (IsDead)
            return;

        _isActive = true;
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, Stop);
        _signalBus.Fire<MiniFeatureUsedSignal>();
        _joystick.Node.Active = true;
    }

    protected override void OnAfterFrame()
    {
        if (IsDead || !_isActive)
            return;

        DoAction();
        Moving();
        // Measured in game time, so 60 health lasts 60 s if nothing hits the vehicle.
        _currentHealth -= Clock.Delta;
        // Sent before the test below, so the bar also gets the final value, which can be slightly
        // under 0.
        _signalBus.Fire(new HammerProgressUiSignal(HealthValue));
        if (_currentHealth <= 0)
            Stop();
    }

    public void Stop()
    {
        // Time running out and the last enemy's death can both end the ride, but Dead must run
        // only once for them.
        if (!IsDead)
            Dead(isBomb: false);
    }

    private void DoAction()
    {
        if (GetNearestEnemy() is not { } enemy)
            return;

        var toEnemy = enemy.Position - Position;
        if (toEnemy.LengthSquared() > _attackRange)
        {
            // With the nearest enemy out of range, the turret swings back to face the way the
            // vehicle points.
            TurnTower(Rotations.Look(Node.Forward), _config.TowerRotation);
            return;
        }

        var aim = Rotations.Look(toEnemy.Unit());
        TurnTower(aim, _config.AttackTowerRotation);
        // Fires only when the turret, after this frame's turn, is lined up closer than 0.99 and
        // the weapon is ready.
        if (Rotations.Likeness(aim, _rot) <= LinedUp || !_weapon.IsReadyWeapon())
            return;

        FireAt(enemy, emitter, _currentParameters, isTargetEnemy: true);
        hammerAnim.Shoot();
    }

    private void TurnTower(Quaternion aim, float rate) =>
        tower.Rotation = _rot = Rotations.Blend(_rot, aim, rate * Clock.Delta);

    private void Moving()
    {
        var stick = _joystick.Direction;
        if (stick.IsZero())
            return;

        // Scales both turning and speed, so a stick pushed halfway gives half of each.
        var throttle = stick.Length() * Clock.Delta;
        // Turns the stick's direction by the camera's heading, so the vehicle goes where the
        // player sees the stick pointing.
        var heading = Rotations.Look(stick.OnGround()) * Rotations.Look(_camera.Node.Forward.Flat());
        Node.Rotation = Rotations.Blend(Node.Rotation, heading, _config.MoveRotation * throttle);
        // Drives along its own nose and not straight along the heading, so it takes a curve into a
        // turn.
        _rigidbody.Move(Node.Forward.Flat() * _config.MoveSpeed * throttle);
        // Cancels any height gained in the move.
        Node.Position = Node.Position.Flat();
    }
}
