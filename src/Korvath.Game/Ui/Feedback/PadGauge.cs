/*
 * Polls the payment pad above it in each frame, easing the fill towards the paid share and
 * swelling the pulse node when the paid value rises. It only reads the pad.
 */
namespace Korvath.Ui.Feedback;

/// <summary>Shows how much of the pad above it is paid, and lets its price jump at each coin.</summary>
public sealed class PadGauge : Component
{
    private const float Briskness = 14;
    private const float Jump = 0.25f;

    public required Image fill;
    public required Node pulse;

    private BasePaymentZone _pad = null!;
    private int _shownValue;
    private float _swell;

    private float PaidShare => Maths.ShareOf(0, _pad.CountComplete, _pad.CurrentValue);

    protected override void OnStart()
    {
        _pad = Node.GetAbove<BasePaymentZone>();
        _shownValue = _pad.CurrentValue;
        fill.Fill = PaidShare;
    }

    protected override void OnFrame()
    {
        var share = Briskness * Clock.Delta;
        // Must compare before the next line updates the shown value. A rise sets the swell to 0.25
        // afresh, so quick payments do not add up; otherwise it fades, by about 0.23 of itself a
        // frame at 60 frames a second.
        _swell = _pad.CurrentValue > _shownValue ? Jump : Maths.Blend(_swell, 0, share);
        _shownValue = _pad.CurrentValue;
        fill.Fill = Maths.Blend(fill.Fill, PaidShare, share);
        pulse.Scale = new Vector3(1 + _swell);
    }
}
