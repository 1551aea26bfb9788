/*
 * Holds a stage's parts and what shows or hides them. OnCreate finds the parts once and hides
 * them; PreInit brings back road and battlefield, the set-up the pads and mines, and HideAll
 * shrinks the base when the stage is left. Construct must have run before a set-up, which needs
 * the services it stores. The arrays of pads and zones are filled ahead of play by the
 * parameterless Setup, and their order ties each entry to its saved record.
 */
namespace Korvath.Core.Stages;

/// <summary>One stage of a level. It keeps its pads, road and battlefield hidden until play comes to it.</summary>
public sealed partial class LevelPart : Component
{
    private const float ResizeSeconds = 0.5f;

    public FinishSet finishSet = new();
    /// <summary>
    /// The index in this array and the two below is all that links an entry to its record in a
    /// snapshot. Reordering or inserting entries gives older records to the wrong pads or zones.
    /// </summary>
    public BuildItem[] buildsData = [];
    public EnemyZoneItem[] enemyZones = [];
    public BotBuildItem[] paymentBots = [];

    private CurrencyManager _currencyManager = null!;
    private CrowdManager _crowdManager = null!;
    private ZonesController _zonesController = null!;
    private ComingController _comingController = null!;
    private GameSettings _gameSettings = null!;
    private LevelManager _levelManager = null!;

    /// <summary>
    /// Gathered once in OnCreate, so a pad may be gone by the time the list is walked; the tweens
    /// check for that first.
    /// </summary>
    private List<BasePaymentZone> _basePaymentZones = [];
    private List<EnemyMine> _mines = [];
    private RoadColorChanger _road = null!;
    private CombatPath _combatPath = null!;
    private PlayerAttackButton _attackButton = null!;
    /// <summary>
    /// Optional, unlike the parts above: a stage without it is set up all the same.
    /// </summary>
    private LevelHideText? _levelHideText;

    public IReadOnlyList<BuildItem> BuildsData => buildsData;
    public IReadOnlyList<EnemyZoneItem> EnemyZones => enemyZones;
    public IReadOnlyList<BotBuildItem> PaymentBots => paymentBots;
    public PlayerStartLevelPoint StartLevelPoint { get; private set; } = null!;
    public LevelPartNextPoint? NextLevelPoint { get; private set; }

    /// <summary>The pad that sells the hero's levels.</summary>
    public PlayerUpgradeObject UpgradePad { get; private set; } = null!;

    /// <summary>
    /// Only stores the services. OnCreate uses none of them, so it does not depend on this call.
    /// </summary>
    public void Construct(
        CurrencyManager currencyManager,
        CrowdManager crowdManager,
        ZonesController zonesController,
        ComingController comingController,
        GameSettings gameSettings,
        LevelManager levelManager
    )
    {
        _currencyManager = currencyManager;
        _crowdManager = crowdManager;
        _zonesController = zonesController;
        _comingController = comingController;
        _gameSettings = gameSettings;
        _levelManager = levelManager;
    }

    /// <summary>
    /// For the stage's author: lists its pads and zones in hierarchy order. Pads that are listed already keep their
    /// records.
    /// </summary>
    public void Setup()
    {
        // The old array is searched while the new one is built, as the field is assigned only at
        // the end. A new pad gets a default record, and a pad that has left the hierarchy drops
        // out together with its record.
        buildsData =
        [
            .. Node.AllBelow<PaymentZone>()
                .Select(pad => Array.Find(buildsData, item => item.paymentZone == pad) ?? new() { paymentZone = pad }),
        ];
        paymentBots =
        [
            .. Node.AllBelow<PaymentBot>()
                .Select(pad => Array.Find(paymentBots, item => item.paymentZone == pad) ?? new() { paymentZone = pad }),
        ];
        // Zones are listed afresh, so changes made by hand to their records are lost here, unlike
        // those of pads.
        enemyZones = [.. Node.AllBelow<CombatBotZone>().Select(FullyManned)];

        // One entry per place slot, all alive: a zone with four slots gets four times false.
        static EnemyZoneItem FullyManned(CombatBotZone zone) =>
            new()
            {
                combatBotZone = zone,
                data = new() { isDead = [.. zone.Node.AllBelow<BotPlaceSlot>().Select(_ => false)] },
            };
    }

    /// <summary>Writes the stage's name on its front-line signs.</summary>
    public void Init(string name) => Node.AllBelow<FrontLineText>().ForEach(sign => sign.Setup(name));

    /// <summary>Shows road and battlefield ahead of the set-up, for the trucks to arrive at.</summary>
    public void PreInit(bool withEnemy)
    {
        // The hide text goes as the battlefield it stands for appears; a stage without one skips
        // this.
        _levelHideText?.Node.Active = false;
        _road.Node.Active = true;
        _combatPath.Node.Active = true;
        if (withEnemy)
            SetupZones([]);
    }

    /// <summary>Packs the base up as the stage is left.</summary>
    public async Routine HideAll()
    {
        // All the tweens run side by side, so packing takes one ResizeSeconds in total. The nodes
        // are only scaled to zero and stay active.
        var packing = Tween.Sequence(this).Append(_attackButton.Node.ScaleTo(0, ResizeSeconds));
        foreach (var pad in _basePaymentZones.Where(pad => pad.Exists()))
            packing.Join(pad.Node.ScaleTo(0, ResizeSeconds).Eased(Ease.Linear));
        // Buildings are raised during play, so they are looked up now rather than taken from a
        // list made in OnCreate.
        foreach (var build in Node.AllBelow<BaseBuild>())
            packing.Join(build.Node.ScaleTo(0, ResizeSeconds));
        await packing.Done;
    }

    /// <summary>The records of the converter, the storage and the medic's pad, of those that stand.</summary>
    public AdditionLevelData GetAdditionData() =>
        new()
        {
            ConvectorData = Node.FindBelow<CurrencyConverter>()?.GetSaveData(),
            StorageData = Node.FindBelow<CurrencyStorage>()?.GetSaveData(),
            MedicUpgradeBuildData = Node.FindBelow<MedicUpgradeBuild>()?.GetSaveData(),
        };

    protected override void OnCreate()
    {
        StartLevelPoint = Node.GetBelow<PlayerStartLevelPoint>();
        // Null in a stage that has no such marker, so callers must check it.
        NextLevelPoint = Node.FindBelow<LevelPartNextPoint>();
        UpgradePad = Node.GetBelow<PlayerUpgradeObject>();
        _basePaymentZones = Node.AllBelow<BasePaymentZone>();
        _mines = Node.AllBelow<EnemyMine>();
        _road = Node.GetBelow<RoadColorChanger>();
        _combatPath = Node.GetBelow<CombatPath>();
        _attackButton = Node.GetBelow<PlayerAttackButton>();
        _levelHideText = Node.FindBelow<LevelHideText>();

        // Hiding comes last because it walks the lists and the button found above.
        ShowPadsAndMines(false);
        _combatPath.Node.Active = false;
        _road.Node.Active = false;
    }

    /// <summary>
    /// The road and the combat path are left out, since PreInit shows them earlier, before the
    /// pads.
    /// </summary>
    private void ShowPadsAndMines(bool isShown)
    {
        _attackButton.Node.Active = isShown;
        foreach (var pad in _basePaymentZones)
            pad.Node.Active = isShown;
        foreach (var mine in _mines)
            mine.Node.Active = isShown;
    }
}
