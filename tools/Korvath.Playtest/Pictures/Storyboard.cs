namespace Korvath.Playtest.Pictures;

/// <summary>The scenes and screens worth seeing, and the games that lead to them.</summary>
internal static class Storyboard
{
    private static readonly SessionOptions MidCampaign = new() { Level = 4, HeroLevel = 3 };

    public static IEnumerable<Outing> Outings =>
        [
            new(new SessionOptions(), new Moment("start", () => true, 1)) { Act = Watch },
            new(
                new SessionOptions(),
                new Moment("tutorial", () => TutorialAt(TutorialState.BuildBuilding), 0.2f),
                new Moment("tutorial-coins", () => TutorialAt(TutorialState.CollectTags), 0.2f),
                new Moment("tutorial-bus", () => TutorialAt(TutorialState.ShowRecruiters), 3),
                new Moment("tutorial-recruits", () => TutorialAt(TutorialState.PickUpRecruiters), 0.2f),
                new Moment("tutorial-training", () => TutorialAt(TutorialState.TrainRecruiters), 0.2f),
                new Moment("tutorial-enemy", () => TutorialAt(TutorialState.ShowEnemy), 1.6f),
                new Moment("tutorial-pad", () => TutorialAt(TutorialState.FightEnemy), 0.2f),
                new Moment("tutorial-attack", () => TutorialAt(TutorialState.FightEnemy) && Shows<AttackButtonUI>(), 0),
                new Moment("tutorial-flag", () => TutorialAt(TutorialState.CaptureFlag) && Hero.IsInControl, 0.2f)
            ),
            new(
                MidCampaign,
                new Moment("base", IsBaseBusy),
                new Moment("battle", IsBattleOn, 1.2f),
                new Moment("upgrade-popup", Shows<UpgradePopup>, 0.28f),
                new Moment("transition", () => IsBetweenStages, 5),
                new Moment("hostages", () => Shows<FinishHostage>() && Get<ZonesController>().GetZone() is null, 3),
                new Moment("chest", () => Shows<FinishChest>() && Get<ZonesController>().GetZone() is null, 3),
                new Moment("sniper", () => Get<SniperController>().IsInUse, 2),
                new Moment("bazooka", () => Get<BazookaController>().IsInUse, 2),
                new Moment("artillery", () => Get<ArtyController>().IsInUse, 2),
                new Moment("hammer", () => Hero.IsRiding && IsEnemyNear(9), 1),
                new Moment("nuke", () => Atmosphere.Current.Glare > 0, 1),
                new Moment("magnet", Shows<MagnetTimer>, 2),
                new Moment("medic", () =>
                    World.Find<Medic>() is { } medic && !medic.IsEmpty() && IsNear(medic.Node, 8)
                ),
                new Moment("loot-box", () => World.Find<LootBox>() is { } box && IsNear(box.Node, 9), 1),
                new Moment("ad", () => Get<LocalAdMediation>().Showing == AdType.RewardedVideo, 1.4f)
            ),
            new(MidCampaign, new Moment("win", Shows<WinPanel>, 3)) { Habits = new() { WatchesVideos = false } },
            new(MidCampaign, new Moment("revive", Shows<PlayerSaveLivePanel>, 4.2f)) { Act = ChargeAlone },
            new(MidCampaign, new Moment("save-popup", Shows<ContinuePlayButton>, 1))
            {
                Prepare = LeaveAndComeBack,
                Act = Watch,
            },
            new(MidCampaign, new Moment("daily-tasks", () => World.Find<DailyTaskController>()!.IsWindowOpen))
            {
                Prepare = OpenTasksOnceOneIsDone,
                Act = Watch,
            },
            new(
                MidCampaign with
                {
                    FillSave = ClaimedThreeDays,
                },
                new Moment("daily-bonus", Shows<DailyBonusPresenter>, 1)
            )
            {
                Act = Watch,
            },
            new(
                MidCampaign with
                {
                    FillSave = ClaimedThreeDays,
                },
                new Moment("daily-prize", Shows<DailyBonusClaimPresenter>)
            ),
            Wearing(skin: 0, "skin-commander"),
            Wearing(skin: 1, "skin-commando"),
            Wearing(skin: 2, "skin-king"),
        ];

    private static Player Hero => SharedContext.Resolve<Player>();
    private static bool IsBetweenStages =>
        !Get<GameManager>().IsGameActive && Get<LevelManager>().CurrentIndex > 0 && !Shows<WinPanel>();

    private static T Get<T>()
        where T : class => Scenes.Container.Resolve<T>();

    private static bool Shows<T>()
        where T : class => World.Find<T>() is not null;

    private static bool TutorialAt(TutorialState state) => TutorialController.Instance?.State == state;

    private static bool IsNear(Node node, float distance) =>
        Hero.SquaredDistanceTo(node.Position.Flat()) < distance.Squared();

    private static bool IsEnemyNear(float distance) =>
        Get<LevelManager>().EnemyBots.Any(enemy => IsNear(enemy.Node, distance));

    private static bool IsBaseBusy() =>
        Hero.IsInControl
        && Get<CrowdManager>().BotsCount() >= 4
        && World.All<BuildObject>() is { Count: >= 2 } camps
        && camps.Any(camp => camp.OutputZone.BotsInZoneCount() >= 3 && IsNear(camp.Node, 6));

    private static bool IsBattleOn() =>
        Hero.IsInControl
        && Get<PlayerArmy>().Bots.Count >= 12
        && Get<ZonesController>().GetZone() is { IsAttacked: true }
        && IsEnemyNear(12);

    private static void Watch(Autopilot pilot) => pilot.Hand.Release();

    private static void ChargeAlone(Autopilot pilot) => pilot.Hand.Steer(IsEnemyNear(4) ? default : Vector2.UnitY);

    private static void LeaveAndComeBack(GameSession game, Autopilot pilot)
    {
        pilot.PlayUntil(game, () => false, withinSeconds: 40);
        game.Restart();
    }

    private static void OpenTasksOnceOneIsDone(GameSession game, Autopilot pilot) =>
        pilot.PlayUntil(game, () => World.Find<DailyTaskController>()!.IsWindowOpen, withinSeconds: 600);

    private static void ClaimedThreeDays(PreferenceStore save)
    {
        save.SetInt(Saves.LAST_VISIT_DATE, 1);
        save.SetInt(Saves.DAILY_BONUS_RECORD_SELECTOR, 2);
    }

    private static Outing Wearing(int skin, string name) =>
        new(
            MidCampaign with
            {
                FillSave = save => save.SetInt(Saves.PLAYER_SKIN, skin),
            },
            new Moment(name, () => Hero.Node.Forward.Z < 0, 0.7f)
        )
        {
            Prepare = WalkUpThePath,
            Act = pilot => pilot.Hand.Steer(new Vector2(0.1f, -0.5f)),
        };

    private static void WalkUpThePath(GameSession game, Autopilot pilot)
    {
        for (var played = 0f; played < 2; played += game.FrameTime)
        {
            pilot.Hand.Steer(Vector2.UnitY);
            game.Step();
        }
    }
}
