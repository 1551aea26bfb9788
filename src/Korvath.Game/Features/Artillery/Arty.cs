/*
 * Aims and fires the gun for as long as _isCanShoot is set. Each frame OnAfterFrame turns the two
 * wheels' movement into traverse, aim depth and barrel elevation, and passes the elevation to the
 * arc. ArtyShootSignal starts Fire, which closes the gun; ArtyShootEndSignal opens it again
 * through ShootEnd. That signal comes from Fire itself while shells are left, and from the
 * followed shell after the last one.
 */
using System.Globalization;

namespace Korvath.Features.Artillery;

/// <summary>The gun. One wheel traverses it, the other moves its aim nearer or farther, and a button fires it.</summary>
public sealed class Arty : BaseLimit
{
    /// <summary>Degrees of traverse for one degree of its wheel.</summary>
    public const float TraverseGearing = 0.003f;

    /// <summary>Units of range for one degree of its wheel.</summary>
    public const float RangeGearing = 0.005f;

    private const float AimHeight = 0.1f;
    private const float NarrowAspect = 0.45f;
    private const float NarrowView = 50;
    private const float UsualView = 46;
    private const float LaunchDelay = 0.1f;
    private const float ReloadSeconds = 2;
    private const float FollowDelay = 0.1f;
    /// <summary>
    /// In characters; a reading that does not fit leaves the length at 0 and the label empty.
    /// </summary>
    private const int LongestText = 16;

    private static readonly int Shoot1 = ClipPlayer.Id("Shoot");

    public required ArtyWheel rotateWheel;
    public required ArtyWheel distanceWheel;
    public required Label rotateText;
    public required Label distanceText;
    public required Node rotateTransform;
    public required Node frontTransform;
    public required Node aim;
    public required Node emitter;

    private ArtyConfig _config = null!;
    private CameraController _cameraController = null!;
    private ClipPlayer _animator = null!;
    private ParabolaAim _parabolaAim = null!;
    private Vantage _camera = null!;
    private WeaponGrenade _weaponGrenade = null!;
    private GrenadeTrower _grenadeTrower = null!;
    /// <summary>
    /// The rest poses of the two moving parts, taken at creation and restored on each activation.
    /// </summary>
    private Quaternion _startRotation;
    private Quaternion _startRotation2;
    private int _bulletAmount;
    private bool _isCanShoot;

    public bool IsAiming => _isCanShoot;

    /// <summary>
    /// Works beside the overload in BaseLimit, which supplies the signal bus that OnCreate needs
    /// and the level that OnActivate reads.
    /// </summary>
    public void Construct(ArtyConfig config, CameraController cameraController) =>
        (_config, _cameraController) = (config, cameraController);

    /// <summary>
    /// Passes the request to the platform found in the world, and does nothing when there is none.
    /// </summary>
    public void TryDestroy() => World.Find<ArtyPlatform>()?.TryDestroy();

    protected override void OnCreate()
    {
        _animator = Node.GetBelow<ClipPlayer>();
        _parabolaAim = Node.GetBelow<ParabolaAim>();
        _camera = Node.GetBelow<Vantage>();
        _weaponGrenade = Node.Get<WeaponGrenade>();
        _grenadeTrower = Node.Get<GrenadeTrower>();
        (_startRotation, _startRotation2) = (rotateTransform.LocalRotation, frontTransform.LocalRotation);
        _signalBus.Subscribe<ArtyShootSignal>(this, Shoot);
        _signalBus.Subscribe<ArtyShootEndSignal>(this, ShootEnd);
        _signalBus.Subscribe<ArtyBulletValueChangedSignal>(this, Setup);

        var narrowness = Maths.ShareOf(Camera.NarrowestAspect, NarrowAspect, (float)Host.Width / Host.Height);
        _camera.FieldOfView = Maths.Blend(UsualView, NarrowView, narrowness);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        (rotateTransform.LocalRotation, frontTransform.LocalRotation) = (_startRotation, _startRotation2);
        // Needs the depth limits that base.OnActivate has just read from the stage: a near limit
        // of 10 and an offset of 5 start the aim at 15.
        aim.Position = new Vector3(aim.Position.X, AimHeight, _verticalLimits.Min + _config.StartOffset);
        ShootEnd();
    }

