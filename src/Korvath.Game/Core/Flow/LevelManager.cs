/*
 * Drives the stages of a level one after another and tracks what is left to beat in the current
 * one. Init picks the part to play from the saved index and snapshot, and from then on signals
 * take over: added and dead bots change _enemyBots and the progress share, while destroyed zones
 * shrink _allZones until AllEnemyDeadSignal is fired. A LevelPartCompletedSignal leads to the next
 * part or to the win. Init must run before anything reads the parts, since it resolves the level
 * creator.
 */
namespace Korvath.Core.Flow;

/// <summary>Follows the stage in play: its enemies, its buildings, and what comes after it.</summary>
public sealed partial class LevelManager(
    SignalBus signalBus,
    Container container,
    ZonesController zonesController,
    GameSettings gameSettings,
    CrowdManager crowdManager,
    PlayerArmy playerArmy,
    ComingController comingController,
    ColorController colorController,
    CurrencyManager currencyManager,
    CustomAnalytics customAnalytics
) : Service
{
    /// <summary>
    /// Zones still standing: TrackZones fills the list, OnZoneDestroyed shortens it, and the stage
    /// is clear once it is empty.
    /// </summary>
    private readonly List<CombatBotZone> _allZones = [];
    private readonly List<BaseBot> _enemyBots = [];
    private readonly AreaDamage _areaDamage = new();
    private readonly List<PlayerCreateBotZone> _playerCreateBotZones = [];
    private LevelCreator _levelCreator = null!;
    private SaveSystem _saveSystem = null!;
    private HostageData? _hostages;
    /// <summary>
    /// Sum of the TotalCount of the added bots, by which ReportProgress divides.
    /// </summary>
    private int _totalBots;

    /// <summary>During a transition this is still the finished stage, while the index is already the next one's.</summary>
    public LevelPart CurrentPart { get; private set; } = null!;

    public int CurrentIndex { get; private set; }

    /// <summary>The living enemies of the stage.</summary>
    public IReadOnlyList<BaseBot> EnemyBots => _enemyBots;

    /// <summary>The output zones of the stage's camps.</summary>
    public IReadOnlyList<PlayerCreateBotZone> PlayerCreateBotZones => _playerCreateBotZones;

    private IReadOnlyList<LevelPart> Parts => _levelCreator.Level.Parts;

    public override void Initialize()
    {
        signalBus.Subscribe<OnEnemyZoneDestroySignal>(this, OnZoneDestroyed);
        signalBus.Subscribe<AddEnemyBotSignal>(this, AddEnemy);
        signalBus.Subscribe<OnBotDeadSignal>(this, RemoveEnemy);
        signalBus.Subscribe<SetupBuildSignal>(this, SetupBuild);
        signalBus.Subscribe<LevelPartCompletedSignal>(this, CheckForTransition);
    }

    /// <summary>Sets up the stage at which the player left off.</summary>
    public void Init()
    {
        _levelCreator = container.Resolve<LevelCreator>();
        // SaveSystem takes this manager in its own constructor, so asking for it in ours would
        // close a circle of dependencies.
        _saveSystem = container.Resolve<SaveSystem>();
        // A stored index outside the level, such as 3 where there are three parts, also costs the
        // snapshot, which describes a stage that does not exist.
        if (Saves.CurrentStage.Value < 0 || Saves.CurrentStage.Value >= Parts.Count)
        {
            _saveSystem.Clean();
            Saves.CurrentStage.Value = 0;
        }

        CurrentIndex = Saves.CurrentStage.Value;
        CurrentPart = Parts[CurrentIndex];
        for (var i = 0; i < CurrentIndex; i++)
            Discard(Parts[i]);

        var saveData = _saveSystem.GetSaveData();
        // Null has two meanings: with stored text the snapshot could not be read, so the level
        // restarts; without it the stage simply begins afresh.
        if (saveData is null && SaveSystem.HasStoredText)
            SoftRestart();
        else
            InitLevelPart(saveData);
    }

    /// <summary>Gives up a snapshot that cannot be restored, and starts the level again with the balances kept.</summary>
    public void SoftRestart() => signalBus.Fire<SoftRestartLevelSignal>();

    public void SetHostages(HostageData hostages) => _hostages = hostages;

    /// <param name="damage">A negative change of health.</param>
    public void DoDamageToEnemyInRadius(float radius, Vector3 position, float damage, bool isBomb) =>
        _areaDamage.Deal(_enemyBots, radius, position, damage, isBomb);

    public LevelCompletedData GetLevelData()
    {
        var stage = CurrentPart.Node;
        var camps = stage.AllBelow<BuildObject>();
        int Camps(BuildType type) => camps.Count(camp => camp.BuildType == type);
        return new LevelCompletedData(
            stage.AllBelow<BusStation>().Count - 1,
            Camps(BuildType.TrainingSolder),
            Camps(BuildType.TrainingMachineGun),
            Camps(BuildType.TrainingGrenadier),
            Camps(BuildType.TrainingTank),
            stage.AllBelow<PlayerMortal>().Count,
            stage.AllBelow<Stock>().Count,
            stage.AllBelow<NukeRocketPlatform>().Count
        );
    }

    private static void Discard(LevelPart part)
    {
        part.Node.Active = false;
        part.Node.Destroy();
    }

    private void InitLevelPart(SaveData? saveData)
    {
        // Emptied before the part's set-up, so that bots and output zones signalled during it stay
        // listed.
        _playerCreateBotZones.Clear();
        _enemyBots.Clear();
        if (CurrentPart.Init(saveData))
            TrackZones();
    }

    // A stage entered without a standing zone, after a transition too, goes on to its finish.
    private void TrackZones()
    {
        _allZones.Clear();
        _allZones.AddRange(zonesController.CombatPath!.Zones.Where(zone => zone.IsActive));
        if (_allZones.Count == 0)
            Run(AnnounceClearStage());
    }

    // The finish starts listening in its first frame.
    private async Routine AnnounceClearStage()
    {
        await Wait.NextFrame();
        signalBus.Fire<AllEnemyDeadSignal>();
    }

    private void AddEnemy(AddEnemyBotSignal signal)
    {
        _enemyBots.AddRange(signal.Bots);
        _totalBots += signal.TotalCount;
        ReportProgress(isAnimation: false);
    }

    private void RemoveEnemy(OnBotDeadSignal signal)
    {
        // A dead bot that is not on the enemy list leaves the progress alone.
        if (_enemyBots.RemoveSame(signal.Bot))
            ReportProgress(isAnimation: true);
    }

    private void ReportProgress(bool isAnimation)
    {
        // With 10 in total and 4 alive the share is 0.6. The cast keeps 4 / 10 from truncating to
        // 0, and a total of zero gives 0 instead of NaN.
        var share = _totalBots == 0 ? 0 : 1 - (float)_enemyBots.Count / _totalBots;
        signalBus.Fire(new LevelProgressSignal(share, isAnimation));
    }

    private void OnZoneDestroyed(OnEnemyZoneDestroySignal signal)
    {
        _allZones.Remove(signal.Zone);
        if (_allZones.Count == 0)
            signalBus.Fire<AllEnemyDeadSignal>();
    }

    private void SetupBuild(SetupBuildSignal signal)
    {
        var template = gameSettings.GetBuild(signal.BuildType)
            ?? throw new InvalidOperationException($"The game settings name no building for {signal.BuildType}.");
        // Spawned below the current part's node, where GetLevelData searches when it counts
        // buildings.
        var node = template.Spawn(signal.Position, Quaternion.Identity, CurrentPart.Node);
        var build = node.GetBelow<BaseBuild>(evenInactive: true);
        build.Build(signal.Data);
        if (node.FindBelow<PlayerCreateBotZone>(evenInactive: true) is { } outputZone)
            _playerCreateBotZones.Add(outputZone);
        signal.PaymentZone?.SetupBuild(build);
    }

    private void CheckForTransition()
    {
        // With three parts, indexes 0 and 1 lead to a transition and index 2 to the win. The new
        // index is saved before the transition starts.
        if (CurrentIndex + 1 < Parts.Count)
        {
            Saves.CurrentStage.Value = ++CurrentIndex;
            Run(DoTransition(Parts[CurrentIndex]));
            return;
        }

        Saves.CurrentStage.Value = 0;
        signalBus.Fire<WinLevelSignal>();
        customAnalytics.LevelCompleted(GetLevelData());
    }
}
