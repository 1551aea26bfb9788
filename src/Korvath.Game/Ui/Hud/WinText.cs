namespace Korvath.Ui.Hud;

/// <summary>The banner that sends the player to the finish once the last enemy has fallen.</summary>
public sealed class WinText : Component
{
    private const float FadeSeconds = 0.5f;

    public required Node text;
    public required Node flag;

    private FadeGroup _canvasGroup = null!;
    private SignalBus _signalBus = null!;
    private bool _isWin;
    private bool _isActive;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate()
    {
        _canvasGroup = Node.Get<FadeGroup>();
        _canvasGroup.Alpha = 0;
        _signalBus.Subscribe<FinishMoveSignal>(this, Move);
        _signalBus.Subscribe<FinishActionSignal>(this, Hide);
        _signalBus.Subscribe<StartGameSignal>(this, Arm);
    }

    protected override void OnStart() => Node.Active = false;

    private void Arm() => (_isWin, _isActive) = (false, true);

    private void Move()
    {
        if (_isWin || !_isActive || Saves.LevelComplete.Value == 0)
            return;
        Node.Active = true;
        _canvasGroup.FadeTo(1, FadeSeconds);
        text.Active = false;
        flag.Active = true;
    }

    private void Hide()
    {
        _isWin = true;
        Node.Active = false;
    }
}
