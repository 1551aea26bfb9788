/*
 * Queues the stations' requests and serves them with a pool of buses, spaced by MinIntervalValue.
 * Tick takes at most one request at a time while IsCanSpawn is true, and BusStation reads the same
 * flag before it counts its own time. Setup must supply the road before a bus is sent. A win only
 * closes this gate, while HideAll also calls DeInit on the buses and clears the queue.
 */
namespace Korvath.Economy.Transport;

/// <summary>The bus dispatcher. It serves the stations' requests in order, and keeps the buses apart in time.</summary>
public sealed class ComingController(SignalBus signalBus, ComingTransport.Factory factory, TransportConfig config)
    : Service
{
    private readonly List<ComingTransport> _transports = [];
    private readonly Queue<TransportStation> _requests = [];
    private RoadPath _roadPath = null!;
    private float _timer;
    private bool _isFirst = true;

    public bool IsCanSpawn { get; private set; }

    public override void Initialize()
    {
        signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        signalBus.Subscribe<AllEnemyDeadSignal>(this, OnWinEnemy);
    }

    public override void Tick()
    {
        if (!IsCanSpawn)
            return;

        _timer += Clock.Delta;
        // The time is tested first, so a request stays queued until it can be served. With an
        // empty queue the timer runs on, and a late request can be served on the next tick.
        if (_timer > config.MinIntervalValue && _requests.TryDequeue(out var station))
            CreateTransport(station);
    }

    public void Setup(RoadPath roadPath) => _roadPath = roadPath;

    /// <summary>Asks for a bus.</summary>
    public void SetStation(TransportStation station) => _requests.Enqueue(station);

    /// <summary>Starts the service, with the first bus due at once.</summary>
    public void StartLevel()
    {
        MakeActive();
        _timer = config.MinIntervalValue;
    }

    public void MakeActive() => IsCanSpawn = true;

    /// <summary>
    /// Goes past the queue, the interval and IsCanSpawn, but still restarts the interval.
    /// </summary>
    public void SpawnOneBusForTutorial(TransportStation station) => CreateTransport(station);

    public static void PassengerArrival(TransportStation station, Vector3 enter) =>
        station.GetContainsBotZone().SpawnOneNow(enter);

    /// <summary>Ends the service of a stage.</summary>
    public void HideAll()
    {
        _isFirst = true;
        IsCanSpawn = false;
        foreach (var transport in _transports)
            transport.DeInit();
        _requests.Clear();
    }

    private void OnGameStart()
    {
        var isTutorialLevel = Saves.LevelComplete.Value == 0 && TutorialController.Instance.Exists();
        if (!isTutorialLevel)
            StartLevel();
    }

    private void OnWinEnemy() => IsCanSpawn = false;

    private void CreateTransport(TransportStation target)
    {
        // The first bus after HideAll is newly made, even if an idle one is in the pool, and sets
        // out from FirstStartPoint. Later requests reuse a bus that is not on its way, and add one
        // only if there is none.
        var transport = _isFirst ? null : _transports.Find(static bus => !bus.IsInWay);
        if (transport is null)
        {
            transport = factory.Create();
            _transports.Add(transport);
        }

        transport.Init(this, _isFirst ? _roadPath.FirstStartPoint : _roadPath.StartPoint, _roadPath.EndPoint, target);
        _isFirst = false;
        _timer = 0;
    }
}
