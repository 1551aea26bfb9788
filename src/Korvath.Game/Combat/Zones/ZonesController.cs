namespace Korvath.Combat.Zones;

/// <summary>The standing zones of the current stage in fighting order. The first, the head, is being fought.</summary>
public sealed class ZonesController(SignalBus signalBus) : Service
{
    private readonly List<CombatBotZone> _path = [];

    public CombatPath CombatPath { get; private set; } = null!;

    public FinishPoint FinishFlag => CombatPath.FinishFlag;

    public override void Initialize() => signalBus.Subscribe<OnEnemyZoneDestroySignal>(this, OnZoneDestroy);

    public void Setup(CombatPath path)
    {
        CombatPath = path;
        _path.Clear();
        _path.AddRange(path.Zones.Where(zone => zone.IsActive));
    }

    public CombatBotZone? GetZone() => _path.Count > 0 ? _path[0] : null;

    /// <summary>The zone that a rocket does most good in.</summary>
    public CombatBotZone? GetNextZone(CombatBotZone? ignore) =>
        _path.Find(zone => zone != ignore && zone.IsCanBeRocketTarget) ?? _path.ElementAtOrDefault(1);

    private void OnZoneDestroy(OnEnemyZoneDestroySignal signal)
    {
        var wasHead = signal.Zone == GetZone();
        _path.Remove(signal.Zone);
        if (wasHead)
            signalBus.Fire(new OnCombatZoneWinSignal(GetZone()));
    }
}
