/*
 * Names the entries of the preference store through which the values of Saves outlive a run. The
 * properties of Saves pass these keys to Whole or Text, and the objects made there read and write
 * under the text given here. That text, not the constant's name, finds what a player has stored:
 * change it and the value reads as its default. Two keys with the same text would overwrite each
 * other.
 */
namespace Korvath.Core.Saving;

public static partial class Saves
{
    public const string PrivacyPolicyKey = "PrivacyPolicy";
    public const string SoundSettingKey = "SoundSetting";
    public const string VibrationSettingKey = "VibrationSetting";
    public const string SoftCurrencyKey = "SoftCurrency";
    public const string HardCurrencyKey = "HardCurrency";
    /// <summary>
    /// Holds the count of completed levels, from 0; the hero's level is stored apart under
    /// "PlayerLevel" and starts at 1.
    /// </summary>
    public const string LevelCompleteKey = "Level";
    public const string ChestKey = "ChestKeys";
    public const string ChestPremiumItemOpenedKeys = "ChestPremiumItemOpenedKeys";
    public const string ApplicationVersionKey = "CurrentApplicationVersion";
    public const string RewardVideoCountKey = "RewardVideoCount";
    public const string InterstitialVideoCountKey = "InterstitialVideoCount";
    public const string FORCE_REWARDED_ADS_KEY = "ForceRewardedAds";
    public const string SAVE_DATA = "SaveData";
    public const string PLAYER_LEVEL = "PlayerLevel";
    public const string PLAYER_LEVEL_VALUE = "PlayerLevelValue";
    public const string STAGE = "Stage";
    public const string CURRENT_STAGE = "CurrentStage";
    public const string WON_LEVEL = "WonLevel";
    public const string TUTORIAL_COMPLETED = "TutorialCompleted";
    public const string TUTORIAL_UPGRADE_POPUP_OPEN = "TutorialUpgradePopupOpen";
    public const string TUTORIAL_SPEND_COIN_FOR_PLAYER_UPGRADE = "TutorialSpendCoinForPlayerUpgrade";
    public const string NUKE_ROCKET_USED = "NukeRocketUsed";
    public const string ARTY_USED = "ArtyUsed";
    public const string HAMMER_USED = "HammerUsed";
    public const string SNIPER_USED = "SniperUsed";
    public const string BAZOOKA_USED = "BazookaUsed";
    public const string LAST_VISIT_DATE = "LastVisitDate";
    public const string DAILY_BONUS_CONFIG_SELECTOR = "DailyBonusConfigSelector";
    public const string DAILY_BONUS_RECORD_SELECTOR = "DailyBonusRecordSelector";
    public const string DAILY_BONUS_WEAPON_PICK = "DailyBonusWeaponPick";
    public const string DAILY_BONUS_PENDING = "DailyBonusPending";
    /// <summary>
    /// The text is spelled differently from the constant's name, and must stay so for stored times
    /// to be found.
    /// </summary>
    public const string DAILY_TASKS_LAST_TIME_REGISTRATION = "DailyTasksLastTimeRegistaration";
    public const string DAILY_TASKS_LAST_TIME_WATCHED = "DailyTasksLastTimeWatched";
    public const string DAILY_TASKS_GROUP_PICK = "DailyTasksGroupPick";
    public const string DAILY_TASKS_NOTIFICATION = "DailyTasksNotification";
    public const string PLAYER_SKIN = "PlayerSkin";
    public const string ALLOW_STATIC_BOTS_FROM_USER = "AllowStaticBotsFromUser";
    /// <summary>
    /// Only the entry's presence counts: IsFirstApplicationStart writes 1 when it is missing, and
    /// even a stored 0 would read as a later start.
    /// </summary>
    public const string FirstApplicationStartKey = "FirstApplicationStart";
}
