/*
 * Creates one mark per bullet in the weapon's config and lets subclasses update them through
 * Setup. A subclass must supply _config before OnCreate, because the count is read there once.
 */
namespace Korvath.Features.Aiming;

/// <summary>A row of marks that shows the bullets left.</summary>
public abstract class BaseBulletCounter : Component
{
    public required Template bulletPrefab;

    protected SignalBus _signalBus = null!;
    protected BaseMiniFeatureWeaponConfig _config = null!;

    private BulletUi[] _bullets = [];

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate()
    {
        _bullets = new BulletUi[_config.BulletCount];
        for (var i = 0; i < _bullets.Length; i++)
            _bullets[i] = bulletPrefab.Spawn<BulletUi>(Node);
    }

    protected void Setup(int value)
    {
        // Marks empty from the front: with 5 marks and 2 bullets left, only indexes 3 and 4 get
        // true. Zero gives none, and a value of 5 or more gives all.
        for (var i = 0; i < _bullets.Length; i++)
            _bullets[i].Setup(i >= _bullets.Length - value);
    }
}
