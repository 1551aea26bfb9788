/*
 * Times a stop's requests for buses and applies its two upgrade ladders. Build finds the parts,
 * opens the slots and restores the waiting recruits; afterwards OnFrame counts up to _spawnTime
 * and passes the stop to ComingController, which decides when a bus sets out. The station ladder
 * sets the layout and the open slots, the transport ladder the interval and the passenger count.
 * Spawned and collected recruits reach the displayed count through UpdateBotCount.
 */
namespace Korvath.Economy.Transport;

/// <summary>Calls a bus at intervals while its stop has room for recruits.</summary>
public sealed class BusStation : BaseBuild
{
    public StationUpgradeConfig? stationUpgradeConfig;
    public TransportUpgradeConfig? transportUpgradeConfig;
    public required InputUpgradeStationSet[] upgradeSets;
    public required SpriteView frame;

    /// <summary>The bay painted on the road.</summary>
    public required Node roadStop;

    /// <summary>Where the stop stands along the road, which the bus halts beside.</summary>
    public required Node busStop;

    /// <summary>What keeps abreast of the shelter.</summary>
    public required Node station;
    public float animationTime = 0.5f;

    private ComingController _comingController = null!;
    private SignalBus _signalBus = null!;
    private TransportStation _transportStation = null!;
    private UpgradePlaceItem _upgradePlaceItem = null!;
    private BoxHull _collider = null!;
    private float _timer;
    private float _spawnTime;

    public CreateBotZone BotZone { get; private set; } = null!;
    public UpgradeObject UpgradeObject { get; private set; } = null!;

    private LayoutChange Layout => field ??= new(this);
    /// <summary>
    /// Null when there is no config or its item is of another type. FollowLadders then skips the
    /// ladder and does not subscribe, which is why the upgrade handler can use the step without a
    /// check.
    /// </summary>
    private StationUpgradeItem? StationStep =>
        stationUpgradeConfig?.GetCurrentItem(UpgradeObject) as StationUpgradeItem;
    private TransportUpgradeItem? TransportStep =>
        transportUpgradeConfig?.GetCurrentItem(UpgradeObject) as TransportUpgradeItem;

    public void Construct(ComingController comingController, SignalBus signalBus)
    {
        _comingController = comingController;
        _signalBus = signalBus;
    }

    public override void Build(BuildData data)
    {
        Node.Active = true;
        UpgradeObject = Node.GetBelow<UpgradeObject>();
        UpgradeObject.Init(data);
        _transportStation = Node.GetBelow<TransportStation>();
        _upgradePlaceItem = Node.GetBelow<UpgradePlaceItem>();
        BotZone = Node.GetBelow<CreateBotZone>();
        BotZone.Init();
        _collider = BotZone.Node.Get<BoxHull>();
        _transportStation.Init(BotZone);

        // The ladder must open the step's slots before Setup, which stops when no open slot is
        // empty: with 3 open slots, an outCount of 5 brings back 3 units. The count listeners also
        // go in before Setup, so that restored units are shown.
        FollowLadders();
        BotZone.OnPlayerAddBot.Add(this, UpdateBotCount);
        BotZone.OnBotSpawn.Add(this, UpdateBotCount);
        BotZone.Setup(data);

        if (!data.isBought)
            return;
        Node.FindBelow<Build>()?.Play();
        _signalBus.Fire(new BuildingBoughtSignal(BuildType.BusStation, World.All<BusStation>().Count - 1));
    }

    public void ApplyUpgradeStation(int index)
    {
        var set = upgradeSets[index];
        Layout.Begin(index, animationTime);
        Layout.Fit(set, frame, _upgradePlaceItem.Node, _collider);
        Layout.Scale(roadStop, set.RoadStopScale);
        Layout.Move(busStop, set.BusStopPosition);
        // Only X follows the set; the node keeps its own height and depth.
        Layout.Move(station, station.LocalPosition with { X = set.BusStopPosition.X });
        // Slots are only opened here, so those opened by an earlier step stay open.
        foreach (var slot in set.Points)
            slot.EnableSlot(true);
    }

    public void ApplyUpgradeTransport()
    {
        var step = TransportStep!;
        _spawnTime = step.MoveInterval;
        _transportStation.SetPeopleCount(step.PeopleCount);
    }

    protected override void OnFrame()
    {
        if (!_comingController.IsCanSpawn)
            return;

        _timer += Clock.Delta;
        // While the exit zone is full the timer runs on, so an overdue request goes out on the
        // first frame with room.
        if (_timer > _spawnTime && !_transportStation.IsFullExitZone())
        {
            _timer = 0;
            _comingController.SetStation(_transportStation);
        }
    }

    private void FollowLadders()
    {
        if (StationStep is { } step)
        {
            stationUpgradeConfig!.OnUpgrade.Add(this, OnUpgradeStation);
            _upgradePlaceItem.Setup(stationUpgradeConfig.AdditionalIcon, step.PeopleCount);
            ApplyUpgradeStation(stationUpgradeConfig.GetSave(UpgradeObject));
        }
        if (TransportStep is not null)
        {
            transportUpgradeConfig!.OnUpgrade.Add(this, OnUpgradeTransport);
            ApplyUpgradeTransport();
            // Starts at the full interval, so the first request does not have to wait it out. A
            // later upgrade leaves the timer alone: with 8 seconds counted, a cut from 10 to 6
            // makes the request due on the next frame.
            _timer = _spawnTime;
        }
    }

    private void OnUpgradeStation()
    {
        _upgradePlaceItem.SetMaxValue(StationStep!.PeopleCount);
        ApplyUpgradeStation(stationUpgradeConfig!.GetSave(UpgradeObject));
    }

    private void OnUpgradeTransport() => ApplyUpgradeTransport();

    private void UpdateBotCount() => _upgradePlaceItem.SetCurrentValue(BotZone.BotsInZoneCount());
}
