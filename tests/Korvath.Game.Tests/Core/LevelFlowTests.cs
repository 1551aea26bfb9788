/*
 * Covers the way through a level: which stage a save opens, how kills become progress, and how a
 * restart, a win or a transition changes the saved counters. Tests reach a state with Open, Play
 * and CompleteStage, then fire signals and compare Saves, Levels and the nodes in the world. Some
 * signals are repeated on purpose, because the second one must change nothing.
 */
namespace Korvath.Game.Tests.Core;

public sealed class LevelFlowTests : LevelTest
{
    [Fact]
    public void Stages_lie_end_to_end_and_those_before_the_saved_one_are_gone()
    {
        Open(stage: 1);

        var parts = Game.Resolve<LevelCreator>().Level.Parts;
        Assert.Equal([false, true, true], parts.Select(part => part.Exists()));
        Assert.Equal(parts[1].NextLevelPoint!.Node.Position, parts[2].Node.Position);
        Assert.Equal(parts[1].StartLevelPoint.Node.Position, Hero.Node.Position);
        Assert.Empty(parts[2].Node.AllBelow<BasePaymentZone>());
        // Enemies must lie before the start of part 2, which shows that the stage ahead has no
        // fighters yet.
        Assert.All(Levels.EnemyBots, enemy => Assert.True(enemy.Node.Position.Z < parts[2].Node.Position.Z));
    }

    /// <summary>
    /// The level has stages 0 to 2, so 7 and -1 are out of range; in the last case the stage is
    /// valid but the stored version differs, and its number goes unused.
    /// </summary>
    [Theory]
    [InlineData(Saves.CURRENT_STAGE, 7)]
    [InlineData(Saves.CURRENT_STAGE, -1)]
    [InlineData(Saves.ApplicationVersionKey, 0)]
    public void A_stage_that_the_save_cannot_vouch_for_starts_the_level_afresh(string key, int stage)
    {
        Open(stage: 2, fillSave: store =>
        {
            store.SetText(Saves.SAVE_DATA, SnapshotJson.Write(new SaveData()));
            if (key == Saves.CURRENT_STAGE)
                store.SetInt(key, stage);
            else
                store.SetText(key, "older");
        });

        Assert.Equal((0, 0, 1), (Levels.CurrentIndex, Saves.CurrentStage.Value, Saves.LevelComplete.Value));
        Assert.Null(Snapshot);
    }

    [Fact]
    public void Progress_follows_the_kills_and_is_zero_with_no_slots()
    {
        Play();
        var (progress, total) = (Record<LevelProgressSignal>(), Levels.EnemyBots.Count);
        var victim = Levels.EnemyBots[0];
        Kill([victim]);
        // The victim is reported dead a second time, yet a single progress signal, for one kill
        // out of the total, must come.
        Game.Signals.Fire(new OnBotDeadSignal(victim));
        Assert.Equal(1f / total, Assert.Single(progress).Value, precision: 4);

        CompleteStage();
        Game.Signals.Fire(new AddEnemyBotSignal([], 0));
        Assert.Equal(0, progress[^1].Value);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(2.01f, false)]
    public void A_blast_reaches_as_far_as_its_radius(float distance, bool isKilled)
    {
        Play();
        var enemy = Levels.EnemyBots[0];

        // The offset is along Y, so height counts as distance, and an enemy at exactly the radius
        // of 2 is still hit.
        Levels.DoDamageToEnemyInRadius(2, enemy.Node.Position + Vector3.UnitY * distance, -1e6f, isBomb: true);

        Assert.Equal(isKilled, enemy.IsDead);
    }

