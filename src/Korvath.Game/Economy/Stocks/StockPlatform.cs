/*
 * Sells a camp its weapon stock, which is raised through the factory either when payment completes
 * or straight from a saved record. Construct must come before OnCreate, which reads the config for
 * the sale level and the camp's item; Init then takes the price and lock level from that item.
 * Until LevelComplete reaches StartLevel the pad is hidden, Init restores nothing and FillData
 * writes nothing.
 */
namespace Korvath.Economy.Stocks;

/// <summary>The pad that buys a camp's stock of weapon boxes.</summary>
public sealed class StockPlatform : BasePaymentZoneWithLock
{
    public required Node buildPoint;

    private Stock.Factory _factory = null!;
    private StockConfig _config = null!;
    private StockConfigItem _configItem = null!;
    private ConverterPlayerMoveToPoint _moveToPoint = null!;
    private StockData _stockData = new();

    public Vector3 MoveToPoint => _moveToPoint.Node.Position;

    public Stock? Stock { get; private set; }

    private bool IsOnSale => Saves.LevelComplete.Value >= _config.StartLevel;

    public void Construct(Stock.Factory factory, StockConfig config)
    {
        _factory = factory;
        _config = config;
    }

    public void Init(StockData? data)
    {
        if (!IsOnSale)
            return;

        _stockData = data ?? new StockData();
        Restore(_configItem.UnlockPrice, _stockData.currentValue, _configItem.PlayerUnlockLevel);
        if (_stockData.isUnlock)
            Raise();
    }

    public override void PayComplete(BuildData data)
    {
        Raise().Node.FindBelow<Build>()?.Play();
        SharedContext.Resolve<Player>().MoveFromBuild(MoveToPoint);
        _signalBus.Fire(new BuildingBoughtSignal(BuildType.Storage, Amount: 0));
    }

    /// <summary>The camp's record of its stock; none before stocks are on sale.</summary>
    public StockData? GetData()
    {
        var data = new StockData();
        return FillData(data) ? data : null;
    }

    /// <summary>Writes the record of the stock into one that is kept; false, and nothing written, before stocks are on sale.</summary>
    public bool FillData(StockData data)
    {
        if (!IsOnSale)
            return false;
        data.currentValue = CurrentValue;
        data.isUnlock = Stock is not null;
        // Without a stock, the counts loaded by Init are passed on unchanged; once it stands, its
        // live counts are used.
        data.boxCount = Stock?.OutCount ?? _stockData.boxCount;
        data.coinsCount = Stock?.InCount ?? _stockData.coinsCount;
        return true;
    }

    protected override void OnCreate()
    {
        if (!IsOnSale)
            Node.Active = false;
        base.OnCreate();
        _moveToPoint = Node.GetBelow<ConverterPlayerMoveToPoint>();

        var camp = Node.GetAbove<BuildObject>().buildType;
        // Looked up even when stocks are not yet on sale, so a camp missing from the config throws
        // at creation.
        _configItem = _config.GetItemByType(camp)
            ?? throw new InvalidOperationException($"No stock is configured for {camp}.");
    }

    private Stock Raise()
    {
        var data = new Stock.StockData(_configItem, _stockData.coinsCount, _stockData.boxCount);
        // Create sets the data the stock is built from, so Init must follow it. The stock hangs
        // from the pad's parent, so switching the pad off leaves it showing.
        Stock = _factory.Create(data, buildPoint.Position, Node.Parent);
        Node.Active = false;
        Stock.Init();
        return Stock;
    }
}
