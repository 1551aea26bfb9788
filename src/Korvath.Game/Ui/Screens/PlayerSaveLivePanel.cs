namespace Korvath.Ui.Screens;

/// <summary>Pauses the game when the hero's health runs low and offers a video that restores it.</summary>
public sealed class PlayerSaveLivePanel : Component
{
    private const float SkipDelay = 3;
    private const float GrowSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    public static readonly Vector2 OpeningSize = new(554, 645);
    private static readonly Vector2 FullSize = new(554, 711);

    public required Widget back;
    public required Button skipButton;

    private SignalBus _signalBus = null!;
    private Tween _sequence;
    private bool _isShown;
    private FadeGroup _canvasGroup = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Show()
    {
        Clock.Pause(this);
        Node.Active = _isShown = true;
        back.Size = OpeningSize;
        skipButton.Node.Active = false;
        _sequence = Tween
            .Sequence(this)
            .Wait(SkipDelay)
            .Append(back.ResizeTo(FullSize, GrowSeconds))
            .FadeIn(_canvasGroup, FadeSeconds)
            .InRealTime();
    }

    public void Hide()
    {
        _signalBus.Fire<PlayerRecoverPopupCloseSignal>();
        Clock.Resume(this);
        _sequence.Stop();
        Node.Active = _isShown = false;
    }

    protected override void OnCreate()
    {
        _signalBus.Subscribe<PlayerRecoverPopupOpenSignal>(this, Show);
        _signalBus.Subscribe<RewardPlayerSignal>(this, Hide);
        skipButton.Clicked.Add(this, Hide);
        _canvasGroup = skipButton.Node.Get<FadeGroup>();
    }

    // A click that beats the first frame hides it early, and puts its start off until it is next shown.
    protected override void OnStart() => Node.Active = _isShown;
}