    [Fact]
    public void A_double_click_on_restart_counts_once()
    {
        Open(stage: 2, fillSave: store => store.SetInt(Saves.STAGE, 7));
        Game.Resolve<CurrencyManager>().AddSoftCurrency(9);

        Game.Signals.Fire<RestartLevelSignal>();
        Game.Signals.Fire<RestartLevelSignal>();
        Game.Step(2);

        // Two stages were already passed, so the counter falls once from 7 to 5, and the 9 coins
        // are gone.
        Assert.Equal((5, 0, 0), (Saves.Stage.Value, Saves.SoftCurrency.Value, Levels.CurrentIndex));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_win_leads_to_the_next_level_once_however_the_win_screen_is_left(int clicks)
    {
        Play(Flag);
        var wins = Record<WinLevelSignal>();
        CompleteStage();
        Assert.Single(wins);

        for (var i = 0; i < clicks; i++)
            Game.Signals.Fire<NextLevelSignal>();
        Game.Step();
        // A crash and then an ordinary restart follow, to show that the advance was stored and
        // that reopening does not repeat it.
        Game.Restart(crash: true);
        Game.Restart();

        Assert.Equal((2, 3, 0), (Saves.LevelComplete.Value, Saves.Stage.Value, Levels.CurrentIndex));
    }

    [Fact]
    public void A_transition_takes_nine_seconds_and_carries_the_base_but_not_the_army()
    {
        Play();
        var first = Stage;
        Pay(PadOf(BuildType.TrainingSolder), PadOf(BuildType.TrainingSolder).Current);
        Pay(PadOf(BuildType.TrainingMachineGun), 3);
        var ends = Record<GameTransitionEndSignal>();
        CompleteStage();
        var began = Clock.Now;

        Assert.Equal(1, Saves.CurrentStage.Value);
        Assert.Empty(Snapshot!.EnemyZonesData);
        Expect(() => ends.Count > 0);
        // CompleteStage returns once play stops, so the time is counted from the start of the
        // transition; the range leaves room for the step length.
        Assert.InRange(Clock.Now - began, 8.9, 9.4);
        Expect(() => IsPlaying && Hero.IsInControl, withinSeconds: 1);

        Assert.False(first.Exists());
        Assert.Equal(Vector3.One, Assert.IsType<BuildObject>(PadOf(BuildType.TrainingSolder).BaseBuild).Node.Scale);
        Assert.Equal(3, PadOf(BuildType.TrainingMachineGun).CurrentValue);
        Assert.Equal(Stage.StartLevelPoint.Node.Position, Hero.Node.Position);
        Assert.Equal(3, World.All<LevelTransferTruck>().Count);
        // The isDead list has an entry for each unit slot, so its length is the number of enemies
        // the new stage must field.
        Assert.Equal(Stage.EnemyZones.Sum(zone => zone.data.isDead.Count), Levels.EnemyBots.Count);
    }

    [Fact]
    public void A_stage_entered_with_no_standing_zone_goes_to_its_finish()
    {
        Play(Hostages);
        foreach (var zone in Game.Resolve<LevelCreator>().Level.Parts[Flag].EnemyZones)
            zone.data.isDestroy = true;

        GoOnToNextStage();

        Expect(() => !Stage.Node.GetBelow<FinishPoint>().IsLocked, withinSeconds: 3);
    }

    [Theory]
    [InlineData(3, ColorType.Sand)]
    [InlineData(4, ColorType.Violet)]
    [InlineData(5, ColorType.Green)]
    public void The_theme_follows_the_level_and_stages_ahead_are_dull(int level, ColorType color)
    {
        Open(level: level);

        var ground = Game.Resolve<ColorConfig>().GetColorLevelItemByType(color)!.GroundMat;
        var tints = Game.Resolve<LevelCreator>()
            .Level.Parts.Select(part => part.Node.GetBelow<GroundColorChanger>().ground.Tint);
        Assert.Equal([ground.ActiveColor, ground.LockedColor, ground.LockedColor], tints);
        // The enum's number is used as an index, so Theme.All must keep the order of ColorType.
        Assert.Equal(Theme.All[(int)color].Shadow, Atmosphere.Current.ShadowTint);
    }
}
