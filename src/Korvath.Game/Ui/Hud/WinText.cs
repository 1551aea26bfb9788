/*
 * Fades a banner in on the finish-move signal and hides it on the finish-action signal.
 * StartGameSignal has to arm it first, and hiding disarms it until the next start. While it is up,
 * each frame compares the upgrade hint with the held-back flag and fades the banner out or in when
 * they differ.
 */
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
    private bool _isHeldBack;
    private PlayerUpgradeTutorial? _hint;
    private Tween _fade;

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
        // Nothing shows before the first start, after the finish action, or while no level has
        // been completed.
        if (_isWin || !_isActive || Saves.LevelComplete.Value == 0)
            return;
        Node.Active = true;
        text.Active = false;
        flag.Active = true;
        _hint = World.Find<PlayerUpgradeTutorial>();
        // Set before the first fade, so that a banner that meets a hint heads for alpha 0 instead
        // of flashing up.
        _isHeldBack = IsHintUp;
        Fade();
    }

    /// <summary>One instruction at a time: while a hint sends the player to spend his gold, the banner waits.</summary>
    private bool IsHintUp => _hint.Exists() && _hint.IsHinting;

    protected override void OnFrame()
    {
        if (IsHintUp == _isHeldBack)
            return;
        _isHeldBack = !_isHeldBack;
        Fade();
    }

    private void Fade()
    {
        // Stops the running fade, or two tweens would pull the same alpha different ways.
        _fade.Stop();
        _fade = _canvasGroup.FadeTo(_isHeldBack ? 0 : 1, FadeSeconds);
    }

    private void Hide()
    {
        _isWin = true;
        Node.Active = false;
    }
}
