namespace Korvath.Game.Tests.Core;

public sealed class SavedStageTests : LevelTest
{
    [Fact]
    public void A_closed_game_offers_to_continue_with_all_that_it_had()
    {
        Play(Hostages);
        Pay(PadOf(BuildType.TrainingSolder), PadOf(BuildType.TrainingSolder).Current);
        Pay(PadOf(BuildType.TrainingMachineGun), 3);
        Kill([.. Stage.EnemyZones[0].combatBotZone.AllBot, Stage.EnemyZones[1].combatBotZone.AllBot[0]]);
        Game.RunFor(5);
        var (enemies, place) = (Levels.EnemyBots.Count, Hero.Node.Position);
        var coins = Game.Resolve<CurrencyManager>().Currencies.Count;

        Game.Restart();

        Assert.Equal(UiState.Save, Game.Resolve<UiController>().UiState);
        Assert.Equal((Hostages, enemies, place), (Levels.CurrentIndex, Levels.EnemyBots.Count, Hero.Node.Position));
        Assert.Equal(coins, Game.Resolve<CurrencyManager>().Currencies.Count);
        Assert.NotNull(PadOf(BuildType.TrainingSolder).BaseBuild);
        Assert.Equal(3, PadOf(BuildType.TrainingMachineGun).CurrentValue);
        Game.Signals.Fire<ContinuePlaySignal>();
        GoOnToNextStage();
    }

    [Fact]
    public void A_stage_restored_without_enemies_reveals_its_finish_once_play_goes_on()
    {
        Play(Flag);
        ClearStage();
        Game.Restart();
        var point = Stage.Node.GetBelow<FinishPoint>();
        Game.RunFor(3);
        Assert.True(point.IsLocked);

        Game.Signals.Fire<ContinuePlaySignal>();

        Expect(() => !point.IsLocked, withinSeconds: 1.5f);
    }

    [Fact]
    public void A_zone_saved_with_every_unit_dead_but_not_destroyed_is_left_out_and_the_stage_can_be_won()
    {
        Play(Flag);
        Game.Restart();
        var snapshot = Snapshot!;
        var zone = snapshot.EnemyZonesData[0];
        snapshot.EnemyZonesData[0] = new EnemyZoneData
        {
            isDestroy = false,
            isDead = [.. zone.isDead.Select(_ => true)],
        };

        Open(Flag, fillSave: store => store.SetText(Saves.SAVE_DATA, SnapshotJson.Write(snapshot)));
        Game.Signals.Fire<ContinuePlaySignal>();

        Assert.False(Stage.EnemyZones[0].combatBotZone.IsActive);
        Assert.NotEqual(Stage.EnemyZones[0].combatBotZone, Game.Resolve<ZonesController>().GetZone());
        ClearStage();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Lost_focus_pauses_and_from_the_second_level_saves(int level, bool isSaved)
    {
        Play(level: level);

        Host.SetFocus(false);
        Assert.Equal((true, isSaved), (Clock.IsPaused, Snapshot is not null));

        Host.SetFocus(true);
        Assert.Equal((false, false), (Clock.IsPaused, Snapshot is not null));
    }

    [Fact]
    public void The_snapshot_and_the_pause_last_as_long_as_the_revive_popup()
    {
        Play();
        Game.Signals.Fire<PlayerRecoverPopupOpenSignal>();
        Game.Signals.Fire(new OnAdvertisingSignal(true));
        Host.SetFocus(false);
        Host.SetFocus(true);
        Game.Signals.Fire(new OnAdvertisingSignal(false));
        Assert.Equal((true, true), (Clock.IsPaused, Snapshot is not null));

        Game.Signals.Fire<PlayerRecoverPopupCloseSignal>();
        Assert.Null(Snapshot);
    }

    [Theory]
    [InlineData(Chest, false)]
    [InlineData(Flag, false)]
    [InlineData(Hostages, true)]
    public void An_advertisement_outside_play_leaves_the_save_alone(int stage, bool isAtSavePopup)
    {
        Play(stage);
        if (isAtSavePopup)
        {
            Host.SetFocus(false);
            Game.Restart();
            Assert.Equal(UiState.Save, Game.Resolve<UiController>().UiState);
        }
        else
            CompleteStage();
        var before = (Saves.SaveData.Value, Saves.CurrentStage.Value);

        foreach (var isOn in (bool[])[true, false])
        {
            Game.Signals.Fire(new OnAdvertisingSignal(isOn));
            Assert.Equal(before, (Saves.SaveData.Value, Saves.CurrentStage.Value));
        }
    }

    [Theory]
    [InlineData("{ \"PlayerData\": ")]
    [InlineData("null")]
    [InlineData("{ \"BuildsData\": [null] }")]
    [InlineData("{ \"PlayerData\": { \"playerPositionX\": 1e39 } }")]
    public void A_snapshot_that_cannot_be_restored_starts_the_level_again_with_the_coins_kept(string text)
    {
        Open(Hostages, fillSave: store =>
        {
            store.SetText(Saves.SAVE_DATA, text);
            store.SetInt(Saves.SoftCurrencyKey, 12);
        });

        Assert.Equal((0, 12, ""), (Levels.CurrentIndex, Saves.SoftCurrency.Value, Saves.SaveData.Value));
        Assert.NotEmpty(Levels.EnemyBots);
    }
}
