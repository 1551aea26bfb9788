/*
 * Holds a slider over a target in the world and slides it to each value it is given. Construct and
 * SetupTarget supply the camera and the target; with no existing target the bar stays where it is.
 */
namespace Korvath.Ui.Hud;

/// <summary>A bar on the screen that follows something in the world.</summary>
public abstract class BaseHealthBar : Component
{
    private const int LerpSpeed = 10;
    private const float ChangeSeconds = 0.1f;

    protected float _upOffset;
    protected Slider _slider = null!;
    protected Tween _sequence;
    protected SignalBus _signalBus = null!;
    protected Camera _camera = null!;
    protected Node? _target;

    private bool _isOverTarget;

    public void Construct(Camera cam, SignalBus signalBus) => (_camera, _signalBus) = (cam, signalBus);

    public void SetupTarget(Node? trans) => _target = trans;

    public virtual void OnValueChange(float value)
    {
        _sequence.Stop();
        Node.Active = true;
        _sequence = _slider.SlideTo(value, ChangeSeconds);
    }

    public void Hide()
    {
        // Finishes a running slide first, so the bar does not stop between two values.
        _sequence.Complete();
        Node.Active = false;
    }

    protected override void OnCreate() => _slider = Node.Get<Slider>();

    // A bar whose first value came before its first frame stays.
    protected override void OnStart() => Node.Active = _sequence.IsPlaying;

    /// <summary>
    /// A bar shown again jumps to its target instead of gliding from its old place.
    /// </summary>
    protected override void OnActivate() => _isOverTarget = false;

    protected override void OnAfterFrame()
    {
        if (!_target.Exists())
            return;
        // The first placement goes the whole way; later ones cover a part, such as 0.02 * 10 = 0.2
        // in a frame of 0.02 seconds.
        var share = _isOverTarget ? Clock.Delta * LerpSpeed : 1;
        _slider.Widget.MoveOver(_target.Position + _upOffset * Vector3.UnitY, _camera, share);
        _isOverTarget = true;
    }
}
