/*
 * Runs the launcher through press, zoom, release and reload. A press that IsLoaded allows frees
 * the view and zooms in, and the end of that zoom sets _isActive, without which a release only
 * zooms out again. Shoot then sets _isShot, which blocks input until Reload clears it, or until
 * the next activation if the rocket was the last. That last rocket is handed to the follow camera
 * and ends the use itself.
 */
namespace Korvath.Features.Bazookas;

/// <summary>The launcher. A press zooms in, and letting go sends a rocket to the point in the centre of the view.</summary>
public sealed class Bazooka : BaseCameraFollow
{
    private const int FovFire = 45;
    private const int FovDefault = 60;
    private const float ZoomSeconds = 0.3f;
    private const float CameraBackDelay = 0.3f;
    private const float CameraBackSeconds = 0.5f;
    private const float ReloadDelay = 0.1f;
    private const float ReloadSeconds = 0.73f;
    private const float FollowDelay = 0.2f;

    private static readonly int ShootBazooka = ClipPlayer.Id("Shoot_Bazooka");
    private static readonly int ReloadBazooka = ClipPlayer.Id("Reload_Bazooka");
    private static readonly int IdleBazooka = ClipPlayer.Id("Idle_Shoot_Bazooka");

    public required Node emitter;

    private BazookaConfig _config = null!;
    private WeaponGrenade _weaponGrenade = null!;
    private GrenadeTrower _grenadeTrower = null!;
    private ClipPlayer _animator = null!;
    private int _bulletCount;
    private bool _isShot;
    private Vector3 _lastHitPoint;

    /// <summary>The zoom that is running, or that has ended zoomed in. No press is taken while there is one.</summary>
    private Tween? _tween;
    private Tween _tweenShade;

    /// <summary>A press now would zoom in.</summary>
    public bool IsLoaded => _bulletCount != 0 && _tween is null && !_isShot;

    protected override BaseMiniFeatureMoveConfig Config => _config;

    public void Construct(BazookaConfig config) => _config = config;

    public void TryDestroy() => World.Find<BazookaPlatform>()?.TryDestroy();

    protected override void OnCreate()
    {
        base.OnCreate();
        _weaponGrenade = Node.Get<WeaponGrenade>();
        _grenadeTrower = Node.Get<GrenadeTrower>();
        _animator = Node.GetBelow<ClipPlayer>();
        _signalBus.Subscribe<BazookaBulletValueChangedSignal>(this, OnBulletChange);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        _virtualCamera.Node.Active = true;
        // The limits are still depths here, as base.OnActivate has just set them: 10 and 50 put
        // the point at 30. The first press replaces them with angles.
        cameraPoint.Position = new Vector3(0, 0, (_verticalLimits.Min + _verticalLimits.Max) / 2);
        _virtualCamera.FieldOfView = FovDefault;
        _animator.Trigger(IdleBazooka);
        // OnDeactivate stops a zoom but leaves _tween set, and a last shot leaves _isShot set;
        // either would refuse every press of the next use.
        _tween = null;
        _isShot = false;
    }

    protected override void OnDeactivate() => KillZoom();

    protected override void OnMouseButtonDown()
    {
        if (!IsLoaded)
            return;

        base.OnMouseButtonDown();
        CamToFireMode(toFireMode: true);
    }

    /// <summary>
    /// Drops the base's test of _isActive, so the view can be turned while the zoom is still
    /// running.
    /// </summary>
    protected override void OnMouseButton() => DragView();

    protected override void OnMouseButtonUp()
    {
        if (_isShot)
            return;

        // If the sight meets nothing, the view stays zoomed in, and a further drag and release can
        // try again.
        if (_isActive && HitTest())
            Shoot();
        else if (!_isActive && _tween is { IsPlaying: true })
            CamToFireMode(toFireMode: false);
    }

    protected override void OnPressLost()
    {
        if (_isShot || _tween is null)
            return;

        // Zooming out does not clear this, and a later release would take it as leave to fire.
        _isActive = false;
        CamToFireMode(toFireMode: false);
    }

    private void OnBulletChange(BazookaBulletValueChangedSignal signal) => _bulletCount = signal.Value;

