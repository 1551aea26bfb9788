namespace Korvath.Economy.Pads;

/// <summary>A pad that takes the hero's coins one by one while he stands on it, until its price is paid.</summary>
public abstract class BasePaymentZone : Component
{
    public CurrencyType currencyType = CurrencyType.Silver;

    /// <summary>Where the coins fly to, if not to the pad itself.</summary>
    public Node? payPivot;
    public float intervalPay = 0.1f;
    public float delayBeforeStart = 0.15f;

    protected int _currentValue;
    protected int _countComplete;
    protected bool _isComplete;
    protected SignalBus _signalBus = null!;

    private Joystick _joystick = null!;
    private CurrencyManager _currencyManager = null!;
    private GameManager _gameManager = null!;
    private bool _playerInZone;

    // Held until the hero leaves, also after it has ended: a pad that opens again wants him to step off first.
    private RoutineHandle? _payment;

    /// <summary>The amount paid so far.</summary>
    public int CurrentValue => _currentValue;

    /// <summary>The price.</summary>
    public int CountComplete => _countComplete;

    /// <summary>What is left to pay.</summary>
    public int Current => Math.Max(Math.Min(_countComplete - _currentValue, _countComplete), 0);

    public bool IsComplete => _isComplete;

    public virtual bool TakesCoins => !_isComplete;

    public void Construct(
        SignalBus signalBus,
        Joystick joystick,
        CurrencyManager currencyManager,
        GameManager gameManager
    )
    {
        _signalBus = signalBus;
        _joystick = joystick;
        _currencyManager = currencyManager;
        _gameManager = gameManager;
    }

    public void PlayerEnter() => _playerInZone = true;

    public void PlayerExit()
    {
        _playerInZone = false;
        _payment?.Stop();
        _payment = null;
    }

    public void StartPayment()
    {
        if (_payment is null && TakesCoins)
            _payment = RunWhileActive(Pay());
    }

    public void PullOutItem()
    {
        if (!TakesCoins || _currencyManager.IsEmpty(currencyType))
            return;

        var coin = _currencyManager.PullOut((payPivot ?? Node).Position, currencyType);
        _currentValue += coin.Data.Value;
        CheckIsComplete(new BuildData { isBought = true });
    }

    /// <summary>True when nothing is left to pay.</summary>
    public bool CheckValue() => Current == 0;

    public abstract bool CanStartPayment();

    public virtual void CheckIsComplete(BuildData data)
    {
        if (!CheckValue())
            return;

        _isComplete = true;
        PayComplete(data);
    }

    public abstract void PayComplete(BuildData data);

    protected override void OnFrame()
    {
        if (_gameManager.IsGameActive && _playerInZone && _joystick.IsAtRest && CanStartPayment())
            StartPayment();
    }

    // A hidden trigger reports no exit.
    protected override void OnDeactivate() => PlayerExit();

    private async Routine Pay()
    {
        await Wait.Seconds(delayBeforeStart);
        while (TakesCoins)
        {
            await Wait.Seconds(intervalPay);
            PullOutItem();
        }
    }
}
