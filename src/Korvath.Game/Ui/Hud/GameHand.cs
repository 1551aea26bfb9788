/*
 * Shows and hides the hand by signals, and dismisses it once the joystick moves. Hide only
 * switches the node off, while Dismiss also clears _isActive, and that flag decides whether
 * closing the recover popup brings the hand back.
 */
namespace Korvath.Ui.Hud;

/// <summary>Reminds an idle player how to move, until he does.</summary>
public sealed class GameHand : Component
{
    private const float FadeSeconds = 0.25f;

    private Joystick _joystick = null!;
    private SignalBus _signalBus = null!;
    private FadeGroup _canvasGroup = null!;
    private Tween _tween;
    private bool _isActive;

    public void Construct(SignalBus signalBus, Joystick joystick) => (_signalBus, _joystick) = (signalBus, joystick);

    protected override void OnCreate()
    {
        _canvasGroup = Node.Get<FadeGroup>();
        _signalBus.Subscribe<GameHandShowSignal>(this, Show);
        _signalBus.Subscribe<PlayerDeadSignal>(this, Hide);
        _signalBus.Subscribe<PlayerRecoverPopupOpenSignal>(this, Hide);
        _signalBus.Subscribe<LevelPartCompletedSignal>(this, Hide);
        // A fight started with a click, while the hand was up, is no time to be told how to walk.
        _signalBus.Subscribe<GoToFightSignal>(this, Dismiss);
        _signalBus.Subscribe<PlayerRecoverPopupCloseSignal>(this, ShowAgain);
        Hide();
    }

    protected override void OnFrame()
    {
        if (!_joystick.Direction.IsZero())
            Dismiss();
    }

    private void Dismiss()
    {
        // Leaves a hidden hand alone, so the hide signal is fired only when a visible one goes.
        if (!Node.Active)
            return;
        _isActive = false;
        _signalBus.Fire<GameHandHideSignal>();
        Hide();
    }

    private void Show()
    {
        Node.Active = true;
        // An earlier fade must end here, or it would go on changing the alpha that is reset next.
        _tween.Stop();
        _canvasGroup.Alpha = 0;
        _tween = _canvasGroup.FadeTo(1, FadeSeconds);
        _isActive = true;
    }

    /// <summary>
    /// Can switch the node on but never off: a hand hidden by the popup returns, a dismissed one
    /// does not.
    /// </summary>
    private void ShowAgain() => Node.Active |= _isActive;

    private void Hide() => Node.Active = false;
}
