namespace Korvath.Core.Saving;

/// <summary>Every value that outlives a run. Each is written to the store the moment it changes.</summary>
public static partial class Saves
{
    private const int LastSkin = 2;

    private static readonly List<Action> Readers = [];

    public static PrefsInt PrivacyPolicy { get; } = Whole(PrivacyPolicyKey);
    public static PrefsInt SoundSetting { get; } = Whole(SoundSettingKey, 1);
    public static PrefsInt VibrationSetting { get; } = Whole(VibrationSettingKey, 1);

    /// <summary>The silver balance.</summary>
    public static PrefsInt SoftCurrency { get; } = Whole(SoftCurrencyKey);

    /// <summary>The gold balance.</summary>
    public static PrefsInt HardCurrency { get; } = Whole(HardCurrencyKey);

    /// <summary>How many levels have been completed.</summary>
    public static PrefsInt LevelComplete { get; } = Whole(LevelCompleteKey);
    public static PrefsInt ChestKeys { get; } = Whole(ChestKey);
    public static PrefsInt ChestPremiumItemOpened { get; } = Whole(ChestPremiumItemOpenedKeys);

    /// <summary>The version that the stored stage progress belongs to.</summary>
    public static PrefsString ApplicationVersion { get; } = Text(ApplicationVersionKey);
    public static PrefsInt RewardVideoCount { get; } = Whole(RewardVideoCountKey);
    public static PrefsInt InterstitialVideoCount { get; } = Whole(InterstitialVideoCountKey);
    public static PrefsInt ForceRewardedAds { get; } = Whole(FORCE_REWARDED_ADS_KEY);

    /// <summary>The snapshot of the running stage as JSON; empty when there is none.</summary>
    public static PrefsString SaveData { get; } = Text(SAVE_DATA);
    public static PrefsInt PlayerLevel { get; } = Whole(PLAYER_LEVEL, 1, min: 1);

    /// <summary>Coins paid so far toward the hero's next level.</summary>
    public static PrefsInt PlayerLevelValue { get; } = Whole(PLAYER_LEVEL_VALUE);

    /// <summary>How many stages have been completed, over all levels.</summary>
    public static PrefsInt Stage { get; } = Whole(STAGE);

    /// <summary>
    /// The stage of the current level that the next load sets up. Read as it is stored: a value that does not fit the
    /// level also discards the snapshot, which the level manager sees to.
    /// </summary>
    public static PrefsInt CurrentStage { get; } = Whole(CURRENT_STAGE, min: int.MinValue, max: int.MaxValue);

    /// <summary>The number of the level whose win screen is showing; 0 at any other time.</summary>
    public static PrefsInt WonLevel { get; } = Whole(WON_LEVEL);
    public static PrefsInt TutorialCompleted { get; } = Whole(TUTORIAL_COMPLETED);
    public static PrefsInt TutorialUpgradePopupOpen { get; } = Whole(TUTORIAL_UPGRADE_POPUP_OPEN);
    public static PrefsInt TutorialSpendCoinForPlayerUpgrade { get; } = Whole(TUTORIAL_SPEND_COIN_FOR_PLAYER_UPGRADE);
    public static PrefsInt NukeRocketUsed { get; } = Whole(NUKE_ROCKET_USED);
    public static PrefsInt ArtyUsed { get; } = Whole(ARTY_USED);
    public static PrefsInt HammerUsed { get; } = Whole(HAMMER_USED);
    public static PrefsInt SniperUsed { get; } = Whole(SNIPER_USED);
    public static PrefsInt BazookaUsed { get; } = Whole(BAZOOKA_USED);

    /// <summary>The day of the last daily bonus, counted from the first day of year 1.</summary>
    public static PrefsInt LastVisitDate { get; } = Whole(LAST_VISIT_DATE, max: DateOnly.MaxValue.DayNumber);

    /// <summary>The current cycle of daily bonuses.</summary>
    public static PrefsInt DailyBonusConfigSelector { get; } = Whole(DAILY_BONUS_CONFIG_SELECTOR);

    /// <summary>The last claimed day of that cycle; -1 before the first claim.</summary>
    public static PrefsInt DailyBonusRecordSelector { get; } = Whole(DAILY_BONUS_RECORD_SELECTOR, -1, min: -1);
    public static PrefsInt DailyBonusWeaponPick { get; } = Whole(DAILY_BONUS_WEAPON_PICK);

    /// <summary>The daily bonuses that were claimed and are still to be granted.</summary>
    public static PrefsString DailyBonusPending { get; } = Text(DAILY_BONUS_PENDING);
    public static PrefsString DailyTasksLastTimeRegistration { get; } =
        Text(DAILY_TASKS_LAST_TIME_REGISTRATION, IsEmptyOrDate);
    public static PrefsString DailyTasksLastTimeWatched { get; } = Text(DAILY_TASKS_LAST_TIME_WATCHED, IsEmptyOrDate);
    public static PrefsInt DailyTasksGroupPick { get; } = Whole(DAILY_TASKS_GROUP_PICK);
    public static PrefsInt DailyTasksNotification { get; } = Whole(DAILY_TASKS_NOTIFICATION);
    public static PrefsInt PlayerSkin { get; } = Whole(PLAYER_SKIN, max: LastSkin);

    /// <summary>Whether idle units may be drawn as still meshes.</summary>
    public static PrefsInt AllowStaticBotsFromUser { get; } = Whole(ALLOW_STATIC_BOTS_FROM_USER, 1);

    public static DailyTasksPrefs DailyTasksPrefs(int index) => new(index);

    /// <summary>True the first time it is ever asked.</summary>
    public static bool IsFirstApplicationStart()
    {
        if (PreferenceStore.Current.Has(FirstApplicationStartKey))
            return false;
        StoredValues.Write(FirstApplicationStartKey, 1);
        return true;
    }

    /// <summary>Reads every value from the current store, as the application starts.</summary>
    public static void Load() => Readers.ForEach(read => read());

    private static PrefsInt Whole(string key, int defaultValue = 0, int min = 0, int max = int.MaxValue)
    {
        var value = new PrefsInt(key, defaultValue, min, max);
        Readers.Add(value.Load);
        return value;
    }

    private static PrefsString Text(string key, Func<string, bool>? isValid = null)
    {
        var value = new PrefsString(key, isValid: isValid);
        Readers.Add(value.Load);
        return value;
    }

    private static bool IsEmptyOrDate(string text) => text.Length == 0 || DateCode.IsValid(text);
}
