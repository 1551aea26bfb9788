/*
 * Covers the end of a stage: when the finish point unlocks, what a chest pays and where freed
 * hostages go. The tests clear a stage through the LevelTest helpers, then watch the point's lock,
 * the hero's control or the next Snapshot; the last one sets up a hostage finish directly, without
 * playing. Hostages join the crowd as recruits or wait in a camp, depending on which camps stand,
 * so tests that need a camp pay for it first.
 */
namespace Korvath.Game.Tests.Core;

public sealed class FinishTests : LevelTest
{
    private static int Wealth => Saves.SoftCurrency.Value + Saves.HardCurrency.Value;

    [Fact]
    public void A_chest_is_shown_with_the_hero_held_and_pays_all_its_coins()
    {
        Play(Chest);
        var point = Stage.Node.GetBelow<FinishPoint>();
        var chest = (FinishChestConfig)Stage.finishSet.Config!;
        Kill(Levels.EnemyBots);
        Expect(() => !Hero.IsInControl);
        Assert.True(point.IsLocked);
        Expect(() => !point.IsLocked && Hero.IsInControl);

        // Coins still on the field are removed and a second passes before the baseline is read, so
        // that the difference holds the chest's payment alone.
        Game.Resolve<CurrencyManager>().RemoveFieldCurrency();
        Game.RunFor(1);
        var before = Wealth;
        GoOnToNextStage();

        Assert.Equal(chest.SilverCount + chest.GoldCount, Wealth - before);
    }

    [Fact]
    public void A_feature_that_has_the_screen_at_the_last_kill_keeps_it_until_it_ends()
    {
        Play(Chest);
        var point = Stage.Node.GetBelow<FinishPoint>();
        // The feature takes the screen before the last kill; eight seconds later the point must
        // still be locked and the hero still held, until the end signal releases them.
        Game.Signals.Fire<MiniFeatureUsedSignal>();
        Kill(Levels.EnemyBots);

        Game.RunFor(8);
        Assert.False(Hero.IsInControl || !point.IsLocked);

        Game.Signals.Fire<MiniFeatureEndSignal>();
        Expect(() => !point.IsLocked && Hero.IsInControl);
    }

    [Fact]
    public void A_second_all_clear_does_not_finish_the_stage_again()
    {
        Play(Flag);
        var wins = Record<WinLevelSignal>();
        CompleteStage();
        Game.Signals.Fire<AllEnemyDeadSignal>();
        Game.RunFor(5);
        Assert.Single(wins);
    }

    [Fact]
    public void Only_the_point_of_the_stage_in_play_unlocks()
    {
        Play(Chest);
        var next = Game.Resolve<LevelCreator>().Level.Parts[Hostages];
        // The stage ahead is prepared first, so that its own finish point is there to stay locked
        // when the stage in play is cleared.
        next.PreInit(withEnemy: false);

        ClearStage();

        Assert.True(next.Node.GetBelow<FinishPoint>().IsLocked);
    }

    [Fact]
    public void The_helicopter_strands_nobody()
    {
        Play(Hostages);
        // The finish is swapped while that stage is still ahead, because the change must be in
        // place before the stage is entered.
        Game.Resolve<LevelCreator>().Level.Parts[Flag].finishSet = new() { FinishType = FinishType.Helicopter };
        GoOnToNextStage();

        Assert.NotNull(Stage.Node.FindBelow<FinishHelicopter>());
        CompleteStage();
    }

    [Fact]
    public void Hostages_are_recruits_where_no_camp_stands_and_join_the_crowd()
    {
        Play(Hostages);
        var count = Stage.Node.AllBelow<Hostage>().Count;

        GoOnToNextStage();

        Assert.Equal(
            (count, count),
            (Snapshot!.PlayerData.playerRecruitCount, Game.Resolve<CrowdManager>().BotsCount())
        );
    }

