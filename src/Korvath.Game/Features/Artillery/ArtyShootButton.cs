/*
 * Turns a tap into ArtyShootSignal, fired at the bottom of a short press movement. The button
 * opens when a use starts or a shot ends, provided the last signalled count is above zero, and
 * closes as it fires.
 */
namespace Korvath.Features.Artillery;

/// <summary>The fire button on the gun.</summary>
public sealed class ArtyShootButton : Component, ITapListener
{
    public static readonly Vector3 RestPosition = new(0.062f, 0.62f, -0.27f);

    private const float TravelSeconds = 0.1f;

    /// <summary>
    /// About 0.025 units from the rest position, covered in 0.1 seconds each way.
    /// </summary>
    private static readonly Vector3 PressedPosition = new(0.061f, 0.6f, -0.255f);

    private SignalBus _signalBus = null!;
    private Tween _sequence;
    private int _bulletCount;
    private bool _isCanShoot;

    public bool IsMoving => _sequence.IsPlaying;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void OnTapped()
    {
        if (_isCanShoot)
            Shoot();
    }

    protected override void OnCreate()
    {
        _signalBus.Subscribe<ArtyShootEndSignal>(this, Use);
        _signalBus.Subscribe<ArtyUseSignal>(this, Use);
        _signalBus.Subscribe<ArtyBulletValueChangedSignal>(this, Setup);
    }

    protected override void OnDeactivate()
    {
        // The movement is stopped before the position is reset, or it would go on moving the
        // button.
        _sequence.Stop();
        Node.LocalPosition = RestPosition;
    }

    private void Use() => _isCanShoot = _bulletCount > 0;

    private void Setup(ArtyBulletValueChangedSignal signal)
    {
        _bulletCount = signal.Value;
        // A count that arrives during the movement is only stored, so the shot in progress cannot
        // open the button again; the shoot end does that.
        if (!_sequence.IsPlaying)
            Use();
    }

    private void Shoot()
    {
        if (_sequence.IsPlaying)
            return;

        _sequence = Tween
            .Sequence(this)
            .Append(Node.MoveLocalTo(PressedPosition, TravelSeconds))
            .Call(ShootCall)
            .Append(Node.MoveLocalTo(RestPosition, TravelSeconds));
    }

    private void ShootCall()
    {
        _signalBus.Fire<ArtyShootSignal>();
        // Comes after the signal, so the button ends up closed whatever the listeners did
        // meanwhile.
        _isCanShoot = false;
    }
}
