namespace Korvath.Economy.Converters;

/// <summary>
/// A pad whose coins pile up on an in stack and are turned, one by one, into items on an out stack. The items are made
/// once and then only shown or hidden. A coin counts as in until its product lies on the out stack.
/// </summary>
public abstract class BaseConverter : BasePaymentZone
{
    /// <summary>Where a coin flies to be converted.</summary>
    public required Node animInMoveToPoint;

    /// <summary>Shown while the out stack is full.</summary>
    public required Node full;

    protected Node[] outItems = [];
    protected Node[] inItems = [];
    protected ConverterOutSpawnPoint converterOutSpawnPoint = null!;
    protected ConverterInSpawnPoint converterInSpawnPoint = null!;
    protected ConverterUi converterUi = null!;

    // The index of each stack's top item.
    protected int currentOutCount = -1;
    protected int currentInCount = -1;
    protected int maxInCount;
    protected Node? animInItem;
    protected Node? animOutItem;

    private RoutineHandle _conversion;
    private bool _isConversionHeld;
    private bool _isCoinInWork;

    public int OutCount => currentOutCount + 1;

    public int InCount => currentInCount + 1;

    public override bool TakesCoins => base.TakesCoins && HasRoomForCoin;

    protected virtual bool HasRoomForCoin => InCount < inItems.Length;

    protected bool IsOutFull => OutCount >= outItems.Length;

    protected bool CanConvert => InCount > 0 && !IsOutFull;

    /// <summary>A conversion holds the converter from its start to its end. A stop at the stage's end keeps the hold.</summary>
    protected bool IsConversionHeld => _isConversionHeld;

    /// <summary>The top coin has been lifted off the in stack, and its product is not yet on the out stack.</summary>
    protected bool IsCoinInWork => _isCoinInWork;

    public void Init()
    {
        InitCustom();
        SetupFullOut();
        SetupFullIn();
        animOutItem?.Active = false;
        animInItem?.Active = false;

        // With a price of 1 that stays paid, every coin completes a payment.
        _currentValue = 0;
        _countComplete = 1;
        Refill(currentInCount, currentOutCount);
    }

    public override bool CanStartPayment() => InCount < maxInCount;

    public override void PayComplete(BuildData data) => AddInItem();

    public void AddInItem()
    {
        currentInCount++;
        Refresh();
        StartConversion();
    }

    /// <summary>The top item of the out stack was taken.</summary>
    public virtual void TurnOffLast()
    {
        currentOutCount--;
        Refresh();
        StartConversion();
    }

    /// <summary>Ends a running conversion for good.</summary>
    public virtual void Stop()
    {
        _conversion.Stop();
        animInItem?.Active = false;
        animOutItem?.Active = false;
    }

    public void ResetOutItems(int outCount)
    {
        currentOutCount = Math.Clamp(outCount, 0, outItems.Length) - 1;
        UpdateOutItems(currentOutCount);
    }

    public void ResetInItems(int inCount)
    {
        currentInCount = Math.Clamp(inCount, 0, inItems.Length) - 1;
        UpdateInItems(currentInCount);
    }

    public void UpdateOutItems(int outCount) => ShowUpTo(outItems, outCount);

    public void UpdateInItems(int inCount) => ShowUpTo(inItems, inCount);

    public abstract BaseConverterData GetSaveData();

    protected override void OnCreate()
    {
        converterOutSpawnPoint = Node.GetBelow<ConverterOutSpawnPoint>();
        converterInSpawnPoint = Node.GetBelow<ConverterInSpawnPoint>();
        converterUi = Node.GetBelow<ConverterUi>();
        _signalBus.Subscribe<LevelPartCompletedSignal>(this, Stop);
    }

    /// <summary>Makes the flying items and sets the capacity. What it leaves in the two indexes is read as counts.</summary>
    protected abstract void InitCustom();

    protected abstract void SetupFullOut();

    protected abstract void SetupFullIn();

    /// <summary>Converts for as long as it can.</summary>
    protected abstract Routine AddOutCor();

    protected void Refill(int inCount, int outCount)
    {
        ResetOutItems(outCount);
        ResetInItems(inCount);
        Refresh();
        StartConversion();
    }

    /// <summary>Brings the stacks, the counter, the signs and the pad in line with the counts.</summary>
    protected virtual void Refresh()
    {
        var topWaiting = _isCoinInWork ? currentInCount - 1 : currentInCount;
        UpdateInItems(topWaiting);
        UpdateOutItems(currentOutCount);
        converterUi.SetupText(topWaiting, maxInCount);
        full.Active = IsOutFull;
        _isComplete = !HasRoomForCoin;
    }

    /// <summary>Lifts the top coin off the in stack, and gives the item that flies in its stead.</summary>
    protected Node LiftCoin()
    {
        _isCoinInWork = true;
        Refresh();
        return Show(animInItem!, inItems[currentInCount].Position);
    }

    /// <summary>Swaps the flying coin for the flying product.</summary>
    protected Node ShowProduct(Node at)
    {
        animInItem!.Active = false;
        return Show(animOutItem!, at.Position);
    }

    /// <summary>The lifted coin is used up, and its product lies on the out stack.</summary>
    protected void StackProduct()
    {
        animOutItem!.Active = false;
        _isCoinInWork = false;
        currentInCount--;
        currentOutCount++;
        Refresh();
    }

    private static Node Show(Node item, Vector3 position)
    {
        item.Position = position;
        item.Active = true;
        return item;
    }

    private static void ShowUpTo(Node[] items, int top)
    {
        for (var i = 0; i < items.Length; i++)
            items[i].Active = i <= top;
    }

    private void StartConversion()
    {
        if (!_isConversionHeld && CanConvert)
            _conversion = RunWhileActive(Convert());
    }

    private async Routine Convert()
    {
        _isConversionHeld = true;
        await AddOutCor();
        _isConversionHeld = false;
    }
}
