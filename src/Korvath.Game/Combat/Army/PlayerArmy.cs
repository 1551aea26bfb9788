namespace Korvath.Combat.Army;

/// <summary>The soldiers sent to fight. It leads them from zone to zone and at last to the finish.</summary>
public sealed class PlayerArmy(ZonesController zonesController, SignalBus signalBus) : Service
{
    private const float ShrinkTime = 0.5f;

    private readonly List<PlayerBot> _bots = [];
    private readonly AreaDamage _areaDamage = new();
    private readonly NearestSearch<PlayerBot> _search = new();

    public List<PlayerBot> Bots => _bots;

    /// <summary>The search among the stage's enemies that all soldiers share.</summary>
    internal NearestSearch<BaseBot> EnemySearch { get; } = new();

    public override void Initialize() =>
        signalBus.Subscribe<OnCombatZoneWinSignal>(this, signal => OnWin(signal.NextZone));

    /// <summary>Enlists soldiers and sends the whole army at the head zone. With no zone left it does nothing.</summary>
    public void Setup(IEnumerable<PlayerBot> bots)
    {
        if (zonesController.GetZone() is not { } zone)
            return;

        _bots.AddRange([.. bots.Except(_bots)]);
        SendAt(zone);
    }

    public void OnWin(CombatBotZone? nextZone)
    {
        if (nextZone is not null)
        {
            SendAt(nextZone);
            return;
        }

        DropTheFallen();
        foreach (var bot in _bots)
            bot.SetupEndZone(zonesController.FinishFlag.Node);
    }

    public void AddHammer(PlayerBot player) => _bots.Add(player);

    public void RemoveBot(PlayerBot playerBot)
    {
        _bots.RemoveSame(playerBot);
        if (_bots.Count == 0)
            signalBus.Fire<PlayerArmyDeadSignal>();
    }

    public void RemoveAll()
    {
        foreach (var bot in _bots)
        {
            if (bot.Exists())
                bot.Node.ScaleTo(0, ShrinkTime).Then(bot.Node, static node => node.Active = false);
        }
        _bots.Clear();
    }

    public PlayerBot? GetNearest(Vector3 point) => _search.Find(_bots, point);

    public bool IsAnyWithin(float squaredRadius, Vector3 point) =>
        GetNearest(point)?.SquaredDistanceTo(point) < squaredRadius;

    /// <param name="damage">Negative.</param>
    public void DoDamageToArmyInRadius(float radiusDamage, Vector3 target, float damage, bool isBomb) =>
        _areaDamage.Deal(_bots, radiusDamage, target, damage, isBomb);

    private void DropTheFallen() => _bots.RemoveAll(static bot => bot.IsDestroyed || bot.IsDead);

    private void SendAt(CombatBotZone zone)
    {
        DropTheFallen();
        foreach (var bot in _bots)
            bot.SetupTarget(zone);
        zone.MarkAsTarget();
    }
}
