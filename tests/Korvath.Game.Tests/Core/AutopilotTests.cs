/*
 * Lets the autopilot play whole sample levels and checks that it wins, and that on the way it
 * meets or uses the kinds of camp, defence and finish listed here. Open starts a session on a test
 * level made of the named stages, and Play runs it to its LevelReport, calling an optional probe
 * each frame.
 */
namespace Korvath.Game.Tests.Core;

public sealed class AutopilotTests : GameTest
{
    private static readonly BuildType[] Camps =
    [
        BuildType.TrainingSolder,
        BuildType.TrainingMachineGun,
        BuildType.TrainingGrenadier,
        BuildType.TrainingTank,
        BuildType.TrainingTank_1,
    ];

    private static readonly BotType[] Defences =
    [
        BotType.WallSingle,
        BotType.WallLeft,
        BotType.WallRight,
        BotType.Tower,
        BotType.Bunker,
        BotType.Mortal,
    ];

    [Fact]
    public void With_no_coins_it_builds_every_kind_of_camp_and_wins_with_what_it_trained()
    {
        Open("Barracks");
        // Guards the premise: with money already saved, a win would not show that the level pays
        // for its own camps.
        Assert.Equal((0, 0), (Saves.SoftCurrency.Value, Saves.HardCurrency.Value));
        var army = Game.Resolve<PlayerArmy>();
        HashSet<BotType> fielded = [];

        // Sampled each frame, so a kind that is no longer in the army at the end still counts.
        var report = Play(() => fielded.UnionWith(army.Bots.Select(unit => unit.Type)));

        Assert.True(report.Won);
        Assert.All(Camps, camp => Assert.Contains($"{camp}", report.Used));
        Assert.Superset(
            new HashSet<BotType> { BotType.Solder, BotType.MachineGun, BotType.Grenadier, BotType.Tank },
            fielded
        );
    }

    [Fact]
    public void It_wins_three_stages_with_every_defence_and_all_three_finishes()
    {
        Open("Outpost", "Crossing", "Citadel");
        var stages = Game.Resolve<LevelCreator>().Level.Parts;
        var enemies = stages.SelectMany(stage => stage.EnemyZones).SelectMany(zone => zone.combatBotZone.SlotItems);
        // Except leaves the defences that no zone holds. This and the next two checks make sure
        // the win below is over the full range.
        Assert.Empty(Defences.Except(enemies.Select(enemy => enemy.BotType)));
        Assert.NotEmpty(World.All<EnemyMine>(evenInactive: true));
        Assert.Equal(
            [FinishType.Chest, FinishType.Hostage, FinishType.Flag],
            stages.Select(stage => stage.finishSet.FinishType)
        );

        Assert.True(Play().Won);
    }

    private void Open(params string[] stages) =>
        Start(
            new SessionOptions
            {
                Level = 1,
                Fps = 30,
                TestLevel = SampleContent.LevelOf(stages),
            }
        );

    private LevelReport Play(Action? eachFrame = null) =>
        new LevelRun(Game, new Autopilot(new() { WatchesVideos = false })) { EachFrame = eachFrame }.Play();
}
