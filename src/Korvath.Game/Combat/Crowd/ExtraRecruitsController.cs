/*
 * Spawning needs two switches: Setup marks the stage as ready and zeroes its count, and the start
 * signal allows spawning while that count is below the total. OnFrame then runs the timer and
 * TryCreateBot fills free points that are out of sight. The end of the fight clears both switches,
 * so a later start signal alone cannot revive a finished stage.
 */
namespace Korvath.Combat.Crowd;

/// <summary>Lets recruits turn up at the stage's recruit points on a timer, wherever nobody is looking.</summary>
public sealed class ExtraRecruitsController : Component, ILevelPartSetup
{
    private readonly List<RecruitPoint> _candidates = [];
    private List<RecruitPoint> _points = [];
    private GameSettings _gameSettings = null!;
    private ExtraRecruitsConfig _config = null!;
    private SignalBus _signalBus = null!;
    private Template? _prefab;
    private float _timer;
    private int _currentCount;
    private bool _canSpawn;
    private bool _isInit;

    public void Construct(GameSettings gameSettings, ExtraRecruitsConfig config, SignalBus signalBus) =>
        (_gameSettings, _config, _signalBus) = (gameSettings, config, signalBus);

    public void Setup() => (_isInit, _currentCount) = (true, 0);

    protected override void OnCreate()
    {
        _signalBus.Subscribe<StartGameSignal>(this, () => _canSpawn = _currentCount < _config.BotTotalCount);
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, OnAllEnemyDead);
    }

    protected override void OnStart()
    {
        _prefab = _gameSettings.GetPlayerBot(BotType.Recruit);
        _points = Node.AllBelow<RecruitPoint>();
    }

    protected override void OnFrame()
    {
        if (!_isInit || !_canSpawn || _prefab is null)
            return;
        _timer += Clock.Delta;
        if (_timer > _config.Timer)
            TryCreateBot(_prefab);
    }

    // A finished stage stays in the scene, and must not wake at the start of the next one.
    private void OnAllEnemyDead() => _canSpawn = _isInit = false;

    private void TryCreateBot(Template template)
    {
        var waiting = 0;
        _candidates.Clear();
        foreach (var point in _points)
        {
            if (point.HasRecruit)
                waiting++;
            else if (!point.IsVisible)
                _candidates.Add(point);
        }

        // The smallest limit wins: with 3 per round, at most 5 waiting, 4 already there and 6
        // candidates, one is spawned. A result of zero or less skips the loop.
        var count = Math.Min(Math.Min(_config.BotSpawnCount, _config.BotMaxCount - waiting), _candidates.Count);
        for (var i = 0; i < count && _canSpawn; i++)
        {
            var point = Dice.Play.Pick(_candidates);
            // Taken out so that one round cannot use a point twice.
            _candidates.Remove(point);
            var recruit = template.Spawn<Recruit>(point.Node.Position, point.Node.Rotation);
            point.SetupBot(recruit);
            recruit.SetLazyAnimation();
            _canSpawn = ++_currentCount < _config.BotTotalCount;
            // Reset only by a spawn, so a round that finds no room is tried again on the next
            // frame.
            _timer = 0;
        }
    }
}
