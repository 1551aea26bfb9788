/*
 * Keeps a health bar over the vehicle from HammerCreateSignal to HammerEndSignal.
 */
namespace Korvath.Features.Vehicle;

public sealed class HammerHealthBar : BaseHealthBar
{
    private const float HeightAboveVehicle = 2.35f;

    protected override void OnCreate()
    {
        base.OnCreate();
        _upOffset = HeightAboveVehicle;
        _signalBus.Subscribe<HammerProgressUiSignal>(this, OnProgressUpdate);
        _signalBus.Subscribe<HammerCreateSignal>(this, Setup);
        _signalBus.Subscribe<HammerEndSignal>(this, Hide);
    }

    private void Setup(HammerCreateSignal signal)
    {
        Node.Active = true;
        // Starts full, because the vehicle sends its first progress only from its frame update.
        _slider.Value = 1;
        SetupTarget(signal.Hammer.Node);
    }

    private void OnProgressUpdate(HammerProgressUiSignal signal) => OnValueChange(signal.ProgressValue);
}
