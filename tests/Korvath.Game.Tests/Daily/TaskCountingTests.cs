/*
 * Checks that daily tasks can be completed by playing and that the shipped boards are complete and
 * fair. The main test writes a board of five tasks and a stage that sells what they need, uses the
 * weapons from their pads by hand, then leaves the rest to the autopilot until the board is
 * claimed. Two further tests look at the shipped configuration: one compares its tasks with the
 * enum, the other plays the first daily level without videos.
 */
using static Korvath.Core.Kinds.DailyTaskType;

namespace Korvath.Game.Tests.Daily;

/// <summary>The autopilot plays stages that sell, for next to nothing, what a board's tasks ask for.</summary>
public sealed class TaskCountingTests : DailyTest
{
    /// <summary>
    /// Spliced into the middle of the pieces array by StageSelling, which supplies the comma after
    /// it, so neither this list nor Arsenal may end in one.
    /// </summary>
    private const string Barracks = """
        { "kind": "Building", "sells": "TrainingTank", "at": [7.5, 10], "price": 1, "currency": "Gold" },
        { "kind": "Building", "sells": "TrainingMachineGun", "at": [-7.5, 28], "price": 1 },
        { "kind": "Building", "sells": "TrainingGrenadier", "at": [7.5, 28], "price": 1 }
        """;

    private const string Arsenal = """
        { "kind": "Building", "sells": "Mortal", "at": [6.8, 13], "price": 1 },
        { "kind": "Building", "sells": "Bazooka", "at": [-6.8, 31], "price": 1, "paid": true },
        { "kind": "Building", "sells": "Sniper", "at": [6.8, 31], "price": 1, "paid": true },
        { "kind": "Building", "sells": "Arty", "at": [-6.8, 39], "price": 1, "paid": true },
        { "kind": "Building", "sells": "Hammer", "at": [6.8, 39], "price": 1, "paid": true }
        """;

    /// <summary>
    /// Used for three zones, so a stage holds six soldiers, three machine gunners, three grenadiers
    /// and three tanks: enough for every kill task, each of which asks for one.
    /// </summary>
    private const string Enemies = """
        [ { "type": "Solder", "at": [-2, -2] }, { "type": "Solder", "at": [2, -2] }, { "type": "MachineGun", "at": [-4, 0] },
          { "type": "Grenadier", "at": [4, 0] }, { "type": "Tank", "at": [0, 2] } ]
        """;

    /// <summary>
    /// Each row is one board of five tasks. Together the rows are meant to cover the enum, so a new
    /// kind of task needs a place here as well as in the shipped boards.
    /// </summary>
    [Theory]
    [InlineData(false, CollectSilverCoins, CollectGoldCoins, SpendSilverCoins, SpendGoldCoins, BuildStops)]
    [InlineData(false, TrainSoldiers, TrainMachineGunners, TrainBombers, TrainTanks, UseMagnets)]
    [InlineData(false, KillSoldiers, KillMachineGunners, KillBombers, KillTanks, OpenLootboxes)]
    [InlineData(true, UseSniper, UseBazooka, UseArtillery, UseHummer, BuildMortars)]
    public void Each_kind_of_task_is_counted_from_real_play(bool sellsWeapons, params DailyTaskType[] kinds)
    {
        // The stage and the board depend on each other: a task whose building is not on sale could
        // not be completed, and the run would use up its time.
        var content = Load(copy =>
        {
            copy.Write("Stages/Parade.json", StageSelling(sellsWeapons ? Arsenal : Barracks));
            WriteBoard(copy, kinds);

            // The autopilot watches only so many videos, so each is on offer only when it is asked for.
            copy.Write("Configs/MagnetConfig.json", $$"""{ "startLevel": {{LevelOf(UseMagnets)}}, "duration": 5 }""");
            copy.Write(
                "Configs/LootBoxesConfig.json",
                $$"""{ "startLevel": {{LevelOf(OpenLootboxes)}}, "items": [{ "type": "Gold", "weight": 1 }] }"""
            );
        });
        // The save starts with 10 silver, which lets the first purchases at price 1 go ahead
        // before any enemy has dropped a coin.
        Open(level: 8, content, save => save.SetInt(Saves.SoftCurrencyKey, 10));
        Nudge();

        // The autopilot starts weapons from their cards, which no task counts.
        foreach (
            var platform in World.All<BasePlatformWithTimer>().OrderBy(platform => platform is HammerPlatform).ToList()
        )
            UseFromPad(platform);
        // The result is not checked here, since the comparison below fails with the list of tasks
        // that were claimed, which tells more than a bare timeout.
        new Autopilot().PlayUntil(Game, () => Board.IsAllCompletedAndAllClaimed(), withinSeconds: 600);
        // Compares in slot order, so the claimed tasks must also stand in the order in which
        // WriteBoard listed them.
        Assert.Equal(
            kinds,
            Board._currentItems.Where(slot => slot.RecordForSave.Claimed).Select(slot => slot.Item!.Type)
        );

        // An offer that the board asks for starts at level 0 and is open at level 8; any other
        // gets int.MaxValue, a level that is not reached.
        int LevelOf(DailyTaskType offer) => kinds.Contains(offer) ? 0 : int.MaxValue;
    }

