/*
 * Tests what a stage's snapshot holds and when it is written, by closing, crashing or unfocusing
 * the game and comparing the state afterwards. Game.Restart brings new services and nodes, so
 * values to compare are copied beforehand and managers are resolved again. A restored stage waits
 * at the save popup until ContinuePlaySignal. Coins and snapshot must agree when a crash comes, so
 * several tests compare the sum of what is in hand, on the field or paid in.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Korvath.Game.Tests.Core;

public sealed class SavedStageTests : LevelTest
{
    [Fact]
    public void A_closed_game_offers_to_continue_with_all_that_it_had()
    {
        Play(Hostages);
        Pay(PadOf(BuildType.TrainingSolder), PadOf(BuildType.TrainingSolder).Current);
        Pay(PadOf(BuildType.TrainingMachineGun), 3);
        // One zone is wiped out and another loses a single unit, so both a finished and a
        // half-fought zone must come back as they were.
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
        // Three seconds at the popup leave the point locked: a stage without enemies must not
        // reveal its finish before the player continues.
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
        // Snapshot is a parsed copy, so the altered zone takes effect by being written into the
        // save when the session is opened again.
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
    public void Lost_focus_pauses_and_from_the_second_level_saves_and_keeps_saving(int level, bool isSaved)
    {
        Play(level: level);

        Host.SetFocus(false);
        Assert.Equal((true, isSaved), (Clock.IsPaused, Snapshot is not null));

        Host.SetFocus(true);
        Assert.Equal((false, isSaved), (Clock.IsPaused, Snapshot is not null));
    }

    [Fact]
    public void The_pause_lasts_as_long_as_the_revive_popup_and_the_snapshot_outlives_it()
    {
        Play();
        Game.Signals.Fire<PlayerRecoverPopupOpenSignal>();
        var taken = Saves.SaveData.Value;
        // An advertisement and a loss of focus both start and end while the popup is open; neither
        // ending may lift the pause that the popup still needs.
        Game.Signals.Fire(new OnAdvertisingSignal(true));
        Host.SetFocus(false);
        Host.SetFocus(true);
        Game.Signals.Fire(new OnAdvertisingSignal(false));
        // The hero is moved while paused, so a snapshot taken now would differ from the text kept
        // above.
        Hero.Node.Position += Vector3.UnitX;
        Game.RunFor(2);
        Assert.Equal((true, taken), (Clock.IsPaused, Saves.SaveData.Value));

        Game.Signals.Fire<PlayerRecoverPopupCloseSignal>();
        Assert.Equal(Hero.Node.Position.X, Snapshot!.PlayerData.playerPositionX);
    }

    [Fact]
    public void A_crash_keeps_every_coin_paid_and_what_it_bought_and_walking_is_saved_once_a_second()
    {
        Play(Hostages);
        var saves = 0;
        Saves.SaveData.OnChanged.Add(Onlooker, () => saves++);
        Input.KeyDown(Key.W);
        Game.RunFor(3.5f);
        Input.KeyUp(Key.W);
        // One save a second over 3.5 seconds gives 3 or 4, depending on when the first falls.
        Assert.InRange(saves, 3, 4);

        Game.Resolve<CurrencyManager>().AddSoftCurrency(5);
        Hero.Node.Position = PadOf(BuildType.TrainingMachineGun).Node.Position;
        // Of 5 coins, 3 are on the pad when the crash comes, so 2 must remain in hand.
        Expect(() => PadOf(BuildType.TrainingMachineGun).CurrentValue == 3);
        Game.Restart(crash: true);
        Assert.Equal((3, 2), (PadOf(BuildType.TrainingMachineGun).CurrentValue, Saves.SoftCurrency.Value));

        Game.Signals.Fire<ContinuePlaySignal>();
        // The 2 coins in hand plus Current - 2 make up the price, so the wallet ends at 0.
        Game.Resolve<CurrencyManager>().AddSoftCurrency(PadOf(BuildType.TrainingSolder).Current - 2);
        Hero.Node.Position = PadOf(BuildType.TrainingSolder).Node.Position;
        Expect(() => PadOf(BuildType.TrainingSolder).BaseBuild is not null);
        Game.Restart(crash: true);

        Assert.Equal(UiState.Save, Game.Resolve<UiController>().UiState);
        Assert.NotNull(PadOf(BuildType.TrainingSolder).BaseBuild);
        Assert.Equal((3, 0), (PadOf(BuildType.TrainingMachineGun).CurrentValue, Saves.SoftCurrency.Value));
    }

    [Fact]
    public void Coins_picked_up_are_stored_with_the_snapshot_that_no_longer_shows_them_on_the_field()
    {
        Play(Hostages);
        // A local function rather than a variable, since each restart brings a new
        // CurrencyManager.
        List<Currency> field() => Game.Resolve<CurrencyManager>().Currencies;
        Kill(Stage.EnemyZones[0].combatBotZone.AllBot.Take(3));
        Game.RunFor(1.5f);
        var owned = Saves.SoftCurrency.Value + Saves.HardCurrency.Value + field().Sum(coin => coin.Data.Value);
        var hand = Saves.SoftCurrency.Value + Saves.HardCurrency.Value;

        // The wait of 0 crashes before the timed save, and 1.1 seconds lets one pass.
        foreach (var wait in (float[])[0, 1.1f])
        {
            Hero.Node.Position = field()[0].Node.Position;
            Expect(() => Saves.SoftCurrency.Value + Saves.HardCurrency.Value > hand, withinSeconds: 0.5f);
            Game.RunFor(wait);
            hand = Saves.SoftCurrency.Value + Saves.HardCurrency.Value;
            Game.Restart(crash: true);

            var now = Saves.SoftCurrency.Value + Saves.HardCurrency.Value + field().Sum(coin => coin.Data.Value);
            Assert.Equal(owned, now);
            // Without the wait the coin is back on the field and out of the wallet; with it the
            // pickup is kept. The sum equals owned in both cases.
            Assert.Equal(wait > 0, Saves.SoftCurrency.Value + Saves.HardCurrency.Value == hand);
            Game.Signals.Fire<ContinuePlaySignal>();
            hand = Saves.SoftCurrency.Value + Saves.HardCurrency.Value;
        }
    }

    [Fact]
    public void The_coins_that_the_dying_hero_dropped_outlive_a_crash_as_his_and_the_stage_s_end_forgets_them()
    {
        Play(Hostages);
        var wallet = Game.Resolve<CurrencyManager>();
        wallet.AddSoftCurrency(30);
        wallet.AddHardCurrency(4);
        Game.RunFor(1.5f);

        Hero.ChangeHealth(-1e6f, isBomb: false);
        // Two steps are far less than the second between timed saves, so the death itself must get
        // the dropped coins stored.
        Game.Step(2);
        Game.Restart(crash: true);

        wallet = Game.Resolve<CurrencyManager>();
        Assert.Equal((0, 0), (Saves.SoftCurrency.Value, Saves.HardCurrency.Value));
        Assert.Equal(34, wallet.Dropped.Sum(coin => coin.Data.Value));
        Assert.All(wallet.Dropped, coin => Assert.True(coin.Data.IsFromDeadPlayer));
        Assert.DoesNotContain(wallet.Currencies, coin => coin.Data.IsFromDeadPlayer);

        Game.Signals.Fire<ContinuePlaySignal>();
        GoOnToNextStage();
        Game.RunFor(1.5f);
        Assert.DoesNotContain(Snapshot!.FieldCoins, coin => coin.IsFromDeadPlayer);
    }

    [Fact]
    public void While_the_disk_refuses_a_write_it_is_tried_once_a_second_and_then_takes_the_coins_with_their_snapshot()
    {
        Play(Hostages);
        var pad = PadOf(BuildType.TrainingMachineGun);
        // The stored BuildsData is read by this index, so its order must match the stage's.
        var at = Stage.BuildsData.ToList().FindIndex(item => item.paymentZone == pad);
        // At least one coin short of the price, so the pad stays unbuilt while it takes the whole
        // wallet.
        Game.Resolve<CurrencyManager>().SetSoftCurrency(Math.Min(40, pad.Current - 1));
        Game.RunFor(1.5f);
        var owned = Saves.SoftCurrency.Value + pad.CurrentValue;
        using var file = new SqliteConnection($"Data Source={Path.Combine(Game.Folder, "save.db")};Pooling=False");
        file.Open();
        var faults = new List<string>();

        // Another program holds the file, and each try waits a second for it in vain.
        var hold = file.BeginTransaction(deferred: false);
        // The open write transaction keeps the game from writing until the rollback, which also
        // removes this row.
        new SqliteCommand("INSERT OR REPLACE INTO prefs VALUES ('held', 1)", file, hold).ExecuteNonQuery();
        // Real time is measured, not game time. At 30 steps a second, a try at each step would
        // cost about 45 waits of a second in 1.5 seconds of play; one try a second stays under the
        // limit of 6.
        var clock = Stopwatch.StartNew();
        Hero.Node.Position = pad.Node.Position;
        Game.RunFor(1.5f);
        var frozen = clock.Elapsed;
        hold.Rollback();
        Saves.SoftCurrency.OnChanged.Add(Onlooker, _ => Check());
        Expect(() => Saves.SoftCurrency.Value == 0);
        Game.RunFor(1.5f);
        Check();

        Assert.Empty(faults);
        Assert.InRange(frozen.TotalSeconds, 0, 6);
        // Several tries may fail during the hold, but one error is expected for them.
        Assert.Single(Game.Errors, error => error.Contains("could not be saved"));
        Game.Errors.Clear();
        Game.Restart(crash: true);
        Assert.Equal(owned, Saves.SoftCurrency.Value + PadOf(BuildType.TrainingMachineGun).CurrentValue);

        // Reads the file as a crash would leave it: stored coins and the stored payment must add
        // up to owned, for example 37 in hand and 3 paid for 40. Faults are listed and asserted
        // later, since this can run inside a change handler.
        void Check()
        {
            string Stored(string key) =>
                $"{new SqliteCommand($"SELECT value FROM prefs WHERE key = '{key}'", file).ExecuteScalar()}";
            var paid = SnapshotJson.Read(Stored(Saves.SAVE_DATA))!.BuildsData[at].currentPrice;
            if (int.Parse(Stored(Saves.SoftCurrencyKey)) + paid != owned)
                faults.Add($"{Stored(Saves.SoftCurrencyKey)} in hand and {paid} paid are stored");
        }
    }

    [Fact]
    public void A_snapshot_written_into_the_last_ones_records_is_the_text_of_one_taken_afresh()
    {
        Play(Hostages);
        var coins = Game.Resolve<CurrencyManager>().Currencies;
        var saves = Game.Resolve<SaveSystem>();
        Pay(PadOf(BuildType.TrainingSolder), PadOf(BuildType.TrainingSolder).Current);
        Kill(Stage.EnemyZones[0].combatBotZone.AllBot.Take(3));
        Assert.NotEmpty(coins);
        AssertSameAsAfresh();

        // Fewer coins, a zone gone and a pad paid into since the last snapshot.
        for (; coins.Count > 1; coins.RemoveAt(0))
            coins[0].TurnOff();
        Kill([.. Stage.EnemyZones[0].combatBotZone.AllBot]);
        Pay(PadOf(BuildType.TrainingMachineGun), 3);
        AssertSameAsAfresh();

        void AssertSameAsAfresh()
        {
            saves.Save();
            var kept = Saves.SaveData.Value;
            // A new SaveSystem has no earlier records to write into, so its text is the measure
            // for the reused ones; anything left over from an earlier snapshot would show as a
            // difference.
            new SaveSystem(Game.Signals, Levels, Game.Resolve<Container>()).Save();
            Assert.Equal(kept, Saves.SaveData.Value);
            Assert.Equal(kept, SnapshotJson.Write(Snapshot!));
        }
    }

    [Fact]
    public void After_a_transition_and_a_lost_focus_a_crash_keeps_the_camps_that_the_stage_brought()
    {
        Play(Chest);
        Pay(PadOf(BuildType.TrainingSolder), PadOf(BuildType.TrainingSolder).Current);
        GoOnToNextStage();
        // Focus is lost and regained soon after the transition so that a save falls there; the
        // crash then shows whether the carried camp was in it.
        Host.SetFocus(false);
        Host.SetFocus(true);
        Game.RunFor(1);

        Game.Restart(crash: true);

        Assert.Equal((Hostages, UiState.Save), (Levels.CurrentIndex, Game.Resolve<UiController>().UiState));
        Assert.NotNull(PadOf(BuildType.TrainingSolder).BaseBuild);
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

    /// <summary>
    /// The texts are cut-off JSON, a bare null, a null record in a list, and a number above the
    /// largest float, about 3.4e38.
    /// </summary>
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

        // Coins have a key of their own, so they survive when the snapshot is dropped.
        Assert.Equal((0, 12, ""), (Levels.CurrentIndex, Saves.SoftCurrency.Value, Saves.SaveData.Value));
        Assert.NotEmpty(Levels.EnemyBots);
    }
}
