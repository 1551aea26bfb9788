/*
 * Plays one level with the autopilot and tallies it into a LevelReport. Play first ties the
 * counters to the game's signals, then runs frames through PlayUntil, whose condition also calls
 * Watch to sample the video, the wait and the army. The subscriptions belong to the scene that is
 * current at the start. The tallies are not reset, so each level needs its own instance.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvath.Playtest.Sessions;

/// <summary>Has the autopilot play the current level, and keeps the score.</summary>
public sealed class LevelRun(GameSession game, Autopilot pilot)
{
    private const float LongestLevel = 30 * 60;
    private const float LongestWinScreen = 60;

    private readonly SortedSet<string> _used = new(StringComparer.Ordinal);
    private int _attacks;
    private int _videos;
    private bool _isVideoOn;
    private int _deaths;
    private int _largestArmy;
    private float _wait;
    private float _longestWait;
    private bool _isWon;

    /// <summary>Called before every frame.</summary>
    public Action? EachFrame { get; init; }

    /// <summary>Plays to the win and on through the win screen into the next level.</summary>
    public LevelReport Play()
    {
        // The session's error list spans all its levels, so the count at the start is taken off at
        // the end: 3 before and 5 after reports 2.
        var (level, errors, start) = (Saves.LevelComplete.Value, game.Errors.Count, Clock.Now);
        // Held here because its destruction is what later shows that the level has been left.
        var scene = Scenes.Container;
        KeepScore(scene);
        // Merely halting at a loot box starts a video, so a player who wants none plays offline.
        game.Resolve<LocalNetwork>().IsReachable = pilot.Habits.WatchesVideos;

        PlayUntil(() => _isWon, LongestLevel);
        // Taken before the win screen plays, so that its frames count in neither the time nor the
        // hash.
        var (seconds, hash) = ((int)(Clock.Now - start), HashOfState());
        // Without a win in time the win screen is skipped. The report's Won needs both the win and
        // the end of the scene.
        var hasGoneOn = _isWon && PlayUntil(() => scene.IsDestroyed, LongestWinScreen);
        if (hasGoneOn)
            pilot.LetGo();
        return new LevelReport(
            level,
            hasGoneOn,
            seconds,
            _attacks,
            _largestArmy,
            Maths.Round(_longestWait),
            Saves.PlayerLevel.Value,
            _videos,
            _deaths,
            game.Errors.Count - errors,
            _used,
            hash
        );
    }

    private static string HashOfState()
    {
        // The frame number is included, so equal hashes also mean equally many frames.
        var state = new StringBuilder(
            $"{Clock.Frame} {Saves.Stage.Value} {Saves.PlayerLevel.Value} {Saves.PlayerLevelValue.Value}"
        );
        foreach (var unit in World.All<BasePlayer>())
            state.Append($" {unit.Position} {unit.CurrentHealth}");
        // Eight bytes of the digest give 16 hex digits.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())), 0, 8);
    }

    private bool PlayUntil(Func<bool> condition, float withinSeconds) =>
        pilot.PlayUntil(
            game,
            () =>
            {
                Watch();
                EachFrame?.Invoke();
                return condition();
            },
            withinSeconds
        );

    private void Watch()
    {
        var isVideoOn = game.Resolve<LocalAdMediation>().Showing == AdType.RewardedVideo;
        // Counts only the change from off to on, so a video that shows for 300 frames adds 1.
        _videos += isVideoOn && !_isVideoOn ? 1 : 0;
        _isVideoOn = isVideoOn;
        // Any other errand sets the wait back to 0, so separate waits of 5 and 8 seconds report 8,
        // not 13.
        _wait = pilot.Errand == Commander.Waiting ? _wait + Clock.Delta : 0;
        _longestWait = Math.Max(_longestWait, _wait);
        _largestArmy = Math.Max(_largestArmy, game.Resolve<PlayerArmy>().Bots.Count);
    }

    /// <summary>
    /// Called at each attack, and reads what the machines and soldiers show at that moment.
    /// </summary>
    private void NoteMachines()
    {
        if (World.Find<CurrencyConverter>() is { CurrentValue: > 0 })
            _used.Add("gold converted");
        if (World.Find<CurrencyStorage>() is { OutCount: > 0 })
            _used.Add("silver stored");
        if (World.All<PlayerBot>().Exists(soldier => soldier.IsExtra))
            _used.Add("better weapons");
    }

    private void KeepScore(IOwner scene)
    {
        var signals = game.Signals;
        signals.Subscribe<WinLevelSignal>(scene, () => _isWon = true);
        signals.Subscribe<GoToFightSignal>(scene, () => _attacks++);
        signals.Subscribe<PlayerDeadSignal>(scene, () => _deaths++);
        signals.Subscribe<SetupBuildSignal>(scene, built => _used.Add($"{built.BuildType}"));
        signals.Subscribe<BuildingBoughtSignal>(scene, bought => _used.Add($"{bought.BuildType}"));
        Saves.PlayerLevel.OnChanged.Add(scene, () => _used.Add("hero level"));
        signals.Subscribe<GoToFightSignal>(scene, NoteMachines);
        Note<OnUpgradeSignal>("upgrade");
        Note<SniperShootSignal>("sniper shot");
        Note<BazookaShootSignal>("bazooka shot");
        Note<ArtyShootSignal>("artillery shot");
        Note<HammerCreateSignal>("vehicle ride");
        Note<NukeRocketAttackSignal>("nuke launch");
        Note<RewardMagnetSignal>("magnet");
        Note<RewardLootBoxSignal>("loot box");
        Note<RewardPlayerSignal>("revive");

        // The set holds a name once, however often its signal comes.
        void Note<TSignal>(string name)
            where TSignal : struct => signals.Subscribe<TSignal>(scene, () => _used.Add(name));
    }
}
