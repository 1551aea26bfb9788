/*
 * Lists the games to play for pictures, each as an Outing that joins a starting state, a way of
 * playing and the moments to catch. Where picks a campaign stage, helpers such as Base, Battle and
 * Using wrap it into outings, and the methods that take an Autopilot serve as Act, deciding the
 * input of one frame. Conditions and merits are lambdas that read the live scene, so they mean
 * something only while their game runs. Outing.Scout asks them after each frame; a moment counts
 * once its condition has held without a break for longer than its seconds.
 */
using static Korvath.Playtest.Pictures.Cues;

namespace Korvath.Playtest.Pictures;

/// <summary>The scenes and screens worth seeing, and the games that lead to them.</summary>
internal static class Storyboard
{
    /// <summary>From here on the magnet, loot boxes, stocks and daily features are all there.</summary>
    private const int MidCampaign = 4;

    /// <summary>
    /// Battle copies this with a change of its own; the record is immutable, so the copy leaves the
    /// other outings alone.
    /// </summary>
    private static readonly PilotHabits Thrifty = new() { WatchesVideos = false };

    private static readonly BuildType[] Amenities = [BuildType.Convector, BuildType.Mortal, BuildType.Medic];

    /// <summary>
    /// Each read builds the whole list at once, so a picture that no stage suits fails here, before
    /// any game is played.
    /// </summary>
    public static IEnumerable<Outing> Outings =>
        [.. FirstRun, .. Play, .. Features, .. Windows, .. Looks, .. ConsoleTabs];

    /// <summary>
    /// Moments of one outing are timed apart from each other, so several may watch the same state:
    /// tutorial-cut comes 0.1 seconds into ShowEnemy and tutorial-enemy 1.6 seconds into it. With 0
    /// seconds, as for tutorial-attack, the first frame that fits is taken.
    /// </summary>
    private static IEnumerable<Outing> FirstRun =>
        [
            new(new SessionOptions(), new Moment("start", () => true, 1)) { Act = Watch },
            new(new SessionOptions { Level = 1 }, new Moment("idle-hint", Shows<GameHand>, 0.5f)) { Act = Idle },
            new(
                new SessionOptions(),
                new Moment("tutorial", () => TutorialAt(TutorialState.BuildBuilding), 0.5f),
                new Moment("tutorial-coins", () => TutorialAt(TutorialState.CollectTags), 0.2f),
                new Moment("tutorial-building", Shows<BuildObject>, 0.25f),
                new Moment("tutorial-bus", () => TutorialAt(TutorialState.ShowRecruiters), 2.2f),
                new Moment("tutorial-recruits", () => TutorialAt(TutorialState.PickUpRecruiters), 0.2f),
                new Moment("tutorial-training", () => TutorialAt(TutorialState.TrainRecruiters), 0.2f),
                new Moment("tutorial-cut", () => TutorialAt(TutorialState.ShowEnemy), 0.1f),
                new Moment("tutorial-enemy", () => TutorialAt(TutorialState.ShowEnemy), 1.6f),
                new Moment("tutorial-cut-back", () => TutorialAt(TutorialState.ShowEnemy) && IsCameraTurningBack, 0.3f),
                new Moment("tutorial-pad", () => TutorialAt(TutorialState.FightEnemy), 0.2f),
                new Moment("tutorial-attack", () => TutorialAt(TutorialState.FightEnemy) && Shows<AttackButtonUI>(), 0),
                new Moment("tutorial-flag", () => TutorialAt(TutorialState.CaptureFlag) && Hero.IsInControl, 0.2f),
                new Moment(
                    "tutorial-flag-ahead",
                    () => TutorialAt(TutorialState.CaptureFlag) && IsLandmarkNearTop,
                    0.3f
                )
            ),
            new(
                new SessionOptions { Level = 1 },
                new Moment("level-up-hint", Shows<TutorialUi>, 0.5f),
                new Moment("stage-name", () => IsPlayOn && IsTitleNearTop, 0.1f)
            ),
        ];

