/*
 * Runs the rifle from its raising to its last shot. OnActivate starts Move, which brings the
 * camera to the scope and only then sets _isActive. Releasing the button starts Fire, which clears
 * that flag until the shot is over. The bullet count is not worked out here but copied from
 * SniperBulletValueChangedSignal. A lethal last bullet is handed to SniperBullet, which deals the
 * damage on arrival and signals the end of the shot itself.
 */
namespace Korvath.Features.Sniping;

/// <summary>The rifle. Each shot is a ray through its scope; a last bullet that kills flies in slow motion.</summary>
public sealed class Sniper : BaseCameraFollow
{
    private const float WideView = 60;
    private const float ScopeView = 40;
    private const float RaiseDelay = 0.5f;
    private const float RaiseSeconds = 0.6f;
    private const float ApproachSeconds = 0.7f;
    private const float ZoomSeconds = 0.8f;
    private const float KickDegrees = 3;
    private const float KickSeconds = 0.4f;
    private const float SettleSeconds = 1.1f;
    private const float LastShotSeconds = 1;

    private static readonly int Shoot = ClipPlayer.Id("Shoot");

    public required Node startPoint;
    public required Node emitter;

    private SniperConfig _config = null!;
    private WeaponBullet _weapon = null!;
    private ClipPlayer _animator = null!;
    private int _bulletCount;
    private Tween _entry;
    private Tween _sequence;

    protected override BaseMiniFeatureMoveConfig Config => _config;

    public void Construct(SniperConfig config) => _config = config;

    /// <summary>
    /// Passes the call on to the platform, and does nothing if the world holds none.
    /// </summary>
    public void TryDestroy() => World.Find<SniperPlatform>()?.TryDestroy();

    protected override void OnCreate()
    {
        _animator = Node.GetBelow<ClipPlayer>();
        _weapon = Node.Get<WeaponBullet>();
        _signalBus.Subscribe<SniperBulletValueChangedSignal>(this, BulletChanged);
        base.OnCreate();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        _virtualCamera.Node.Position = startPoint.Position;
        _virtualCamera.Node.LookAt(cameraPoint.Position);
        Run(Move());
    }

    protected override void OnDeactivate()
    {
        // Both tweens move the camera, so neither may run on once the rifle is put away.
        _entry.Stop();
        _sequence.Stop();
    }

    protected override void OnMouseButtonDown()
    {
        base.OnMouseButtonDown();
        // A recoil that is still settling would pull the view against the new aim.
        _sequence.Stop();
    }

    protected override void OnMouseButtonUp()
    {
        // A release during the entry, during another shot or with no bullets left is ignored, so
        // shots cannot overlap.
        if (_bulletCount != 0 && _isActive)
            Run(Fire());
    }

    private void BulletChanged(SniperBulletValueChangedSignal signal) => _bulletCount = signal.Value;

    /// <summary>
    /// The camera waits 0.5 + 0.6 = 1.1 s, then moves for 0.7 s while the zoom from 60 to 40 takes
    /// 0.8 s, so aiming opens about 1.9 s after activation.
    /// </summary>
    private async Routine Move()
    {
        _isActive = false;
        _virtualCamera.FieldOfView = WideView;
        await Wait.Seconds(RaiseDelay);
        _animator.Trigger(Shoot);
        await Wait.Seconds(RaiseSeconds);

        // The camera is about to stand on the very point that it looks at.
        FreeView();
        _entry = Tween
            .Sequence(this)
            .Append(_virtualCamera.Node.MoveTo(cameraPoint.Position, ApproachSeconds))
            .Join(_virtualCamera.ZoomTo(ScopeView, ZoomSeconds));
        await _entry.Done;
        _isActive = true;
    }

    private async Routine Fire()
    {
        _isActive = false;
        // Read before the recoil turns the camera, so the kick cannot shift this shot.
        var ray = Sight;
        // SniperController hears this too. The tests for zero below read _bulletCount after it, so
        // they ask what is left once this shot is spent.
        _signalBus.Fire<SniperShootSignal>();
        Recoil();

        if (!MeetsTarget(ray, out var hit))
        {
            if (MeetsGround(ray, out hit))
                SniperHits.Show(SniperHits.Ground, hit.Point);
        }
        else if (hit.Hull.Node.Find<BaseEnemyCollider>() is not { } part)
        {
            HitScenery(hit);
        }
        else if (_bulletCount == 0 && part.EnemyBot.CurrentHealth <= _config.Damage)
        {
            _signalBus.Fire<SniperHidePanelSignal>();
            PlayAnimation(part, hit.Point);
            // Leaves _isActive false and sends no end signal, because the flying bullet sends
            // SniperShootEndSignal through its FireShootEnd.
            return;
        }
        else
        {
            HitEnemy(part, hit.Point);
        }

        if (_bulletCount == 0)
        {
            await Wait.Seconds(LastShotSeconds);
            _signalBus.Fire<SniperHidePanelSignal>();
        }

        _signalBus.Fire<SniperShootEndSignal>();
        _isActive = true;
    }

    private void Recoil()
    {
        var view = _virtualCamera.Node;
        // The pose to come back to: an X of 10 goes to 7 in 0.4 s, then returns to 10 in 1.1 s.
        var rest = view.LocalEuler;
        _sequence.Stop();
        _sequence = Tween
            .Sequence(this)
            .Append(view.TurnLocalTo(new Vector3(rest.X - KickDegrees, rest.Y, 0), KickSeconds))
            .Append(view.TurnLocalTo(rest, SettleSeconds))
            .Eased(Ease.OutCubic);
    }

    private void HitEnemy(BaseEnemyCollider part, Vector3 point)
    {
        var unit = part.EnemyBot;
        var (before, after) = (unit.CurrentHealth, unit.CurrentHealth - _config.Damage);
        // The signal carries shares of full health: 80 of 100 less 30 sends 0.8 and 0.5. A unit
        // that the hit would kill gets no health bar.
        if (after > 0)
            _signalBus.Fire(new SniperShootTargetSignal(unit.Node, before / unit.BaseHealth, after / unit.BaseHealth));
        if (part is EnemyHead)
            _signalBus.Fire<SniperHeadShot>();
        SniperHits.Strike(part, point, _config.Damage, isFinal: false);
    }

    private void HitScenery(RayHit hit)
    {
        // Without a wall, the hit may belong to a mine, whose component sits at or above the
        // struck node. Other scenery shows nothing.
        if (hit.Hull.Node.Find<EnemyWallCollider>() is null)
        {
            hit.Hull.Node.FindAbove<EnemyMine>()?.Explosion();
            return;
        }

        SniperHits.Show(SniperHits.Wall, hit.Point);
        _signalBus.Fire<SniperOutShoot>();
    }

    private void PlayAnimation(BaseEnemyCollider enemyBot, Vector3 pos)
    {
        // The bullet deals its hit itself, so the pool is given none to deal.
        var projectile = _weapon.SingleShoot(emitter.Position, pos, 0, emitter)!;
        var bullet = projectile.Get<SniperBullet>();
        // The hit must be stored before the flight starts, because StopAction runs it on arrival.
        bullet.SetAction(enemyBot, pos, _config.Damage);
        bullet.StartAction();
        var distance = Vector3.Distance(emitter.Position, enemyBot.EnemyBot.Position);
        _cameraController.SetSniper(projectile, distance, _weapon.BulletSpeed);
    }
}