    [Fact]
    public void Hostages_of_a_camp_that_stands_wait_in_it_at_the_next_stage()
    {
        Play(Chest);
        // The camp is paid for one stage early and carried over, so it stands when the hostages
        // are freed.
        Pay(PadOf(BuildType.TrainingSolder), PadOf(BuildType.TrainingSolder).Current);
        GoOnToNextStage();
        var count = Stage.Node.AllBelow<Hostage>().Count;

        GoOnToNextStage();

        Assert.Equal(
            (count, 0),
            (Levels.PlayerCreateBotZones.Single().BotsInZoneCount(), Game.Resolve<CrowdManager>().BotsCount())
        );
        // The camp's waiting units are saved as outCount in its own record and not as recruits, so
        // nobody is counted twice.
        Assert.Equal([count], Snapshot!.BuildsData.Select(record => record.outCount).Where(waiting => waiting > 0));
        Assert.Equal(0, Snapshot.PlayerData.playerRecruitCount);
    }

    [Fact]
    public void Freed_soldiers_come_only_once()
    {
        Play(Chest);
        Pay(PadOf(BuildType.TrainingSolder), PadOf(BuildType.TrainingSolder).Current);
        Levels.SetHostages(new HostageData(BotType.Solder, 2));
        GoOnToNextStage();
        Assert.Equal(2, Levels.PlayerCreateBotZones.Single().BotsInZoneCount());

        // Ends the stage without a visit to its hostages. The two soldiers delivered before must
        // not be delivered again, so the next camp holds 0.
        Game.Signals.Fire<LevelPartCompletedSignal>();
        Expect(() => IsPlaying, withinSeconds: 12);

        Assert.Equal(0, Levels.PlayerCreateBotZones.Single().BotsInZoneCount());
    }

    /// <summary>
    /// Grenadier comes first in Types and wins when both camps stand; a machine gun camp is not
    /// listed there, so it yields recruits.
    /// </summary>
    [Theory]
    [InlineData(new BuildType[0], BotType.Recruit)]
    [InlineData(new[] { BuildType.TrainingSolder }, BotType.Solder)]
    [InlineData(new[] { BuildType.TrainingSolder, BuildType.TrainingGrenadier }, BotType.Grenadier)]
    [InlineData(new[] { BuildType.TrainingMachineGun }, BotType.Recruit)]
    public void Hostages_take_the_first_listed_kind_whose_camp_stands(BuildType[] camps, BotType kind)
    {
        Open(Hostages);
        for (var i = 0; i < camps.Length; i++)
            Game.Signals.Fire(new SetupBuildSignal(new BuildData(), new(40 + 10 * i, 0, 0), camps[i], null));
        var finish = Game.Resolve<GameSettings>().GetFinish(FinishType.Hostage)!.Spawn<FinishHostage>();
        var groups = new Dictionary<BotType, Node>
        {
            [BotType.Recruit] = finish.hostageRecruit,
            [BotType.Solder] = finish.hostageSolder,
            [BotType.MachineGun] = finish.hostageMachineGun,
            [BotType.Grenadier] = finish.hostageGrenadier,
        };
        var group = groups[kind];
        Node[] points = [.. group.Children];

        // One hostage more than there are points makes the last one share points[0], which the
        // position check below relies on.
        finish.Setup(
            new FinishHostageConfig { Count = points.Length + 1, Types = [BotType.Grenadier, BotType.Solder] }
        );

        Assert.Equal([kind], groups.Where(pair => pair.Value.Active).Select(pair => pair.Key));
        var hostages = group.AllBelow<Hostage>();
        Assert.Equal(points.Length + 1, hostages.Count);
        Assert.All(points, point => Assert.False(point.Active));
        Assert.Equal(points[0].Position, hostages[^1].Node.Position);
        Assert.All(hostages, hostage => Assert.Equal(kind == BotType.Recruit, hostage.bandage.Active));
    }
}
