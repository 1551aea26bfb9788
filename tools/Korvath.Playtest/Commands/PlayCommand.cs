/*
 * Has one autopilot play levels in a row within a single session, and prints a JSON report after
 * each. Run turns the options into the session and the pilot's habits, and hands each LevelRun a
 * callback for its frames. That callback joins two optional observers, Tracer and PriceList, which
 * keep the last text they told and write to standard error only when it changes. The command
 * succeeds if the last level played was won and the session gathered no errors.
 */
using System.CommandLine;
using Korvath.Playtest.Measuring;

namespace Korvath.Playtest.Commands;

internal sealed class PlayCommand : PlaytestCommand
{
    private readonly Option<int> _level;
    private readonly Option<int> _stage;
    private readonly Option<int> _heroLevel;
    private readonly Option<int> _levels;
    private readonly Option<int> _seed;
    private readonly Option<int> _fps;
    private readonly Option<bool> _noVideos;
    private readonly Option<bool> _recruitsOnly;
    private readonly Option<bool> _trace;
    private readonly Option<string?> _dataDir;
    private readonly Option<bool> _realTime;
    private readonly Option<bool> _prices;

    public PlayCommand()
        : base("play", "Has the autopilot play levels without a window.")
    {
        _level = Number("--level", "Levels already completed.", usual: 0, least: 0);
        _stage = Number("--stage", "The stage to start in, counted from 0.", usual: 0, least: 0);
        _heroLevel = Number("--hero-level", "The hero's level at the start.", usual: 1, least: 1);
        _levels = Number("--levels", "How many levels to play.", usual: 1, least: 1);
        _seed = Number("--seed", "The same seed plays the same game.", usual: 1, least: 0);
        _fps = Number("--fps", "Frames a second.", usual: 60, least: 10);
        _noVideos = Flag("--no-videos", "Watches no rewarded video.");
        _recruitsOnly = Flag("--recruits-only", "Sends raw recruits, and neither builds nor trains.");
        _trace = Flag("--trace", "Tells each of the hero's errands on standard error.");
        // Built by hand because Number and Flag cover only whole numbers and switches. For that
        // reason it also has to be added to the command by hand, which those two do for their own
        // options.
        _dataDir = new Option<string?>("--data-dir")
        {
            Description = "Plays on the progress in this folder, and keeps it there. An empty folder is a first start.",
        };
        Add(_dataDir);
        _realTime = Flag("--real-time", "Paces the game by the wall clock, as the window does.");
        _prices = Flag(
            "--prices",
            "Tells on standard error what the steps of the stage's ladders cost, as they change."
        );
    }

    protected override bool Run(ParseResult arguments)
    {
        // A relative data folder is resolved against the working directory, and without the option
        // Folder stays null. The session and the pilot outlive the loop below, so each level goes
        // on from the state the one before it left.
        using var game = new GameSession(
            new SessionOptions
            {
                Level = arguments.GetValue(_level),
                Stage = arguments.GetValue(_stage),
                HeroLevel = arguments.GetValue(_heroLevel),
                Seed = arguments.GetValue(_seed),
                Fps = arguments.GetValue(_fps),
                Folder = arguments.GetValue(_dataDir) is { } folder ? Path.GetFullPath(folder) : null,
                IsRealTime = arguments.GetValue(_realTime),
                // Nothing here reads them, and what each level reports of memory is the game's.
                AnalyticsKept = 0,
            }
        );
        var pilot = new Autopilot(
            new PilotHabits
            {
                WatchesVideos = !arguments.GetValue(_noVideos),
                RecruitsOnly = arguments.GetValue(_recruitsOnly),
            }
        );

        var isWon = true;
        // A lost level ends the run, even if more were asked for. With --levels 5 and a loss in
        // the third, three reports are printed and the exit code is 1.
        for (var i = 0; i < arguments.GetValue(_levels) && isWon; i++)
        {
            // The observers are made anew for each level, so each starts with nothing told and
            // repeats its first line even if that has not changed since the last level.
            var report = new LevelRun(game, pilot)
            {
                EachFrame = Both(
                    arguments.GetValue(_trace) ? Tracer(game, pilot) : null,
                    arguments.GetValue(_prices) ? PriceList(game) : null
                ),
            }.Play();
            // The memory figures are taken once Play has returned, and are put into a copy of the
            // report.
            Print(report with { HeapMb = Census.CollectedHeapMb(), PeakMb = Census.PeakMb() });
            isWon = report.Won;
        }
        foreach (var error in game.Errors.Distinct())
            Progress(error);
        return isWon && game.Errors.Count == 0;
    }

