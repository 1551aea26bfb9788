/*
 * Runs a training camp from its input zone to its output zone. Build must come first, as it finds
 * the parts that the other methods use and connects their events. A recruit added to the input
 * zone starts the training routine, which takes one in for each invitation and passes it to the
 * model on a reserved or shared slot. When the model reports an exit, ExitOneBot spawns the
 * finished unit in the output zone.
 */
namespace Korvath.Economy.Camps;

/// <summary>A training camp: recruits wait at its input, run its course and line up at its output as fighting units.</summary>
public sealed partial class BuildObject : BaseBuild
{
    public required BuildType buildType;
    public CenterTrainingSpeedUpgradeConfig? upgradeSpeedConfig;
    public CenterInputCapacityUpgradeConfig? inputCapacityUpgradeConfig;
    /// <summary>
    /// Indexed by the same capacity step as the output sets below.
    /// </summary>
    public required InputUpgradeCapacitySet[] inUpgradeCapacitySets;
    public required OutputUpgradeCapacitySet[] outputUpgradeCapacitySets;
    public required Node outputZoneStartCreatePoint;
    public required Node inputZoneEndDestructPoint;
    public required SpriteView inFrame;
    public MeshView? outputPlatform;
    public Template? levelUpFx;
    public float animationTime = 0.5f;

    private SignalBus _signalBus = null!;
    private IZoneInterface _model = null!;
    private Node _modelTrans = null!;
    private UpgradePlaceItem _upgradePlaceItem = null!;
    private BoxHull _collider = null!;

    /// <summary>Its stage is won, and what it trains now would be left behind.</summary>
    private bool _isStageOver;

    public BuildType BuildType => buildType;
    public DestructBotZone InputZone { get; private set; } = null!;
    public PlayerCreateBotZone OutputZone { get; private set; } = null!;
    public UpgradeObject UpgradeObject { get; private set; } = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public override void Build(BuildData data)
    {
        // Comes before FindParts, whose search for UpgradeObject does not ask for inactive nodes.
        Node.Active = true;
        FindParts();
        UpgradeObject.Init(data);
        OutputZone.Init();
        InputZone.Init();
        _model.OnExit.Add(this, ExitOneBot);
        // From then on ExitOneBot drops finished trainees instead of spawning units.
        _signalBus.Subscribe<LevelPartCompletedSignal>(this, () => _isStageOver = true);

        if (data.isBought)
            Celebrate();
        // Needs UpgradeObject initialised, and comes before the zones' Setup so that the slots of
        // the saved step are open when waiting recruits are put back.
        FollowLadders();

        // Connected before Setup, so that nothing raised while the zones refill is missed.
        _model.OnInvite.Add(this, OnZoneInvite);
        OutputZone.OnFullZone.Add(this, OnFullOutZone);
        OutputZone.Setup(data);
        InputZone.Setup(data);
        ShowWaitingCount();
    }

    public void OnFullOutZone()
    {
        _upgradePlaceItem.ShowFullPlace();
        _signalBus.Fire<PlayerBotFullPlaceSignal>();
    }

    private void FindParts()
    {
        OutputZone = Node.GetBelow<PlayerCreateBotZone>(evenInactive: true);
        InputZone = Node.GetBelow<DestructBotZone>(evenInactive: true);
        UpgradeObject = Node.GetBelow<UpgradeObject>();
        _model = Node.GetBelow<IZoneInterface>(evenInactive: true);
        // The first child is taken as the model that pulses on an upgrade, so the order of the
        // children matters.
        _modelTrans = Node.Children[0];
        _upgradePlaceItem = Node.GetBelow<UpgradePlaceItem>(evenInactive: true);
        _collider = InputZone.Node.Get<BoxHull>();
    }

    private void Celebrate()
    {
        Node.GetBelow<Build>().Play();
        SharedContext.Resolve<Player>().MoveFromBuild(InputZone.Node.Position);
        _signalBus.Fire(new BuildingBoughtSignal(buildType, 0));
    }

    private void ShowWaitingCount() => _upgradePlaceItem.SetCurrentValue(InputZone.BotsInZoneCount());
}