    protected override void OnAfterFrame()
    {
        if (!_isCanShoot)
            return;

        var angles = rotateTransform.LocalEuler;
        // The wheel gives only this frame's turn, so it is added to the present angle: 100 degrees
        // of wheel make 0.3 degrees of traverse.
        var traverse = ClampSigned(angles.Y + rotateWheel.Angle * TraverseGearing, _config.YawLimits);
        rotateTransform.LocalEuler = angles with { Y = traverse };

        var (near, far) = (_verticalLimits.Min, _verticalLimits.Max);
        var depth = Math.Max(near, Math.Min(far, aim.Position.Z + distanceWheel.Angle * RangeGearing));
        aim.Position = new Vector3(aim.Position.X, AimHeight, depth);
        // Puts the aim back on the centre line of its parent, after the depth has been clamped in
        // world space.
        aim.LocalPosition = aim.LocalPosition with { X = 0 };

        ShowReading(rotateText, traverse, "");
        ShowReading(distanceText, Vector3.Distance(aim.Position, _parabolaAim.Node.Position), "m");

        // The elevation follows the depth alone: with limits of 10 and 50, a depth of 30 lies
        // halfway between the lowest and highest pitch.
        var elevation = Maths.Blend(_config.PitchLimits.Min, _config.PitchLimits.Max, Maths.ShareOf(near, far, depth));
        frontTransform.LocalEuler = new Vector3(elevation, 0, 0);
        _parabolaAim.angle = elevation;
    }

    private static void ShowReading(Label label, float value, string unit)
    {
        // Formatting into a stack buffer builds no string here, though this runs each frame.
        Span<char> buffer = stackalloc char[LongestText];
        // Adding zero turns a reading of minus zero into a plain one.
        buffer.TryWrite(CultureInfo.InvariantCulture, $"{MathF.Round(value, 1) + 0f:F1}{unit}", out var length);
        label.Show(buffer[..length]);
    }

    private void Setup(ArtyBulletValueChangedSignal signal) => _bulletAmount = signal.Value;

    private void Shoot()
    {
        if (_isCanShoot)
            Run(Fire());
    }

    private async Routine Fire()
    {
        // Cleared before the first wait, which freezes the aim and makes Shoot drop further
        // signals until ShootEnd.
        _isCanShoot = false;
        _weaponGrenade.SingleShoot(aim.Position, _config.Damage, true);
        _parabolaAim.Node.Active = false;
        _animator.Trigger(Shoot1);
        await Wait.Seconds(LaunchDelay);

        var shell = _grenadeTrower.Trow(emitter)!;
        shell.GetBelow<LookForward>().SetRotation(emitter.Forward);
        // The count is read after the launch delay, so a change signalled by the shot is already
        // in it. With shells left, the gun opens again 2.1 seconds after firing.
        if (_bulletAmount != 0)
        {
            await Wait.Seconds(ReloadSeconds);
            _signalBus.Fire<ArtyShootEndSignal>();
            return;
        }

        var distance = Vector3.Distance(_parabolaAim.Node.Position, aim.Position);
        await Wait.Seconds(FollowDelay);

        // A use that the player has already left must not have the view taken from him again.
        if (!IsRunning)
            return;

        // The camera follows the shell's first child, so the shell must have one. The offset lets
        // the view start from where the gun's own camera stands.
        var body = shell.Children[0];
        _cameraController.SetArty(body, _camera.Node.Position - body.Position, distance, _grenadeTrower.speed);
        // From here the shell ends the use: BaseLastBullet lingers after the landing and then
        // fires ArtyShootEndSignal.
        shell.GetBelow<ArtyBullet>().StartAction();
    }

    /// <summary>
    /// Runs on activation as well as after a shot, so both begin with the camera and arc on and the
    /// gun open.
    /// </summary>
    private void ShootEnd()
    {
        _camera.Node.Active = _parabolaAim.Node.Active = true;
        _isCanShoot = true;
    }
}
