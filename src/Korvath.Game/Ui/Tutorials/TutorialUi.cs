/*
 * Puts a step's label at its target through Setup, turns it along the camera's view after each
 * frame and bobs its hand while it is active. Hide and Show only interrupt a label, as when the
 * game's hand signals come, while TurnOff ends it until the next Setup.
 */
namespace Korvath.Ui.Tutorials;

/// <summary>The label that floats, with a bobbing hand, over where the player should go.</summary>
public sealed class TutorialUi : Component
{
    private const float BobSeconds = 0.4f;

    // In the units of the label's canvas.
    private const float HandBottom = -150;
    private static readonly Vector3 HandTop = new(0, -100, -60);

    private Label _text = null!;
    private Image _image = null!;
    private Camera _camera = null!;
    private SignalBus _signalBus = null!;
    private Tween _tween;
    /// <summary>
    /// Whether a step wants the label, which stays true while Hide keeps it off the screen.
    /// </summary>
    private bool _isActive;

    public Label Text => _text;

    public void Construct(SignalBus signalBus, Camera cam) => (_signalBus, _camera) = (signalBus, cam);

    public void Setup(TutorialItem item)
    {
        Node.Scale = Vector3.One;
        // An empty text leaves the label as it was, apart from the scale.
        if (item.Text.Length == 0)
            return;
        _isActive = true;
        Node.Active = true;
        Node.Position = item.Position;
        _text.Text = item.Text;
    }

    public void TurnOff()
    {
        _isActive = false;
        Hide();
    }

    public void Show() => Node.Active |= _isActive;

    public void Hide() => Node.Active = false;

    protected override void OnCreate()
    {
        _text = Node.GetBelow<Label>();
        _image = Node.GetBelow<Image>();
        _signalBus.Subscribe<GameHandShowSignal>(this, Hide);
        _signalBus.Subscribe<GameHandHideSignal>(this, Show);
    }

    protected override void OnActivate()
    {
        // The tween has no end of its own, so without this each activation would add another that
        // moves the hand. The hand goes from -100 to -150 and back in 2 * 0.4 = 0.8 seconds.
        _tween.Stop();
        _image.Node.LocalPosition = HandTop;
        _tween = _image
            .Node.MoveLocalYTo(HandBottom, BobSeconds)
            .Eased(Ease.Linear)
            .Repeated(Tween.Forever, Repeat.BackAndForth);
    }

    protected override void OnAfterFrame() => Node.LookAlong(_camera.Node.Forward);
}