    /// <summary>How long after the start an offer to continue is looked for.</summary>
    private const int ContinueOfferFrames = 600;

    /// <summary>
    /// Gives null when neither observer is wanted, so that the run gets no callback at all, and a
    /// lone observer is passed on unwrapped. With two, the trace line comes before the prices of
    /// the same frame.
    /// </summary>
    private static Action? Both(Action? first, Action? second) =>
        first is null ? second
        : second is null ? first
        : () =>
        {
            first();
            second();
        };

    /// <summary>
    /// Tells, whenever it changes, what each step of a ladder cost, so that a save can be valued in coins:
    /// "prices LEVELS STAGE hero=P0,P1,.. medic=P0,P1,.. pads=LADDER/LADDER|-|..", a pad's ladders in the order its
    /// record keeps their steps, and "-" for a pad whose building is not up yet. Tells "continue offered" too, the
    /// first time the game offers to go on with a stage that was left.
    /// </summary>
    private static Action PriceList(GameSession game)
    {
        var (told, frames) = ("", 0);
        var resume = Sight.ButtonOf<ContinuePlayButton>();
        return () =>
        {
            // The count goes up on each call until the offer is seen or 600 calls have passed.
            // Setting it to the limit makes the test fail from then on, which is what keeps the
            // message to one per level.
            if (frames++ < ContinueOfferFrames && resume is { Node.ActiveInTree: true })
            {
                Progress("continue offered");
                frames = ContinueOfferFrames;
            }
            var level = game.Resolve<LevelManager>();
            // While a scene load is pending, or the current part has no upgrade pad, there are no
            // ladders to read. The frame is skipped and the text last told is kept for the next
            // comparison.
            if (Scenes.IsLoadPending || level.CurrentPart is not { UpgradePad: { } hero } stage)
                return;
            var medic = game.Resolve<UpgradeConfigs>().Configs.FirstOrDefault(c => c.UpgradeType == UpgradeType.Medic);
            // The query is lazy and runs when the list is joined below, so the pads are read
            // afresh on each call that gets this far. Inactive nodes are searched too, so a
            // building whose upgrade object is switched off still shows its prices.
            var pads = stage.BuildsData.Select(item =>
                item.paymentZone.BaseBuild?.Node.FindBelow<UpgradeObject>(evenInactive: true) is { } holder
                    ? string.Join('/', holder.Configs.Select(Steps))
                    : "-"
            );
            var list =
                $"prices {Saves.LevelComplete.Value} {level.CurrentIndex} hero={Steps(hero.config)}"
                + $" medic={(medic is null ? "-" : Steps(medic))} pads={string.Join('|', pads)}";
            // The whole line is compared, level and stage included, so moving to another stage
            // tells the prices again even where they are equal.
            if (list != told)
                Progress(told = list);
        };

        // Steps priced 10, 20 and 40 become "10,20,40", in the order of the ladder's items.
        static string Steps(BaseUpgradeConfig ladder) => string.Join(',', ladder.Items().Select(step => step.Price));
    }

    private static Action Tracer(GameSession game, Autopilot pilot)
    {
        var told = "";
        return () =>
        {
            // Only a change of errand triggers a line. The position, money and head counts in it
            // are those of the frame in which the change was noticed, and changes in them alone
            // tell nothing.
            if (pilot.Errand == told)
                return;
            told = pilot.Errand;
            var (level, hero) = (game.Resolve<LevelManager>(), SharedContext.Resolve<Player>());
            Progress(
                $"{Clock.Now, 6:0.0} stage {level.CurrentIndex} {told, -24} at {hero.Position.X:0},{hero.Position.Z:0}"
                    + $" silver {Saves.SoftCurrency.Value} gold {Saves.HardCurrency.Value}"
                    + $" crowd {game.Resolve<CrowdManager>().BotsCount()} army {game.Resolve<PlayerArmy>().Bots.Count}"
                    + $" enemies {level.EnemyBots.Count}"
            );
        };
    }
}
