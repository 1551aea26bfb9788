/*
 * Stands between the debug console and the running game: DebugOptions and DebugGameEvents find the
 * newest facade through Instance and call it. Level and timer requests become signals on the bus,
 * coin changes go to the CurrencyManager and banner calls to the AdvertisingAdapter. Construct
 * must supply those three before such a call. OnFrame adds digit keys that fire weapon signals
 * directly.
 */
namespace Korvath.Services.Debugging.Commands;

/// <summary>Turns debug requests into signals, wallet changes and banner calls.</summary>
public sealed class DebugFacade : Component
{
    /// <summary>Well below the balance that a later start would take for a damaged save.</summary>
    public const int MostCoins = 100_000;

    private const int FirstPlayerLevel = 1;

    private SignalBus _signalBus = null!;
    private CurrencyManager _currencyManager = null!;
    private AdvertisingAdapter _advertisingAdapter = null!;

    private static DebugFacade? _instance;

    /// <summary>The newest facade; none before the game scene.</summary>
    public static DebugFacade? Instance => _instance.Exists() ? _instance : null;

    public void Construct(SignalBus signalBus, CurrencyManager currencyManager, AdvertisingAdapter advertisingAdapter)
    {
        _signalBus = signalBus;
        _currencyManager = currencyManager;
        _advertisingAdapter = advertisingAdapter;
    }

    public void NextLevel() => _signalBus.Fire<NextLevelSignal>();

    public void RestartLevel() => _signalBus.Fire<RestartLevelSignal>();

    public void WinLevel() => _signalBus.Fire<WinLevelSignal>();

    public void NextLevelPart() => _signalBus.Fire<LevelPartCompletedSignal>();

    public void FinishActivation() => _signalBus.Fire<AllEnemyDeadSignal>();

    public void CompletedTimers() => _signalBus.Fire<CompletedTimerSignal>();

    public int GetSoftCurrencyValue() => _currencyManager.GetSoftCurrency();

    public int GetHardCurrencyValue() => _currencyManager.GetHardCurrency();

    public void SetSoftCurrencyValue(int value) => _currencyManager.SetSoftCurrency(Bearable(value));

    public void SetHardCurrencyValue(int value) => _currencyManager.SetHardCurrency(Bearable(value));

    public void AddSoftCurrencyValue(int value) =>
        _currencyManager.AddSoftCurrency(Bearable(value, GetSoftCurrencyValue()));

    public void AddHardCurrencyValue(int value) =>
        _currencyManager.AddHardCurrency(Bearable(value, GetHardCurrencyValue()));

    public void RemoveSoftCurrencyValue(int value) => _currencyManager.RemoveSoftCurrency(value);

    public void RemoveHardCurrencyValue(int value) => _currencyManager.RemoveHardCurrency(value);

    public void CreateBanner() => _advertisingAdapter.CreateBanner();

    public void DestroyBanner() => _advertisingAdapter.DestroyBanner();

    public int GetPlayerLevel() => Saves.PlayerLevel.Value;

    /// <summary>
    /// Values below 1 are raised to 1, so 0 saves level 1. The level is saved before the signal
    /// goes out, so a listener that reads the save finds the new one.
    /// </summary>
    public void SetSetPlayerLevel(int value)
    {
        var level = Math.Max(value, FirstPlayerLevel);
        Saves.PlayerLevel.Value = level;
        _signalBus.Fire(new PlayerUnlockBuild(level));
    }

    protected override void OnCreate()
    {
        // The older facade goes first, so that one is left when a new scene brings its own.
        Instance?.Node.Destroy();
        _instance = this;
    }

    // A finished scene's facade holds its services, which must go with it.
    protected override void OnDestroy()
    {
        // The older facade may be torn down after a new one has taken the field, so it clears the
        // field only while that still points to itself.
        if (_instance == this)
            _instance = null;
    }

    protected override void OnStart() => Node.Active = Host.IsDebugBuild;

    protected override void OnFrame()
    {
        // Digits typed into a text field, such as an amount of coins, must not fire weapons.
        if (TestKeys.IsTyping)
            return;
        if (Keyboard.WasPressed(Key.Digit9))
            UseWeapon<BazookaReadySignal, BazookaUseSignal>();
        if (Keyboard.WasPressed(Key.Digit8))
            UseWeapon<SniperReadySignal, SniperUseSignal>();
        if (Keyboard.WasPressed(Key.Digit7))
            UseWeapon<ArtyReadySignal, ArtyUseSignal>();
        if (Keyboard.WasPressed(Key.Digit6))
            _signalBus.Fire<NukeRocketAttackSignal>();
    }

    /// <summary>
    /// Caps an amount to the room left under MostCoins. With 99,950 held, adding 200 gives min(200,
    /// 50) = 50; with 120,000 held the room is -20,000, which the outer Max turns into 0. A
    /// negative amount also becomes 0.
    /// </summary>
    private static int Bearable(int coins, int onTopOf = 0) => Math.Max(Math.Min(coins, MostCoins - onTopOf), 0);

    private void UseWeapon<TReady, TUse>()
        where TReady : struct
        where TUse : struct
    {
        _signalBus.Fire<TReady>();
        _signalBus.Fire<TUse>();
    }
}
