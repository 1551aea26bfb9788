/*
 * Turns signals into a UiState, whose setter switches every panel on or off to match. On creation
 * it first wakes all the panels, then subscribes, and last sets the Game state, which hides the
 * ones that do not belong to it. The weapon signals come in pairs, a use signal that opens a panel
 * and a return signal that leads back to Game. Winning and the sniper view also call a method on
 * their panel after the switch.
 */
namespace Korvath.Ui.Screens;

/// <summary>The root of the game screen. It shows the panels of the state that the signals have led to.</summary>
public sealed class UiController : Component
{
    private GamePanel _gamePanel = null!;
    private WinPanel _winPanel = null!;
    private PlayerUiPanel _playerUiPanel = null!;
    private SavePanel _savePanel = null!;
    private ArtyPanel _artyPanel = null!;
    private SniperPanel _sniperPanel = null!;
    private BazookaPanel _bazookaPanel = null!;
    private SignalBus _signalBus = null!;
    private UiState _uiState;

    public UiState UiState
    {
        get => _uiState;
        set
        {
            // The field starts as None, so the first set to Game in OnCreate gets past this check
            // and hides the woken panels. Were Game the starting value, they would all stay on.
            if (_uiState == value)
                return;
            _uiState = value;
            // Game is the only state with two panels. A new state needs its own line here, or it
            // shows nothing.
            _gamePanel.Node.Active = value == UiState.Game;
            _playerUiPanel.Node.Active = value == UiState.Game;
            _winPanel.Node.Active = value == UiState.Win;
            _artyPanel.Node.Active = value == UiState.Arty;
            _sniperPanel.Node.Active = value == UiState.Sniper;
            _bazookaPanel.Node.Active = value == UiState.Bazooka;
            _savePanel.Node.Active = value == UiState.Save;
        }
    }

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate()
    {
        _gamePanel = Wake<GamePanel>();
        _winPanel = Wake<WinPanel>();
        _playerUiPanel = Wake<PlayerUiPanel>();
        _savePanel = Wake<SavePanel>();
        _artyPanel = Wake<ArtyPanel>();
        _sniperPanel = Wake<SniperPanel>();
        _bazookaPanel = Wake<BazookaPanel>();
        // Woken like the panels but not governed by UiState, so it is switched off by hand below.
        var targetBar = Wake<SniperTargetHealthBar>();

        _signalBus.Subscribe<WinLevelSignal>(this, ShowWinPanel);
        _signalBus.Subscribe<ShowSavePopupSignal>(this, ShowSavePopup);
        _signalBus.Subscribe<ContinuePlaySignal>(this, ContinuePlay);
        _signalBus.Subscribe<ArtyUseSignal>(this, ShowArtyPanel);
        _signalBus.Subscribe<ArtyReturnSignal>(this, ShowGamePanel);
        _signalBus.Subscribe<SniperUseSignal>(this, ShowSniperPanel);
        _signalBus.Subscribe<SniperReturnSignal>(this, ShowGamePanel);
        _signalBus.Subscribe<BazookaUseSignal>(this, ShowBazookaPanel);
        _signalBus.Subscribe<BazookaReturnSignal>(this, ShowGamePanel);

        UiState = UiState.Game;
        targetBar.Node.Active = false;
    }

    /// <summary>Activates a part, so that it is created and hears its signals before it is hidden.</summary>
    private T Wake<T>()
        where T : Component
    {
        var part = Node.GetBelow<T>(evenInactive: true);
        part.Node.Active = true;
        return part;
    }

    private void ShowWinPanel()
    {
        // The state comes first, so that the panel is active when it starts its tween.
        UiState = UiState.Win;
        _winPanel.DoWinAction();
    }

    private void ShowSavePopup()
    {
        // Switches off the hand itself, so that it does not come back with the game panel and wait
        // for a first move.
        _gamePanel.Node.FindBelow<TutorialHand>()?.Node.Active = false;
        UiState = UiState.Save;
    }

    private void ContinuePlay()
    {
        // The joystick sits under the game panel, so it appears only when the state below turns
        // that on.
        _gamePanel.Node.FindBelow<Joystick>(evenInactive: true)?.Node.Active = true;
        // Fired here because the hand, which otherwise fires it on the first move, has been
        // switched off.
        _signalBus.Fire<StartGameSignal>();
        UiState = UiState.Game;
    }

    private void ShowGamePanel() => UiState = UiState.Game;

    private void ShowArtyPanel() => UiState = UiState.Arty;

    private void ShowBazookaPanel() => UiState = UiState.Bazooka;

    private void ShowSniperPanel()
    {
        UiState = UiState.Sniper;
        _sniperPanel.Show();
    }
}
