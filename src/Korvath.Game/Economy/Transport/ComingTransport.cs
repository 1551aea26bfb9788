/*
 * Drives one bus from a road's start towards its end. Init places and shows it, and OnFrame then
 * moves it at CurrentSpeed while _isMove holds. Marks on the road reach it through
 * OnTriggerEntered: the depot hides it, while its target station starts the Arrive routine, which
 * brakes, lets recruits out one by one and drives off again. Braking, unloading and hiding share
 * _isMove and the two tween fields, so DeInit has to reset them before the bus is used again.
 */
namespace Korvath.Economy.Transport;

/// <summary>A bus. It drives down the road, lets recruits out at its stop, and is hidden at the depot.</summary>
public sealed class ComingTransport : Component, ITriggerListener
{
    private static readonly int ArriveTrigger = ClipPlayer.Id("Arrive");
    private static readonly int StartTrigger = ClipPlayer.Id("Start");

    public required Node exitPoint;
    public required ClipPlayer anim;

    /// <summary>The trigger that meets the stops. The bus holds it ahead by the way it needs to brake.</summary>
    public required BoxHull feeler;

    private TransportConfig _config = null!;
    private ComingController _owner = null!;
    private TransportStation _targetStation = null!;
    private Vector3 _direction;
    private bool _isMove;
    private Tween _speedChange;
    private Tween _pulse;

    public float CurrentSpeed { get; private set; }
    /// <summary>
    /// The node's active state doubles as the busy flag: Init sets it and DeInit clears it.
    /// </summary>
    public bool IsInWay => Node.ActiveInTree;

    private bool MayStop => _owner.IsCanSpawn || TutorialController.Instance.Exists();

    public void Construct(TransportConfig config) => _config = config;

    public void Init(ComingController owner, Node start, Node end, TransportStation target)
    {
        _owner = owner;
        _targetStation = target;
        // Unit length makes CurrentSpeed the distance covered per second, however long the road
        // is.
        _direction = (end.Position - start.Position).Unit();
        _isMove = true;
        // Set anew on each run, because DeInit can stop a speed change halfway and leave a partial
        // speed behind.
        CurrentSpeed = _config.Speed;

        Node.Position = start.Position;
        Node.LookAlong(_direction);
        Node.Active = true;
    }

    /// <summary>Hides the bus, which also ends its braking or unloading.</summary>
    public void DeInit()
    {
        _isMove = false;
        // Both tweens write to the bus, so they are stopped before the scale is reset; a pulse cut
        // short would otherwise leave it swollen.
        _speedChange.Stop();
        _pulse.Stop();
        Node.Scale = Vector3.One;
        Node.Active = false;
    }

    public void OnTriggerEntered(Hull other)
    {
        if (other.Node.Find<TransportStation>() is not { } stop)
            return;

        // A bus that finds its stop full, or may not stop at all, simply drives on to the depot.
        if (stop.IsDepo)
            DeInit();
        else if (stop == _targetStation && !stop.IsFullExitZone() && MayStop)
            RunWhileActive(Arrive());
    }

    /// <summary>
    /// A linear slowdown covers half of speed times time: from speed 10 over 2 seconds the bus
    /// rolls 10 further. The offset is added to the hull's own centre, and it needs Construct to
    /// have run.
    /// </summary>
    protected override void OnCreate() => feeler.Centre += Vector3.UnitZ * _config.BrakingWay();

    protected override void OnFrame()
    {
        if (_isMove)
            Node.Position += _direction * CurrentSpeed * Clock.Delta;
    }

    private async Routine Arrive()
    {
        anim.Trigger(ArriveTrigger);
        // _isMove stays true during braking, so the bus rolls to a halt instead of freezing where
        // the feeler met the stop.
        await ChangeSpeedTo(0).Done;
        _isMove = false;

        await Spawn();
        OnDeparture();
        anim.Trigger(StartTrigger);
    }

    private async Routine Spawn()
    {
        var tutorial = TutorialController.Instance;
        // Null means that no tutorial count applies and the station's count is used. With a
        // tutorial count of 1 and a station count of 4, one recruit gets out.
        int? tutorialCount = tutorial.Exists() && tutorial.FirstRecruit ? tutorial.BusRecruitCount : null;
        for (var i = 0; i < (tutorialCount ?? _targetStation.PeopleArriveCount); i++)
        {
            await PulseTo(_config.SpawnScale).Done;
            // The recruit appears at the peak of the pulse, between swelling and shrinking.
            OnExitPassengerOutTruck();
            await PulseTo(Vector3.One).Done;
        }
    }

    private void OnExitPassengerOutTruck() => ComingController.PassengerArrival(_targetStation, exitPoint.Position);

    private void OnDeparture()
    {
        // Movement is switched on before the speed climbs from zero. The tween isn't awaited, so
        // the start animation is triggered while the bus gathers speed.
        _isMove = true;
        ChangeSpeedTo(_config.Speed);
    }

    private Tween ChangeSpeedTo(float speed) =>
        _speedChange = Tween
            .To(
                this,
                static bus => bus.CurrentSpeed,
                static (bus, value) => bus.CurrentSpeed = value,
                speed,
                _config.StopTime
            )
            .Eased(Ease.Linear);

    /// <summary>
    /// Half the delay goes to swelling and half to shrinking, so a delay of 0.4 seconds gives 0.2
    /// each way and 0.4 per recruit.
    /// </summary>
    private Tween PulseTo(Vector3 scale) => _pulse = Node.ScaleTo(scale, _config.SpawnDelay / 2);

    public sealed class Factory(Template prefab)
    {
        public ComingTransport Create() => prefab.Spawn<ComingTransport>();
    }
}
