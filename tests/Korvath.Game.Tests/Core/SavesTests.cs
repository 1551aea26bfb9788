/*
 * Checks how saved values pass between the typed properties of Saves and the raw preference store
 * beneath them. Each test starts a game held in boot through StartInBoot, which can fill the store
 * first, then writes through one side and reads through the other. Restarting the game in between
 * shows what reached the store and not merely memory. The tests rely on the texts of the stored
 * keys, since players' saves are found by them.
 */
namespace Korvath.Game.Tests.Core;

public sealed class SavesTests : GameTest
{
    /// <summary>
    /// Leads from a raw key to the property that reads it, so that the theory can plant a bad value
    /// under the key and still look at it through Saves. A new key in the theory needs an entry
    /// here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> Readers = new()
    {
        [Saves.LevelCompleteKey] = () => Saves.LevelComplete.Value,
        [Saves.SoftCurrencyKey] = () => Saves.SoftCurrency.Value,
        [Saves.PLAYER_LEVEL] = () => Saves.PlayerLevel.Value,
        [Saves.LAST_VISIT_DATE] = () => Saves.LastVisitDate.Value,
        [Saves.SAVE_DATA] = () => Saves.SaveData.Value,
        [Saves.DAILY_TASKS_LAST_TIME_REGISTRATION] = () => Saves.DailyTasksLastTimeRegistration.Value,
        ["DailyTasksRecord_0_TimeCode"] = () => Saves.DailyTasksPrefs(0).Value.TimeCode,
    };

    [Fact]
    public void A_change_is_stored_before_it_is_announced_and_outlives_a_crash()
    {
        StartInBoot();
        // Each entry pairs the announced value with what the store holds at that moment; a
        // property that announced before storing would give an unequal pair. Adding 0 changes
        // nothing and must leave no entry, hence two entries for three calls.
        List<(int Told, int Stored)> changes = [];
        Saves.SoftCurrency.OnChanged.Add(Onlooker, value =>
            changes.Add((value, Game.Store.GetInt(Saves.SoftCurrencyKey)))
        );
        // The last argument lies near the lower end of long, so the record comes back equal only
        // if all 64 bits are kept.
        var task = new DailyTaskSaveRecord(1, 2, 3, true, false, long.MinValue + DateTime.UnixEpoch.Ticks);

        Saves.SoftCurrency.Value = 5;
        Saves.SoftCurrency.Add(0);
        Saves.SoftCurrency.Add(-3);
        Saves.VibrationSetting.Value = 0;
        Saves.DailyTasksPrefs(3).Value = task;
        Game.Restart(crash: true);

        Assert.Equal([(5, 5), (2, 2)], changes);
        Assert.Equal((2, 0), (Saves.SoftCurrency.Value, Saves.VibrationSetting.Value));
        Assert.Equal(task, Saves.DailyTasksPrefs(3).Value);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void A_first_run_stores_only_the_defaults_that_are_not_zero()
    {
        StartInBoot();

        Assert.Equal(1, Game.Store.GetInt("PlayerLevel"));
        Assert.Equal(-1, Game.Store.GetInt("DailyBonusRecordSelector"));
        Assert.Equal(PreferenceKind.Text, Game.Store.KindOf("DailyTasksLastTimeRegistaration"));
        // A default of zero is not written, so the key stays absent, while the defaults 1 and -1
        // above must be.
        Assert.False(Game.Store.Has("Level"));
    }

    /// <summary>
    /// Numbers are moved to the nearest bound, as -20 to 0 or int.MaxValue to 3,652,058, the day
    /// number of DateOnly.MaxValue. Values of the wrong kind or unreadable text give the default.
    /// </summary>
    [Theory]
    [InlineData(Saves.LevelCompleteKey, -1, 0)]
    [InlineData(Saves.LevelCompleteKey, "three", 0)]
    [InlineData(Saves.SoftCurrencyKey, -20, 0)]
    [InlineData(Saves.PLAYER_LEVEL, 0, 1)]
    [InlineData(Saves.LAST_VISIT_DATE, int.MaxValue, 3_652_058)]
    [InlineData(Saves.SAVE_DATA, 7, "")]
    [InlineData(Saves.DAILY_TASKS_LAST_TIME_REGISTRATION, "yesterday", "")]
    [InlineData(Saves.DAILY_TASKS_LAST_TIME_REGISTRATION, "-1", "")]
    [InlineData("DailyTasksRecord_0_TimeCode", "", 0L)]
    public void A_value_that_cannot_be_is_brought_within_bounds_or_to_its_default_and_is_logged_once(
        string key,
        object stored,
        object expected
    )
    {
        StartInBoot(store =>
        {
            store.SetInt("DailyTasksRecord_0", 1);
            if (stored is int whole)
                store.SetInt(key, whole);
            else
                store.SetText(key, (string)stored);
        });
        Assert.Equal(expected, Readers[key]());

        Game.Restart();

        Assert.Equal(expected, Readers[key]());
        // The value was read both before and after a restart, yet just one warning may name the
        // key.
        Assert.Single(Game.Warnings, warning => warning.Contains($"\"{key}\""));
    }

    [Fact]
    public void A_large_number_is_kept_and_a_sum_stops_at_the_largest_int()
    {
        StartInBoot(store =>
        {
            store.SetInt(Saves.SoftCurrencyKey, 1_000_000);
            store.SetInt(Saves.HardCurrencyKey, int.MaxValue - 1);
        });
        // Only 1 is left below int.MaxValue, so adding 5 must stop there and not wrap to a
        // negative number. Likewise 1,000,000 less 2,000,000 ends at 0, and skin 3 is kept as 2,
        // all without a warning.
        Saves.HardCurrency.Add(5);
        Saves.PlayerSkin.Value = 3;
        Saves.SoftCurrency.Add(-2_000_000);

        Game.Restart(crash: true);

        Assert.Equal(
            (0, int.MaxValue, 2),
            (Saves.SoftCurrency.Value, Saves.HardCurrency.Value, Saves.PlayerSkin.Value)
        );
        Saves.SoftCurrency.Value = 1_000_000;
        Game.Restart(crash: true);
        Assert.Equal(1_000_000, Saves.SoftCurrency.Value);
        Assert.Empty(Game.Warnings);
    }

    private void StartInBoot(Action<PreferenceStore>? fillSave = null) =>
        Start(new SessionOptions { StaysInBoot = true, FillSave = fillSave });
}