    [Fact]
    public void The_shipped_boards_hold_every_kind_of_task()
    {
        var tasks = Game.Resolve<DailyTaskConfig>().TaskGroups.SelectMany(group => group.DailyTasks);
        // Except leaves the kinds that no shipped group mentions, so a failure names the missing
        // ones.
        Assert.Empty(Enum.GetValues<DailyTaskType>().Except(tasks.Select(task => task.Type)));
    }

    [Fact]
    public void The_first_board_is_finished_within_the_level_that_opens_it_and_without_a_video()
    {
        Start(
            new SessionOptions
            {
                Level = FirstDailyLevel,
                HeroLevel = 2,
                Fps = 30,
                Content = GameSession.ShippedContent,
            }
        );
        // With the network out of reach and the pilot told to skip videos, no task can be
        // completed through an advertisement.
        Game.Resolve<LocalNetwork>().IsReachable = false;
        var wins = Record<WinLevelSignal>();

        new Autopilot(new PilotHabits { WatchesVideos = false }).PlayUntil(
            Game,
            () => wins.Count > 0 || Board.IsAllCompletedAndAllClaimed(),
            withinSeconds: 900
        );

        // Asks for completed and not for claimed, because a win may end the run before the last
        // reward is collected. The task's description is the failure message.
        Assert.All(Board._currentItems, slot => Assert.True(slot.RecordForSave.Completed, slot.Item!.TaskDescription));
    }

    private static string StageSelling(string buildings) =>
        $$"""
            {
              "base": { "length": 54, "pieces": [
                { "kind": "Building", "sells": "BusStation", "at": [-7, 4.6], "price": 1, "paid": true },
                { "kind": "Building", "sells": "BusStation", "at": [7, 4.6], "price": 1 },
                { "kind": "Building", "sells": "TrainingSolder", "at": [-7.5, 10], "price": 1 },
                {{buildings}},
                { "kind": "LevelPad", "at": [6.8, 47] },
                { "kind": "RecruitPoint", "at": [-10.4, 51] } ] },
              "front": { "length": 56, "pieces": [
                { "kind": "Zone", "at": [0, 14], "enemies": {{Enemies}} },
                { "kind": "Zone", "at": [0, 28], "enemies": {{Enemies}} },
                { "kind": "Zone", "at": [0, 42], "enemies": {{Enemies}} } ] }
            }
            """;

    /// <summary>
    /// Writes one file per kind, named after it, and then a config whose single group refers to
    /// those names. With n at 1, doing a thing once completes its task.
    /// </summary>
    private static void WriteBoard(ContentCopy copy, DailyTaskType[] kinds)
    {
        foreach (var kind in kinds)
            copy.Write(
                $"Configs/DailyTaskItem/{kind}.json",
                $$"""
                { "type": "{{kind}}", "n": 1, "taskDescription": "Do it once",
                  "cleanSprite": "Symbols.Star", "completeSprite": "Symbols.Star", "lockedSprite": "Symbols.Star" }
                """
            );
        var names = string.Join(", ", kinds.Select(kind => $"\"{kind}\""));
        copy.Write(
            "Configs/DailyTaskConfig.json",
            $$"""
            { "enabled": true, "disableTasksForFirstTwoLevels": true, "enableSorting": true, "hoursToReset": 24,
              "taskGroups": [{ "dailyTasks": [{{names}}] }] }
            """
        );
    }

    /// <summary>
    /// Walks the hero onto a weapon's pad, waits until the feature it starts is running, closes the
    /// weapon's panel if there is one, and returns when the gate is free for the next platform.
    /// </summary>
    private void UseFromPad(BasePlatformWithTimer platform)
    {
        var (hand, gate) = (new Hand(), Game.Resolve<FeatureGate>());
        var pad = platform.Node.GetBelow<PlatformUseButton>().Node.Position;
        Expect(() => platform.IsReady, withinSeconds: 120);
        // The route goes sideways to the middle of the lane, along it, then sideways to the pad.
        // The points are worked out once at the start: from (5, 10) to a pad at (6.8, 31) they are
        // (0, 10), (0, 31) and (6.8, 31).
        foreach (var point in new[] { Hero.Position with { X = 0 }, pad with { X = 0 }, pad })
        {
            Expect(() =>
            {
                // The direction is taken anew at every check, so the hero corrects his course. A
                // busy gate ends the leg early, as the feature may start before he is within 0.3
                // of the point.
                hand.Steer((point - Hero.Position).OnMap().Unit());
                return gate.IsBusy || Vector3.Distance(point, Hero.Position) < 0.3f;
            });
        }
        // Standing still comes first, so that the hero does not walk off the pad before the
        // feature starts.
        hand.Release();
        Expect(() => gate.IsBusy);
        if (World.Find<BaseWeaponPanel>() is { } panel)
            Press(panel.closeButton.GetBelow<Button>());
        PlayUntil(() => !gate.IsBusy);
    }
}
