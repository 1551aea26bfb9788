namespace Korvath.Economy.Pads;

/// <summary>A pad that buys a building, which the level manager then raises at its build place.</summary>
public sealed class PaymentZone : BasePaymentZoneWithLock
{
    private const float RaiseDelay = 0.5f;

    /// <summary>The steps of a pad without a building that climbs ladders, as a new record has them.</summary>
    private static readonly int[] NoSteps = [0, 0];

    public BuildType buildType;
    public required Node buildPlace;

    private BuildData _buildData = new();

    public BuildType BuildType => buildType;

    public BaseBuild? BaseBuild { get; private set; }

    /// <summary>A pad that is paid in full has its building raised at once, from <paramref name="data"/>.</summary>
    public void Init(BuildData data)
    {
        _buildData = data;
        Restore(data.completedPrice, data.currentPrice, data.playerLevel);
        CheckIsComplete(data);
    }

    public void SetupBuild(BaseBuild build) => BaseBuild = build;

    public override void CheckIsComplete(BuildData data)
    {
        _buildData.isBought |= data.isBought;
        base.CheckIsComplete(_buildData);
    }

    public override void PayComplete(BuildData data) => Run(Raise(data));

    /// <summary>The record for the next stage: the pad, its building's ladders and its stock, but no units.</summary>
    public BuildData GetCurrentData()
    {
        var data = new BuildData();
        FillCurrentData(data);
        return data;
    }

    /// <summary>
    /// <see cref="GetCurrentData"/> written into a record that is kept, its lists and stock included; the units in its
    /// zones are left as they are.
    /// </summary>
    public void FillCurrentData(BuildData data)
    {
        data.isBought = false;
        data.completedPrice = CountComplete;
        data.currentPrice = CurrentValue;
        data.playerLevel = PlayerLockLevel;
        if (BaseBuild?.Node.FindBelow<UpgradeObject>(evenInactive: true) is { } holder)
            holder.FillIndexes(data.upgradesLevel);
        else
        {
            data.upgradesLevel.Clear();
            data.upgradesLevel.AddRange(NoSteps);
        }
        if (
            BaseBuild?.Node.FindBelow<PlayerCreateBotZone>(evenInactive: true) is not { } camp
            || !camp.FillStorageData(data.stockData)
        )
            (data.stockData.isUnlock, data.stockData.currentValue, data.stockData.boxCount, data.stockData.coinsCount) =
                (false, 0, 0, 0);
    }

    private async Routine Raise(BuildData data)
    {
        if (data.isBought)
            await Wait.Seconds(RaiseDelay);

        _signalBus.Fire(new SetupBuildSignal(data, buildPlace.Position, buildType, this));
        if (data.isBought && buildType == BuildType.BusStation)
            _signalBus.Fire(new DailyTaskExecutionSignal(DailyTaskType.BuildStops, 1));
        Node.Active = false;
    }
}
