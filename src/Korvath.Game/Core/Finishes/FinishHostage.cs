/*
 * Spawns captives of a kind that the stage has a camp for, lets them call for help in turn and
 * hands them to LevelManager when the hero arrives. Setup has to come first: it picks the kind,
 * fills _hostages and starts the calling loop. ShowAction ends that loop and frees the captives,
 * and FinishAction passes on their kind and number, not the spawned objects.
 */
namespace Korvath.Core.Finishes;

/// <summary>A group of captives of one kind, who call for help until the stage is clear and then join the next one.</summary>
public sealed class FinishHostage : BaseFinishWithShow
{
    private const float HelpInterval = 3.5f;
    private const float StandUpSeconds = 1.5f;

    private static readonly int Play = ClipPlayer.Id("Play");
    private static readonly int Stop = ClipPlayer.Id("Stop");

    // One group for each kind, whose children mark the hostages' places.
    public required Node hostageRecruit;
    public required Node hostageSolder;
    public required Node hostageMachineGun;
    public required Node hostageGrenadier;

    private LevelManager _levelManager = null!;
    private GameSettings _gameSettings = null!;
    private FinishHostageConfig? _config;
    private BotType _botType;
    private Hostage[] _hostages = [];
    private RoutineHandle helpPads_Cor;

    public void Construct(LevelManager levelManager, GameSettings gameSettings)
    {
        _levelManager = levelManager;
        _gameSettings = gameSettings;
    }

    public override void Setup(BaseFinishConfig? config)
    {
        if (config is not FinishHostageConfig hostageConfig)
            return;
        _config = hostageConfig;
        // The zones must already be listed in LevelManager when this runs. With types Grenadier,
        // Solder and only a Solder camp, the result is Solder.
        _botType = _config.Types.FirstOrDefault(HasCamp, BotType.Recruit);

        var group = ShowGroup();
        // The children are copied before any spawning, because the hostages join the same group
        // and must not be taken for places.
        Node[] points = [.. group.Children];
        foreach (var point in points)
            point.Active = false;

        _hostages = new Hostage[_config.Count];
        for (var i = 0; i < _hostages.Length; i++)
        {
            // Places are reused when there are more hostages than points: with 4 points, i = 5
            // stands at point 1.
            var point = points[i % points.Length];
            _hostages[i] = _gameSettings.Hostage.Spawn<Hostage>(point.Position, point.Rotation, group);
            _hostages[i].Setup(_botType);
        }
        helpPads_Cor = RunWhileActive(HelpPads_Cor());
    }

    protected override async Routine ShowAction()
    {
        // The loop has to stop first, or it could trigger Play on a pad that was just told to
        // stop.
        helpPads_Cor.Stop();
        foreach (var hostage in _hostages)
        {
            hostage.helpPad.Trigger(Stop);
            hostage.StandUp();
        }
        await Wait.Seconds(StandUpSeconds);
    }

    protected override Routine FinishAction()
    {
        // Without a hostage config Setup spawned nobody, so there is nothing to hand over.
        if (_config is not null)
            _levelManager.SetHostages(new HostageData(_botType, _config.Count));
        return Routine.Finished;
    }

    private bool HasCamp(BotType type) => _levelManager.PlayerCreateBotZones.Any(zone => zone.BotType == type);

    private Node ShowGroup()
    {
        var chosen = _botType switch
        {
            BotType.Solder => hostageSolder,
            BotType.MachineGun => hostageMachineGun,
            BotType.Grenadier => hostageGrenadier,
            _ => hostageRecruit,
        };
        foreach (var group in (Node[])[hostageRecruit, hostageSolder, hostageMachineGun, hostageGrenadier])
            group.Active = group == chosen;
        return chosen;
    }

    private async Routine HelpPads_Cor()
    {
        // Counting from 1 makes the second hostage call first: with three of them the order is 1,
        // 2, 0, and so on.
        for (var n = 1; ; n++)
        {
            _hostages[n % _hostages.Length].helpPad.Trigger(Play);
            await Wait.Seconds(HelpInterval);
        }
    }
}