    private static IEnumerable<Outing> Play =>
        [
            Base("base", ColorType.Sand),
            Base("base-violet", ColorType.Violet),
            Base("base-green", ColorType.Green),
            Battle("battle", ColorType.Green),
            Battle("battle-sand", ColorType.Sand),
            Battle("battle-violet", ColorType.Violet),
            new(
                Where(stage => stage.Finish == FinishType.Chest).BuiltUp(),
                new Moment("chest", () => Shows<FinishChest>() && IsFieldWon, 3),
                new Moment("transition", Shows<LevelTransferTruck>, 1.8f),
                new Moment("arrival", () => Shows<LevelTransferTruck>() && IsPlayOn, 0.1f)
            ),
            new(
                Where(stage => stage.Finish == FinishType.Hostage).BuiltUp(),
                new Moment("hostages", () => Shows<FinishHostage>() && IsFieldWon, 3)
            ),
        ];

    /// <summary>
    /// A moment with a Merit is looked for 150 seconds beyond its first time, and only a higher
    /// merit replaces the frame. If the sniper first fits at 40 seconds with 3 enemies in view, a
    /// frame at 60 seconds with 5 wins, and the search ends at 190.
    /// </summary>
    private static IEnumerable<Outing> Features =>
        [
            Using(
                BuildType.Sniper,
                new Moment("sniper", () => Get<SniperController>().IsInUse && Pointer.IsHeld, 0.3f)
                {
                    Merit = () => EnemiesInView,
                },
                new Moment("sniper-bullet", () => Get<CameraController>().sniperCamera.IsRunning, 0.4f)
            ),
            Using(
                BuildType.Bazooka,
                new Moment("bazooka", () => Get<BazookaController>() is { IsInUse: true, BulletCount: > 0 }, 1)
                {
                    Merit = () => EnemiesInView + Fire,
                },
                new Moment("bazooka-rocket", () => Get<CameraController>().bazookaCamera.IsRunning, 0.6f)
            ),
            Using(
                BuildType.Arty,
                new Moment("artillery", () => Get<ArtyController>().IsInUse, 2),
                new Moment("artillery-hit", () => Get<ArtyController>().IsInUse && Fire > 20, 0.05f)
            ),
            Using(BuildType.Hammer, new Moment("hammer", () => Hero.IsRiding && IsEnemyNear(9)) { Merit = Drama }),
            Using(
                BuildType.NukeRocket,
                new Moment("nuke-rocket", Shows<NukeRocket>, 1.2f),
                new Moment("nuke", () => Atmosphere.Current.Glare > 0, 1)
            ),
            Using(
                BuildType.Medic,
                new Moment("medic", () => IsPlayOn && World.Find<Medic>() is { } medic && IsOnCall(medic), 1)
                {
                    // Negated so that the nearest medic scores highest: 2 away gives -4, which
                    // beats -25 for 5 away. Scout asks for the merit only in a frame where the
                    // condition held, so the medic is there to be found.
                    Merit = () => -Hero.SquaredDistanceTo(World.Find<Medic>()!.Node.Position),
                }
            ),
            new(
                Where(stage => stage.Theme == ColorType.Sand).BuiltUp(),
                new Moment("magnet", () => IsPlayOn && Shows<MagnetTimer>())
                {
                    Merit = () => InView(World.All<Currency>().Where(coin => coin.IsCollected)),
                },
                new Moment("loot-box", () => IsPlayOn && InView(World.All<LootBox>()) > 0, 1),
                new Moment("ad", () => Get<LocalAdMediation>().Showing == AdType.RewardedVideo, 2.4f)
            ),
        ];