    /// <summary>
    /// 0 when fully zoomed in at 45 degrees, 1 at the usual 60.
    /// </summary>
    private float RelativeFovState() => Maths.ShareOf(FovFire, FovDefault, _virtualCamera.FieldOfView);

    private void CamToFireMode(bool toFireMode)
    {
        // Both movements start from the present state and take only their share of the time: from
        // 50 degrees, zooming in takes 0.1 seconds and zooming out 0.2.
        var (wide, shade) = (RelativeFovState(), BazookaBorderShade.shade?.Alpha ?? 0);
        if (!toFireMode)
        {
            ZoomOut((1 - wide) * ZoomSeconds, shade * ZoomSeconds);
            return;
        }

        // The old zoom is stopped first, or two would drive the same field of view.
        KillZoom();
        _tween = _virtualCamera.ZoomTo(FovFire, wide * ZoomSeconds).Then(this, static me => me._isActive = true);
        FadeShade(1, (1 - shade) * ZoomSeconds);
    }

    private void ZoomOut(float seconds, float shadeSeconds)
    {
        KillZoom();
        // Cleared only when the zoom has ended, so no new press is taken on the way out.
        _tween = _virtualCamera.ZoomTo(FovDefault, seconds).Then(this, static me => me._tween = null);
        FadeShade(0, shadeSeconds);
    }

    /// <summary>
    /// With no shade on the screen, a default tween stands in, which KillZoom can still stop.
    /// </summary>
    private void FadeShade(float alpha, float seconds) =>
        _tweenShade = BazookaBorderShade.shade?.FadeTo(alpha, seconds) ?? default;

    private void KillZoom()
    {
        _tween?.Stop();
        _tweenShade.Stop();
    }

    private bool HitTest()
    {
        // Bots are tried first, so one in range is chosen even when the ground is nearer; the
        // ground counts only if no bot is met.
        if (!MeetsTarget(Sight, out var hit) && !MeetsGround(Sight, out hit))
            return false;

        _lastHitPoint = hit.Point;
        return true;
    }

    private void Shoot()
    {
        (_isShot, _isActive) = (true, false);
        // Fired before the count is tested below, so that a change made by its listeners decides
        // whether this was the last rocket.
        _signalBus.Fire<BazookaShootSignal>();
        _weaponGrenade.SingleShoot(_lastHitPoint, _config.Damage, true);
        var rocket = _grenadeTrower.Trow(emitter)!.Get<BazookaBullet>();
        _animator.Trigger(ShootBazooka);

        rocket.IsSmallShake = true;
        // Runs when an ordinary rocket is deactivated; one that is being followed shakes the
        // follow camera instead.
        rocket.SetAction(ShakeCamera);
        if (_bulletCount == 0)
        {
            Run(Follow(rocket));
            return;
        }

        // The view is back after 0.8 seconds and the reload done after 0.83, so the reload is what
        // lets the next press in.
        Run(DelayedCameraBack(CameraBackDelay));
        Run(Reload());
    }

    private async Routine DelayedCameraBack(float value)
    {
        await Wait.Seconds(value);
        ZoomOut(CameraBackSeconds, CameraBackSeconds);
    }

    private async Routine Reload()
    {
        await Wait.Seconds(ReloadDelay);
        _animator.Trigger(ReloadBazooka);
        await Wait.Seconds(ReloadSeconds);
        _signalBus.Fire<BazookaShootEndSignal>();
        _animator.Trigger(IdleBazooka);
        _isShot = false;
    }

    private async Routine Follow(BazookaBullet rocket)
    {
        var distance = Vector3.Distance(emitter.Position, _lastHitPoint);
        await Wait.Seconds(FollowDelay);

        var body = rocket.Node.Children[0];
        var offset = _virtualCamera.Node.Position - body.Position;
        _cameraController.SetBazooka2(body, offset, distance, _grenadeTrower.speed);
        // Changed before StartAction, which may end the flight at once and shake the camera by
        // this setting.
        rocket.IsSmallShake = false;
        rocket.StartAction();
        // Switched off only after the follow camera has been set up; OnActivate switches it on
        // again.
        _virtualCamera.Node.Active = false;
    }

    private void ShakeCamera() => _virtualCamera.Node.Get<CameraShake>().SmallBazookaExplosionShake();
}
