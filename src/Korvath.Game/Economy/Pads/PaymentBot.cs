namespace Korvath.Economy.Pads;

/// <summary>A pad that buys a unit or a small building, which then stands in its place.</summary>
public sealed class PaymentBot : BasePaymentWithSave
{
    private static readonly Vector3 StepBack = new(0, 0, -2);

    /// <summary>The unit that is bought; none for a building.</summary>
    public BotType botType;

    /// <summary>What the purchase is reported as, and the building that is raised if no unit is.</summary>
    public BuildType buildType;

    private GameSettings _gameSettings = null!;

    public BotType Type => botType;

    public BuildType BuildType => buildType;

    public void Construct(GameSettings gameSettings) => _gameSettings = gameSettings;

    public override void PayComplete(BuildData data)
    {
        Node.Active = false;
        if (botType != BotType.None)
            PlaceUnit(data.isBought);
        else if (buildType != BuildType.None)
            _signalBus.Fire(new SetupBuildSignal(data, Node.Position, buildType, PaymentZone: null));
        else
            return;

        if (!data.isBought)
            return;

        if (buildType != BuildType.None)
            _signalBus.Fire(new BuildingBoughtSignal(buildType, Amount: 0));
        SharedContext.Resolve<Player>().MoveFromBuild(Node.Position + StepBack);
    }

    public BotBuildData GetCurrentData()
    {
        var data = new BotBuildData();
        FillCurrentData(data);
        return data;
    }

    /// <summary><see cref="GetCurrentData"/>, written into a record that is kept.</summary>
    public void FillCurrentData(BotBuildData data)
    {
        data.completedPrice = CountComplete;
        data.currentPrice = CurrentValue;
        data.playerLevel = PlayerLockLevel;
    }

    private void PlaceUnit(bool isBought)
    {
        _gameSettings.GetPlayerBot(botType)!.Spawn(Node.Position, Quaternion.Identity, Node.Parent);
        if (isBought && botType == BotType.Mortal)
            _signalBus.Fire(new DailyTaskExecutionSignal(DailyTaskType.BuildMortars, 1));
    }
}
