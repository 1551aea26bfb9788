/*
 * Holds the strings from which CustomAnalytics builds its events: ids, parameter keys, places,
 * values and building formats. The places also serve as placement names when AdvertisingAdapter
 * shows an ad. Changing a string therefore changes what analytics receives and, for a place, the
 * name its ad is shown under.
 */
namespace Korvath.Services.Analytics;

public sealed partial class CustomAnalytics
{
    // Event names
    public const string LEVEL_START = "level_start";
    public const string LEVEL_FINISH = "level_finish";
    public const string STAGE_START = "stage_start";
    public const string STAGE_FINISH = "stage_finish";
    public const string LEVEL_BUILD_RESULT = "level_build_result";
    /// <summary>
    /// This and CAMP_UPGRADE are each used twice, as the event id in UpgradeCompleted and as the
    /// video's place in PlaceOf.
    /// </summary>
    public const string BUS_STATION_UPGRADE = "bus_station_upgrade";
    public const string CAMP_UPGRADE = "camp_upgrade";
    /// <summary>
    /// Shared by all rewarded videos that are reported; the PLACE parameter tells them apart.
    /// </summary>
    public const string COMPLETE_SHOW_REWARDED = "complete_show_rewarded";
    public const string COMPLETE_SHOW_INTERSTITIAL = "complete_show_interstitial";
    public const string SPECIAL_MECHANICS = "special_mechanics";
    public const string LOOT_BOX_OPENED = "loot_box_opened";
    public const string DAILY_BONUS_CLAIM = "daily_bonus_claim";

    // Parameter keys
    public const string LEVEL_NUMBER = "level_number";
    public const string STAGE_NUMBER = "stage_number";
    /// <summary>
    /// Carries the counts of all building kinds joined into one text.
    /// </summary>
    public const string BUILDING = "building";
    public const string UPGRADE_NAME = "upgrade_name";
    public const string UP_NAME_PAY_TYPE = "up_name_pay_type";
    public const string PLACE = "place";
    public const string TYPE = "type";
    public const string DAY_NUMBER = "day_number";
    /// <summary>
    /// A SPECIAL_MECHANICS event for a listed feature carries one of these five keys, and its value
    /// tells how the use was obtained.
    /// </summary>
    public const string NUKE_USED = "nuke_used";
    public const string ARTERY_USED = "artery_used";
    /// <summary>
    /// Stands for the hammer feature, whose two places below also say "car" in their text.
    /// </summary>
    public const string CAR_USED = "car_used";
    public const string SNIPER_USED = "sniper_used";
    public const string BAZOOKA_USED = "bazooka_used";

    // Places
    public const string WIN_GET_X_COINS = "win_get_x_coins";
    public const string RECOVER_HP = "recover_hp";
    public const string MAGNET_ON = "magnet_on";
    public const string LOOT_BOX_OPEN = "loot_box_open";
    /// <summary>
    /// The text differs from the constant's name, so look for "daily_mission_refreshed" in reports.
    /// </summary>
    public const string DAILY_TASKS_REFRESH = "daily_mission_refreshed";
    /// <summary>
    /// Both the placement of an interstitial and the place in its completion event.
    /// </summary>
    public const string INT_TIMER = "int_timer";
    /// <summary>
    /// The five SKIP places apply when a request's isBanner is false, the five BANNER ones when it
    /// is true.
    /// </summary>
    public const string NUKE_ROCKET_SKIP = "timer_nuke_skip";
    public const string ARTY_SKIP = "timer_artery_skip";
    public const string HAMMER_SKIP = "timer_car_skip";
    public const string SNIPER_SKIP = "timer_sniper_skip";
    public const string BAZOOKA_SKIP = "timer_bazooka_skip";
    public const string NUKE_ROCKET_BANNER = "timer_nuke_banner";
    public const string ARTY_BANNER = "timer_artery_banner";
    public const string HAMMER_BANNER = "timer_car_banner";
    public const string SNIPER_BANNER = "timer_sniper_banner";
    public const string BAZOOKA_BANNER = "timer_bazooka_banner";

    // Values
    public const string AREA = "area";
    public const string VEHICLE = "vehicle";
    public const string TRAINING = "training";
    public const string COINS = "coins";
    /// <summary>
    /// Marks something gained through a video, against COINS for upgrades and TIMER for features.
    /// </summary>
    public const string ADS = "ads";
    public const string TIMER = "timer";
    public const string SILVER = "silver";
    public const string GOLD = "gold";
    public const string WEAPON = "weapon";
    public const string ARMOR = "armor";

    // Building formats
    public const string BUS_STATION_N = "bus_station_{0}";
    /// <summary>
    /// The placeholder takes a count and not an index: three such camps give "soldiers_camp_3".
    /// </summary>
    public const string SOLDIERS_CAMP_N = "soldiers_camp_{0}";
    public const string MACHINE_GUN_CAMP_N = "machine_gun_camp_{0}";
    public const string BOMBERMAN_CAMP_N = "bomberman_camp_{0}";
    public const string TANK_CAMP_N = "tank_camp_{0}";
    public const string MORTAR_N = "mortar_{0}";
    public const string STORAGE_N = "storage_{0}";
    public const string NUKE_N = "nuke_{0}";
}
