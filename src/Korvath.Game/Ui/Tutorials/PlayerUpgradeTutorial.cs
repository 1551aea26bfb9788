/*
 * Waits until the player's hard currency reaches minCoinsCount, then sets up a label on the
 * upgrade pad. The state only moves forward, from None to WaitForCoins in OnStart and to WaitForUp
 * when the hint is set up, so the hint is given once. A change of player level or the end of the
 * level part records the tutorial as completed and destroys the component with what it spawned.
 */
namespace Korvath.Ui.Tutorials;

/// <summary>Points at the hero's level-up pad once the player has the gold for it.</summary>
public sealed class PlayerUpgradeTutorial : Component
{
    private const string Hint = "Upgrade character";

    public required Template cameraPrefab;
    public required Template tutorialPrefab;
    public int minCoinsCount = 10;

    private TutorialUi _tutorialUi = null!;
    private Vantage _tutorialCamera = null!;
    /// <summary>
    /// Null when the world holds no such pad, and then no hint is set up.
    /// </summary>
    private PlayerUpgradeObject? _playerUpgradeObject;
    private States _states;
    private SignalBus _signalBus = null!;

    private enum States
    {
        None,
        WaitForCoins,
        WaitForUp,
    }

    /// <summary>Whether its label now sends the player to the pad.</summary>
    public bool IsHinting => _states == States.WaitForUp && _tutorialUi.Exists() && _tutorialUi.Node.Active;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate()
    {
        _tutorialUi = tutorialPrefab.Spawn<TutorialUi>();
        // Hidden from the start, until OnCoinsAdd has something to point at.
        _tutorialUi.Hide();
        _tutorialCamera = cameraPrefab.Spawn<Vantage>();
        _tutorialCamera.Node.Active = false;
        _signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        _signalBus.Subscribe<LevelPartCompletedSignal>(this, OnGameEnd);
    }

    protected override void OnStart()
    {
        World.Find<TutorialHandHelper>(evenInactive: true)?.SetTarget(_tutorialUi.Node);
        _playerUpgradeObject = World.Find<PlayerUpgradeObject>();
        Saves.HardCurrency.OnChanged.Add(this, OnCoinsAdd);
        Saves.PlayerLevel.OnChanged.Add(this, OnPlayerUp);
        Saves.TutorialSpendCoinForPlayerUpgrade.OnChanged.Add(this, OnSpendCoin);
        // Until this is set, OnCoinsAdd turns away every call.
        _states = States.WaitForCoins;
    }

    private void OnGameStart()
    {
        // Only the first start needs this check of gold the player already holds; later gold
        // arrives through OnChanged.
        _signalBus.Unsubscribe<StartGameSignal>(OnGameStart);
        OnCoinsAdd(Saves.HardCurrency.Value);
    }

    private void OnCoinsAdd(int value)
    {
        // With the default of 10, a balance of 9 is ignored and 10 brings the hint. The value is
        // the whole balance, not the amount gained.
        if (_states != States.WaitForCoins || value < minCoinsCount || !_playerUpgradeObject.Exists())
            return;
        var item = new TutorialItem();
        item.Setup(_playerUpgradeObject.Node, Hint);
        _tutorialUi.Setup(item);
        _states = States.WaitForUp;
    }

    /// <summary>
    /// The state stays WaitForUp, so gold earned later does not set the label up again.
    /// </summary>
    private void OnSpendCoin() => _tutorialUi.Hide();

    private void OnPlayerUp() => Completed();

    private void OnGameEnd() => Completed();

    private void Completed()
    {
        // Also reached when the level part ends without an upgrade, so 1 does not prove that the
        // player bought one.
        Saves.TutorialCompleted.Value = 1;
        _tutorialCamera.Node.Destroy();
        _tutorialUi.Node.Destroy();
        Node.Destroy();
    }
}
