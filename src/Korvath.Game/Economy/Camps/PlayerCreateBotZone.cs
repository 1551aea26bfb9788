namespace Korvath.Economy.Camps;

/// <summary>A camp's output, where trained units wait for the attack.</summary>
public sealed class PlayerCreateBotZone : CreateBotZone
{
    private StockPlatform? _stockPlatform;

    public BotType BotType => botType;

    /// <summary>Lets go of the units. A slot that is promised to a trainee on the course stays his.</summary>
    public void OnAttack()
    {
        foreach (var slot in _slots)
        {
            if (!slot.IsAwaitingBot)
                slot.UnBlock();
        }
    }

    public void ForceClean() => Run(CleanNextFrame());

    public override void Setup(BuildData data)
    {
        base.Setup(data);
        _stockPlatform?.Init(data.stockData);
    }

    public override void SpawnOneNow(Vector3 position)
    {
        if (GetFirstFreeSlot() is { } slot)
            CreateInSlot(_botPrefab, position, slot, isMove: true);
    }

    /// <summary>Brings out a trained unit, by way of the stock if a weapon box is to be had.</summary>
    public override BaseBot SpawnOneNow(Vector3 position, BotPlaceSlot slot)
    {
        if (_stockPlatform?.Stock is not { } stock || !stock.HasBox())
            return base.SpawnOneNow(position, slot);

        stock.Block();
        var bot = _botPrefab.Spawn<PlayerBot>(position, slot.BotRotation());
        slot.SetupBot(bot);
        bot.MoveToStorageAndSlot(_stockPlatform, slot);
        return bot;
    }

    public StockData? GetStorageData() => _stockPlatform?.GetData();

    /// <summary>See <see cref="StockPlatform.FillData"/>.</summary>
    public bool FillStorageData(StockData data) => _stockPlatform?.FillData(data) ?? false;

    protected override void OnCreate()
    {
        _stockPlatform = Node.FindBelow<StockPlatform>(evenInactive: true);
        var armyPlace = Node.FindAbove<LevelPart>()?.Node.FindBelow<ArmyPlace>();
        if (armyPlace?.GetPoint(Node.GetAbove<BuildObject>().BuildType) is { } place)
            Node.Position = place;
        _signalBus.Subscribe<GoToFightSignal>(this, OnAttack);
    }

    private async Routine CleanNextFrame()
    {
        await Wait.NextFrame();
        OnAttack();
    }
}
