/*
 * Play alternates a few random pranks with one turn that restarts the game, plays out the stage,
 * waits for control or just lets the autopilot act. Everything passes through Step, which plays
 * one frame, adds its length to Seconds and keeps the count of won stages subscribed to the
 * current scene. A turn that runs out of time is recorded in Locks and followed by a crash
 * restart, so one run can find several locks. All limits are in played seconds, not real ones.
 */
namespace Korvath.Playtest.Endurance;

/// <summary>
/// Has the monkey and the autopilot take turns. The autopilot's turns look for locks: control that never comes back,
/// or a stage that can no longer be won.
/// </summary>
public sealed class MonkeyRun
{
    private const float LongestWithoutControl = 120;
    private const float LongestWithoutHeadway = 8 * 60;
    private const float RestartChance = 0.06f;
    private const float PlayOutChance = 0.04f;

    private readonly GameSession _game;
    private readonly Dice _dice;
    private readonly Monkey _monkey;
    private readonly Autopilot _pilot;
    /// <summary>
    /// The container that last got the subscription, compared in Step to notice a new scene.
    /// </summary>
    private Container? _scene;

    public MonkeyRun(GameSession game)
    {
        (_game, _dice) = (game, new Dice(game.Options.Seed));
        // The monkey draws from the same dice as the run, so one extra draw anywhere changes all
        // that follows for a given seed.
        _monkey = new Monkey(game, _dice);
        _pilot = new Autopilot(new PilotHabits { WatchesVideos = _dice.Chance(0.7f) });
    }

    /// <summary>Hears of each thing that is done.</summary>
    public Action<string>? Trace { get; init; }

    public double Seconds { get; private set; }
    public int StagesWon { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>The state of the game at each lock.</summary>
    public List<string> Locks { get; } = [];

    /// <summary>Past the first level it begins in any stage, and often rich, so that it soon has every building.</summary>
    public static SessionOptions StartOf(int level, int seed)
    {
        // The inverted seed keeps these draws apart from those of the run, which seeds its own
        // dice with the plain value.
        var dice = new Dice(~seed);
        // 900 is listed twice and so comes up half the time. It brings 225 of the hard currency, a
        // quarter of the soft.
        var coins = dice.Pick([0, 100, 900, 900]);
        return level == 0
            ? new SessionOptions { Seed = seed }
            : new SessionOptions
            {
                Seed = seed,
                Level = level,
                HeroLevel = dice.Whole(1, level + 4),
                Stage = dice.Whole(0, 3),
                FillSave = store =>
                {
                    store.SetInt(Saves.SoftCurrencyKey, coins);
                    store.SetInt(Saves.HardCurrencyKey, coins / 4);
                },
            };
    }

    public void Play(int minutes)
    {
        // Checked only between rounds, so a run may go on past its minutes.
        while (Seconds < minutes * 60)
        {
            PlayPranks(_dice.Whole(1, 6));
            // Unless a quit was requested, a round restarts in 6% of cases, plays out the stage in
            // about 4%, regains control in 27% and otherwise pilots for a while.
            if (_dice.Chance(RestartChance) || Host.IsQuitRequested)
                Restart(crash: _dice.Chance(0.25f));
            else if (_dice.Chance(PlayOutChance))
                PlayOutStage();
            else if (_dice.Chance(0.3f))
                RegainControl();
            else
                PilotForAWhile();
        }
    }

    private void PlayPranks(int count)
    {
        _pilot.Hand.Release();
        for (var i = 0; i < count; i++)
        {
            var prank = _monkey.NextPrank();
            Tell(prank.Name);
            foreach (var seconds in prank.Steps())
            {
                var end = Seconds + seconds;
                // At least one frame is played, which is what a yield of zero asks for. At 1/30 s
                // a frame, a yield of 0.05 plays two.
                do Step();
                while (Seconds < end);
            }
        }
        Input.ReleaseAll();
    }

    /// <summary>It stops early now and then when control is taken away, since that is when pranks bite.</summary>
    private void PilotForAWhile()
    {
        // Without control at the outset there is none to lose, and the turn would end before its
        // first frame.
        var watch = _dice.Chance(0.5f) && Vitals.HasControl;
        Pilot(() => watch && !Vitals.HasControl, _dice.Between(1, 30));
    }

    private void RegainControl()
    {
        if (!Pilot(() => Vitals.HasControl, LongestWithoutControl))
            GiveUp("Control never came back");
    }

    private void PlayOutStage()
    {
        // Any change in the number of enemies counts as headway and starts a fresh 480 s. Only a
        // whole spell with neither a change nor a win is a lock.
        for (var won = StagesWon; StagesWon == won; )
        {
            var enemies = Vitals.Enemies;
            if (Pilot(() => StagesWon > won || Vitals.Enemies != enemies, LongestWithoutHeadway))
                continue;
            GiveUp("The stage can no longer be won");
            return;
        }
    }

    private bool Pilot(Func<bool> isDone, float withinSeconds)
    {
        Tell("Autopilot");
        // The pilot acts before the step, so its input is there for the frame about to be played.
        for (var end = Seconds + withinSeconds; Seconds < end; Step())
        {
            if (isDone())
                return true;
            _pilot.Act();
        }
        return false;
    }

    private void GiveUp(string verdict)
    {
        // Described before the restart, which would replace the state that is to be reported.
        Locks.Add($"{verdict}, {Seconds:0} s into the run: {Vitals.Describe()}, errand \"{_pilot.Errand}\".");
        Restart(crash: true);
    }

    private void Restart(bool crash)
    {
        Tell(crash ? "Crash" : "Restart");
        Restarts++;
        _game.Restart(crash);
    }

    private void Step()
    {
        // A new scene has a new container, and without subscribing again its wins would go
        // uncounted. This comes before the step so that a win in the scene's first step here is
        // heard.
        if (_scene != Scenes.Container)
            _game.Signals.Subscribe<LevelPartCompletedSignal>(_scene = Scenes.Container, () => StagesWon++);
        Seconds += _game.FrameTime;
        _game.Step();
    }

    /// <summary>
    /// Without a listener the text is not even built, so Vitals is not queried.
    /// </summary>
    private void Tell(string deed) =>
        Trace?.Invoke($"{Seconds, 7:0.0} {deed, -17} errors {_game.Errors.Count}, {Vitals.Describe()}");
}
