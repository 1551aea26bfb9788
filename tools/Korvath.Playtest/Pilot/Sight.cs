/*
 * Gives the pilot's skills one place to read the game from, so that they need not know its
 * managers. The managers are resolved once, when the object is built, but the properties ask them
 * anew at each access, so Stage follows the current part and two reads may differ. The queries
 * build on those properties: most search below Stage or measure from the hero on the map plane.
 */
namespace Korvath.Playtest.Pilot;

/// <summary>What the autopilot can see of one game scene.</summary>
internal sealed class Sight
{
    private readonly GameManager _game = Scenes.Container.Resolve<GameManager>();
    private readonly LevelManager _level = Scenes.Container.Resolve<LevelManager>();
    private readonly ZonesController _zones = Scenes.Container.Resolve<ZonesController>();
    private readonly CrowdManager _crowd = Scenes.Container.Resolve<CrowdManager>();
    private readonly PlayerArmy _army = Scenes.Container.Resolve<PlayerArmy>();
    private readonly CurrencyManager _wallet = Scenes.Container.Resolve<CurrencyManager>();

    public Player Hero { get; } = SharedContext.Resolve<Player>();
    public Button? AttackButton { get; } = ButtonOf<AttackButtonUI>();
    public bool IsPlayOn => _game.IsGameActive;
    public Node Stage => _level.CurrentPart.Node;
    public IReadOnlyList<BaseBot> Enemies => _level.EnemyBots;
    public IReadOnlyList<PlayerBot> Army => _army.Bots;
    public CombatBotZone? Front => _zones.GetZone();
    public FinishPoint Finish => _zones.FinishFlag;
    public int Followers => _crowd.BotsCount();
    public bool HasRoomForRecruits => _crowd.IsCanAttachBot;
    /// <summary>
    /// The filter runs while the sequence is walked, not when the property is read. Exists comes
    /// first, so IsCollected is read only on coins that pass it.
    /// </summary>
    public IEnumerable<Currency> LooseCoins => _wallet.Currencies.Where(coin => coin.Exists() && !coin.IsCollected);
    public float GateZ => Stage.GetBelow<WarGate>().Node.Position.Z;

    /// <summary>The button of the first such component, shown or not.</summary>
    public static Button? ButtonOf<T>()
        where T : Component => World.Find<T>(evenInactive: true)?.Node.FindBelow<Button>(evenInactive: true);

    /// <summary>
    /// Whatever is not Gold reads the soft balance, so a further currency would need its own case
    /// here.
    /// </summary>
    public static int Balance(CurrencyType currency) =>
        (currency == CurrencyType.Gold ? Saves.HardCurrency : Saves.SoftCurrency).Value;

    /// <summary>The middle of a thing's volume, which is where to stand on it.</summary>
    public static Vector3 SpotOf(Component thing) =>
        (thing.Node.Find<Hull>() is { } hull ? thing.Node.ToWorld(hull.Centre) : thing.Node.Position).Flat();

    public List<T> InStage<T>()
        where T : class => Stage.AllBelow<T>();

    /// <summary>The pads that would take such a coin now.</summary>
    public IEnumerable<BasePaymentZone> OpenPads(CurrencyType currency) =>
        InStage<BasePaymentZone>()
            .Where(pad => pad.currencyType == currency && pad.TakesCoins && pad.CanStartPayment());

    public float DistanceTo(Vector3 point) => Vector2.Distance(Hero.Position.OnMap(), point.OnMap());

    /// <summary>
    /// An empty sequence gives null, as MinBy does for reference types, and callers use that as
    /// "nothing to go to".
    /// </summary>
    public T? Nearest<T>(IEnumerable<T> things)
        where T : Component => things.MinBy(thing => DistanceTo(thing.Node.Position));

    /// <summary>
    /// Compares squares, so a distance of 5 is tested as 25. The test is strict: with a distance of
    /// 0 no enemy counts as near, which Finish relies on to ignore enemies.
    /// </summary>
    public bool IsEnemyWithin(float distance, Vector3 point) =>
        Enemies.Any(enemy => enemy.Exists() && enemy.SquaredDistanceTo(point) < distance.Squared());
}