    private static IEnumerable<Outing> Windows =>
        [
            new(Anywhere.BuiltUp(), new Moment("upgrade-popup", Shows<UpgradePopup>, 1.2f))
            {
                // Stops playing while the popup is up, so that no skill of the autopilot acts on
                // it before its 1.2 seconds are over.
                Act = PlayUntil<UpgradePopup>,
            },
            new(
                Where(stage => stage.Finish == FinishType.Flag).BuiltUp(),
                new Moment("finish-open", () => IsPlayOn && IsFinishOpen, 1),
                new Moment("win", Shows<WinPanel>, 4)
            )
            {
                Act = PlayUntil<WinPanel>,
                Habits = Thrifty,
            },
            new(Anywhere.Untouched, new Moment("revive", Shows<PlayerSaveLivePanel>, 4.2f)) { Act = ChargeAlone },
            new(Anywhere.BuiltUp(), new Moment("save-popup", Shows<ContinuePlayButton>, 1)) { Act = Watch },
            new(Anywhere.BuiltUp(), new Moment("daily-tasks", () => AreTasksOpen))
            {
                // Frames played here come before Scout's frame 0, so they use up none of the time
                // in which the moment is looked for.
                Prepare = (game, pilot) => pilot.PlayUntil(game, () => AreTasksOpen, withinSeconds: 600),
                Act = Watch,
            },
            new(
                Anywhere.Untouched with
                {
                    FillSave = ClaimedThreeDays,
                },
                new Moment("daily-bonus", Shows<DailyBonusPresenter>, 1)
            )
            {
                // The hand rests, so the bonus window stays untouched. The next outing starts from
                // the same save but lets the autopilot play on to the prize.
                Act = Watch,
            },
            new(
                Anywhere.Untouched with
                {
                    FillSave = ClaimedThreeDays,
                },
                new Moment("daily-prize", Shows<DailyBonusClaimPresenter>)
            ),
        ];

    private static IEnumerable<Outing> Looks =>
        [
            Wearing(skin: 0, "skin-commander"),
            Wearing(skin: 1, "skin-commando"),
            Wearing(skin: 2, "skin-king"),
            new(Parade.Ground, new Moment("lineup", () => true))
            {
                // The condition is true from the start, so the picture falls just after the
                // default half second, by which time the captions have been moved to their
                // figures.
                IsWide = true,
                Prepare = (_, _) => Parade.Muster(),
                Act = Watch,
            },
        ];

    /// <summary>Each tab of a debug build's console, over a stage in play.</summary>
    private static IEnumerable<Outing> ConsoleTabs =>
        Enum.GetValues<DebugTab>()
            .Select(tab => new Outing(
                Anywhere.Untouched with
                {
                    IsDebugBuild = true,
                },
                new Moment($"console-{tab}".ToLowerInvariant(), () => DebugConsole.Instance?.IsOpen == true)
            )
            {
                // Instance is relied on to exist because the session is started as a debug build.
                // A tab added to DebugTab gets its outing without a change here.
                Prepare = (_, _) => DebugConsole.Instance!.Open(tab, checksEntryCode: false),
                Act = Watch,
            });

    private static Location Anywhere => Where(stage => stage.Theme == ColorType.Sand);

    private static bool AreTasksOpen => World.Find<DailyTaskController>()!.IsWindowOpen;

    /// <summary>
    /// False sorts before true, so the first suitable stage from level 4 on is taken, and an
    /// earlier one only if there is none. Levels 1, 3, 5 and 7 give 5; levels 1 and 3 give 1.
    /// </summary>
    private static Location Where(Func<Location, bool> suits) =>
        Location.All.Where(suits).MinBy(stage => stage.Level < MidCampaign)
        ?? throw new InvalidOperationException("No stage of the campaign suits one of the pictures.");

    private static Outing Base(string name, ColorType theme) =>
        new(
            Where(stage => stage.Theme == theme && stage.Stage == 0).BuiltUp(Amenities),
            new Moment(name, () => IsPlayOn, 1.5f) { Merit = Bustle }
        )
        {
            Act = Stroll,
        };

    /// <summary>
    /// Tuples compare from the left: a stage that sells the training tank beats one that does not,
    /// and EnemyKinds decides among equals. The theme must have at least one stage.
    /// </summary>
    private static Outing Battle(string name, ColorType theme) =>
        new(
            Location
                .All.Where(stage => stage.Theme == theme)
                .MaxBy(stage => (stage.Sells(BuildType.TrainingTank), stage.EnemyKinds))!
                .BuiltUp(Amenities),
            new Moment(name, () => IsBattleOn) { Merit = Drama }
        )
        {
            // Attacks at once, with the coins still on his back.
            Habits = Thrifty with
            {
                RecruitsOnly = true,
            },
        };

