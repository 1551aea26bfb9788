/*
 * Base for widgets over buildings: it starts transparent, fades in once play begins and turns with
 * the camera after each frame. Construct must run before OnStart, and a subclass that overrides
 * OnStart has to call the base.
 */
namespace Korvath.Economy.Upgrades;

/// <summary>A widget over a building, which fades in when play starts and always faces the screen.</summary>
public class UpgradeObjectUi : Component
{
    private const float FadeSeconds = 0.5f;

    protected SignalBus _signalBus = null!;

    private Camera _camera = null!;
    private GameManager _gameManager = null!;
    private FadeGroup _canvasGroup = null!;

    public void Construct(Camera camera, SignalBus signalBus, GameManager gameManager)
    {
        _camera = camera;
        _signalBus = signalBus;
        _gameManager = gameManager;
    }

    protected override void OnCreate() => _canvasGroup = Node.Get<FadeGroup>();

    protected override void OnStart()
    {
        _signalBus.Subscribe<StartGameSignal>(this, FadeIn);
        _canvasGroup.Alpha = 0;
        // A widget created during play has missed the start signal and would stay invisible
        // without this check.
        if (_gameManager.IsGameActive)
            FadeIn();
    }

    /// <summary>
    /// Copies the camera's direction rather than aiming at its position, so the widget lies
    /// parallel to the screen even at its edges.
    /// </summary>
    protected override void OnAfterFrame() => Node.LookAlong(_camera.Node.Forward);

    private void FadeIn() => _canvasGroup.FadeTo(1, FadeSeconds);
}
