namespace Korvath.Features.Framework;

/// <summary>Runs each use of an aimed weapon: puts it at the front, counts its shots and gives the screen back.</summary>
public abstract class BaseControllerWithBullet(
    BaseMiniFeatureWeaponConfig config,
    Template template,
    SignalBus signalBus,
    CameraController cameraController,
    FeatureGate gate,
    LevelManager levelManager,
    Camera camera,
    LevelCreator levelCreator
) : BaseControllerWithTimer(signalBus, cameraController, gate)
{
    /// <summary>Made at the first use, and kept hidden between uses.</summary>
    protected Node? _weapon;

    private int _bulletCount;

    public bool IsInUse { get; private set; }

    public int BulletCount => _bulletCount;

    protected abstract void FireBulletCount(int value);

    protected abstract void FireReturn(int bulletCount);

    /// <summary>Whether the return is announced while the weapon is still in view.</summary>
    protected virtual bool ReturnsBeforeHiding => false;

    /// <summary>With no platform of its own to come back to, the weapon is not kept for a later use.</summary>
    /// <remarks>An override first takes away the platform that was lent for this use, if there is one.</remarks>
    protected virtual void DestroyWeapon()
    {
        _weapon!.Destroy();
        _weapon = null;
    }

    protected void OnReady() => _bulletCount = SetBulletCount();

    protected void Use()
    {
        IsInUse = true;
        UsedFlag.Value = 1;
        ShowWeapon();
        FireBulletCount(_bulletCount);
        Start();
        _signalBus.Fire<MiniFeatureUsedSignal>();
    }

    protected void OnShoot() => FireBulletCount(--_bulletCount);

    protected void OnShootEnd()
    {
        if (_bulletCount == 0)
            Back();
    }

    protected void Back()
    {
        if (!IsInUse)
            return;

        IsInUse = false;
        if (ReturnsBeforeHiding)
            FireReturn(_bulletCount);
        _weapon!.Active = false;
        if (!ReturnsBeforeHiding)
            FireReturn(_bulletCount);
        if (!HasPlatform)
            DestroyWeapon();
        Return();
        _signalBus.Fire<MiniFeatureEndSignal>();
    }

    private int SetBulletCount() => _bulletCount != 0 ? _bulletCount : config.BulletCount;

    private void ShowWeapon()
    {
        var front = levelManager.CurrentPart.Node.GetBelow<WarGate>().Node.Position.Z;
        var place = new Vector3(0, 0, front) + config.PositionOffset;
        _weapon ??= template.Spawn(place, Quaternion.Identity);
        _weapon.Position = place;
        _weapon.Active = true;
    }

    private void Start() => SwitchGroundView(isOn: true);

    private void Return()
    {
        SwitchGroundView(isOn: false);
        _cameraController.SetPlayer();
    }

    private void SwitchGroundView(bool isOn)
    {
        var air = Atmosphere.Current;
        air.Fog = isOn;
        air.ShadowEdges = isOn ? ShadowEdges.Soft : ShadowEdges.Crisp;
        air.ShadowDetail = isOn ? ShadowDetail.High : ShadowDetail.Low;
        if (camera.Node.Children is [var dressing, ..])
            dressing.Active = !isOn;

        foreach (var part in levelCreator.Level.Parts)
        {
            if (!part.Exists() || !part.Node.ActiveInTree || part == levelManager.CurrentPart)
                continue;

            foreach (var text in part.Node.AllBelow<FrontLineText>(evenInactive: true))
                text.Node.Active = !isOn;
        }
    }
}
