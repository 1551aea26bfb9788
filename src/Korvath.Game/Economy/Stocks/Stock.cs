namespace Korvath.Economy.Stocks;

/// <summary>Makes a weapon box of each coin paid in. The camp's new soldiers fetch them.</summary>
public sealed class Stock : BaseConverter
{
    private const float FlightSeconds = 0.5f;
    private const float PressSeconds = 0.25f;

    private static readonly int Type = ClipPlayer.Id("Type");
    private static readonly int Idle = ClipPlayer.Id("Idle");

    private StockData _stockData = null!;
    private ClipPlayer _animator = null!;

    // Boxes reserved by soldiers on their way.
    private int _blockCount;

    private StockConfigItem ConfigItem => _stockData.ConfigItem;

    // The index of the top box, the one being made included.
    private int TopBoxIndex => IsCoinInWork ? currentOutCount + 1 : currentOutCount;

    /// <summary>True while there are more boxes, the one being made among them, than reservations.</summary>
    public bool HasBox() => TopBoxIndex >= _blockCount;

    public void Block() => _blockCount++;

    /// <summary>A soldier who reserved a box will not come for it after all.</summary>
    public void Unblock() => _blockCount = Math.Max(_blockCount - 1, 0);

    public override void TurnOffLast()
    {
        base.TurnOffLast();
        _blockCount--;
    }

    public override StockData GetSaveData() => new(ConfigItem, InCount, OutCount);

    protected override void Refresh()
    {
        base.Refresh();

        // While a box is being made, the coins left are counted against the coin stack.
        if (IsCoinInWork)
            converterUi.SetupText(currentInCount - 1, ConfigItem.CoinMaxCount);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = Node.GetBelow<ClipPlayer>();
    }

    protected override void InitCustom()
    {
        currentOutCount = _stockData.OutCount;
        currentInCount = _stockData.InCount;
        animInItem = ConfigItem.CoinPrefab.Spawn(converterInSpawnPoint.Node);
        animOutItem = ConfigItem.BoxPrefab.Spawn(converterOutSpawnPoint.Node);
        maxInCount = ConfigItem.MaxCount;
    }

    protected override void SetupFullOut() =>
        outItems = MakeStack(ConfigItem.BoxPrefab, ConfigItem.MaxCount, converterOutSpawnPoint, PlaceOfBox);

    protected override void SetupFullIn() =>
        inItems = MakeStack(ConfigItem.CoinPrefab, ConfigItem.CoinMaxCount, converterInSpawnPoint, PlaceOfCoin);

    protected override async Routine AddOutCor()
    {
        while (CanConvert)
        {
            var place = outItems[OutCount];
            LiftCoin().MoveTo(animInMoveToPoint.Position, FlightSeconds);
            await Wait.Seconds(FlightSeconds);

            _animator.Trigger(Type);
            await Wait.Seconds(PressSeconds);

            _animator.Trigger(Idle);
            ShowProduct(animInMoveToPoint).MoveTo(place.Position, FlightSeconds);
            await Wait.Seconds(FlightSeconds);

            StackProduct();
        }
    }

    private static Node[] MakeStack(Template item, int count, Component spawnPoint, Func<int, Vector3> placeOf)
    {
        var items = new Node[count];
        for (var i = 0; i < count; i++)
        {
            items[i] = item.Spawn(spawnPoint.Node);
            items[i].LocalPosition = placeOf(i);
        }
        return items;
    }

    private Vector3 PlaceOfCoin(int index) => index * ConfigItem.CoinOffset;

    private Vector3 PlaceOfBox(int index)
    {
        var (rows, inRow) = Math.DivRem(index, ConfigItem.RowCount);
        var (layer, row) = Math.DivRem(rows, ConfigItem.ColumnCount);
        return new Vector3(inRow, layer, row) * ConfigItem.Offset;
    }

    /// <summary>A stock's kind, with its coins and boxes.</summary>
    public sealed class StockData(StockConfigItem configItem, int inCount, int outCount) : BaseConverterData
    {
        public StockConfigItem ConfigItem { get; } = configItem;
        public int InCount { get; } = inCount;
        public int OutCount { get; } = outCount;
    }

    public sealed class Factory(Template template)
    {
        public Stock Create(StockData data, Vector3 position, Node? parent)
        {
            var stock = template.Spawn<Stock>(position, Quaternion.Identity, parent);
            stock._stockData = data;
            return stock;
        }
    }
}