    /// <summary>A stage in which the feature is bought, and is ready as soon as play begins.</summary>
    private static Outing Using(BuildType feature, params Moment[] moments) =>
        new(Where(stage => stage.Sells(feature)).BuiltUp(feature), moments)
        {
            Habits = Thrifty,
            Prepare = (game, pilot) =>
            {
                // The platform is looked up only after play has begun, or after 10 seconds at
                // most. A stage without one is left as it is.
                pilot.PlayUntil(game, () => IsPlayOn, withinSeconds: 10);
                World.Find<BasePlatformWithTimer>()?.MakeActive(fromReward: false);
            },
        };

    /// <summary>The hero walks up the path and turns to face the camera.</summary>
    private static Outing Wearing(int skin, string name) =>
        new(
            Anywhere.Untouched with
            {
                FillSave = save => save.SetInt(Saves.PLAYER_SKIN, skin),
            },
            new Moment(name, () => Hero.Node.Forward.Z < 0, 0.7f)
        )
        {
            // The stick points up the path until 2.5 on the clock, then back at about half its
            // reach. The moment needs the hero to face that way for over 0.7 seconds.
            Act = pilot => pilot.Hand.Steer(Clock.Now < 2.5 ? Vector2.UnitY : new Vector2(0.1f, -0.5f)),
        };

    private static bool IsOnCall(Medic medic) => !medic.IsEmpty() && Hero.IsOnWarZone && IsInView(medic.Node);

    /// <summary>
    /// Bypasses Autopilot.Act, so no skill is asked and the game runs on without input.
    /// </summary>
    private static void Watch(Autopilot pilot) => pilot.Hand.Release();

    /// <summary>Takes one step to start the play, and then stands, as a player who has not yet found how to move.</summary>
    private static void Idle(Autopilot pilot)
    {
        if (Shows<TutorialHand>())
            pilot.Hand.Steer(new Vector2(0, -0.5f));
        else
            pilot.Hand.Release();
    }

    /// <summary>
    /// Decides one frame's input and leaves the stepping to Outing.Play, unlike the autopilot's own
    /// PlayUntil, which runs the game itself. The window is looked for in each frame, so play
    /// resumes if it closes.
    /// </summary>
    private static void PlayUntil<TWindow>(Autopilot pilot)
        where TWindow : class
    {
        if (Shows<TWindow>())
            Watch(pilot);
        else
            pilot.Act();
    }

    /// <summary>Leads the crowd up and down the path, between the road and the first camps.</summary>
    private static void Stroll(Autopilot pilot)
    {
        const float secondsEachWay = 1.7f;
        // The autopilot gets the game as far as play; only then is the hero led by hand.
        if (!IsPlayOn)
        {
            pilot.Act();
            return;
        }
        var start = Get<LevelManager>().CurrentPart.StartLevelPoint.Node.Position;
        // A round takes 3.4 seconds: at 2.0 on the clock he is going back, and at 4.0, which
        // leaves 0.6, he is going up again.
        var isGoingUp = Clock.Now % (2 * secondsEachWay) < secondsEachWay;
        var goal = start + (isGoingUp ? new Vector3(1, 0, 13) : new Vector3(-2.6f, 0, 1));
        // Steer takes a length of at most 1, so a goal 13 away gives full tilt, while one 0.4 away
        // gives 0.4 and slows him as he arrives.
        pilot.Hand.Steer((goal - Hero.Position).OnMap().NoLongerThan(1));
    }

    /// <summary>
    /// Within 4 of an enemy the direction is zero, for which Steer lets go, so the hero stands
    /// there and takes the fight without help from any skill.
    /// </summary>
    private static void ChargeAlone(Autopilot pilot) => pilot.Hand.Steer(IsEnemyNear(4) ? default : Vector2.UnitY);

    /// <summary>
    /// Fills the save for both daily outings, so the bonus window and the prize are reached from
    /// the same record of visits.
    /// </summary>
    private static void ClaimedThreeDays(PreferenceStore save)
    {
        save.SetInt(Saves.LAST_VISIT_DATE, 1);
        save.SetInt(Saves.DAILY_BONUS_RECORD_SELECTOR, 2);
    }
}
