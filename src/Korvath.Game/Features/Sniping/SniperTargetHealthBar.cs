/*
 * Follows the unit that was hit and slides from its old share of health to the new one. Setup
 * starts it for each SniperShootTargetSignal.
 */
namespace Korvath.Features.Sniping;

/// <summary>Shows for a moment what a rifle hit took from a unit that survived it.</summary>
public sealed class SniperTargetHealthBar : BaseHealthBar
{
    private const float Height = 2.35f;
    private const float SlideSeconds = 0.4f;
    private const float HoldSeconds = 0.4f;

    public override void OnValueChange(float value)
    {
        // Without this, the hiding step of an earlier hit could close the bar too soon. A full
        // showing lasts 0.4 + 0.4 = 0.8 s.
        _sequence.Stop();
        Node.Active = true;
        _sequence = Tween
            .Sequence(this)
            .Append(_slider.SlideTo(value, SlideSeconds))
            .Wait(HoldSeconds)
            .Call(Node, static node => node.Active = false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<SniperShootTargetSignal>(this, Setup);
    }

    protected override void OnStart()
    {
        _upOffset = Height;
        base.OnStart();
    }

    protected override void OnAfterFrame()
    {
        // The unit may vanish while the bar is still up.
        if (_target.Exists())
            Node.Get<Widget>().MoveOver(_target.Position + _upOffset * Vector3.UnitY, _camera, 1);
    }

    private void Setup(SniperShootTargetSignal signal)
    {
        // Set first, so that the slide runs from the old share, such as 0.8, to the new 0.5.
        _slider.Value = signal.StartValue;
        SetupTarget(signal.Target);
        OnValueChange(signal.EndValue);
    }
}
