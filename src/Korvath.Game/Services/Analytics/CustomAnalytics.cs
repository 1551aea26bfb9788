/*
 * Builds the game's analytics events and sends them through one IAnalyticsClient. Each event
 * method picks an id, fills its data from the save, its arguments or a lookup, and ends in
 * LogEvent, where the client is called. The PlaceOf overloads also name ad placements, so a video
 * is shown and later reported under the same text. Their fallback for an unlisted type is an empty
 * string.
 */
namespace Korvath.Services.Analytics;

/// <summary>The game's own analytics catalogue: a method for each event.</summary>
public sealed partial class CustomAnalytics(IAnalyticsClient client)
{
    /// <summary>
    /// The save counts completed levels from zero, so four completed levels mean that level 5 is
    /// being played.
    /// </summary>
    internal static int LevelNumber => Saves.LevelComplete.Value + 1;
    internal static int StageNumber => Saves.Stage.Value + 1;

    /// <summary>The name under which a reward's video is shown and reported.</summary>
    public static string PlaceOf(RewardType type) =>
        type switch
        {
            RewardType.BUS_STATION_UPGRADE => BUS_STATION_UPGRADE,
            RewardType.CAMP_UPGRADE => CAMP_UPGRADE,
            RewardType.WIN_GET => WIN_GET_X_COINS,
            RewardType.RECOVER => RECOVER_HP,
            RewardType.MAGNET => MAGNET_ON,
            RewardType.LOOT_BOX => LOOT_BOX_OPEN,
            RewardType.DAILY_TASKS_REFRESH => DAILY_TASKS_REFRESH,
            _ => "",
        };

    /// <summary>The same for a timed feature, asked for from its offer banner or on its platform.</summary>
    public static string PlaceOf(RewardType type, bool isBanner) =>
        type switch
        {
            RewardType.NUKE_ROCKET => isBanner ? NUKE_ROCKET_BANNER : NUKE_ROCKET_SKIP,
            RewardType.ARTY => isBanner ? ARTY_BANNER : ARTY_SKIP,
            RewardType.HAMMER => isBanner ? HAMMER_BANNER : HAMMER_SKIP,
            RewardType.SNIPER => isBanner ? SNIPER_BANNER : SNIPER_SKIP,
            RewardType.BAZOOKA => isBanner ? BAZOOKA_BANNER : BAZOOKA_SKIP,
            _ => "",
        };

    public void LevelStart() => LogEvent(LEVEL_START, new() { [LEVEL_NUMBER] = LevelNumber });

    /// <summary>
    /// Reads the save at the moment of the call. If level 5 were counted as complete before this
    /// ran, its finish would be reported as level 6.
    /// </summary>
    public void LevelWin() => LogEvent(LEVEL_FINISH, new() { [LEVEL_NUMBER] = LevelNumber });

    public void StageStart() => LogEvent(STAGE_START, new() { [STAGE_NUMBER] = StageNumber });

    public void StageWin() => LogEvent(STAGE_FINISH, new() { [STAGE_NUMBER] = StageNumber });

    public void LevelCompleted(LevelCompletedData level)
    {
        (string Format, int Count)[] buildings =
        [
            (BUS_STATION_N, level.BusStation),
            (SOLDIERS_CAMP_N, level.SoldierCamp),
            (MACHINE_GUN_CAMP_N, level.MachineGunCamp),
            (BOMBERMAN_CAMP_N, level.BombermanCamp),
            (TANK_CAMP_N, level.TankCamp),
            (MORTAR_N, level.MortalCamp),
            (STORAGE_N, level.StorageCamp),
            (NUKE_N, level.Nuke),
        ];
        // Kinds with a count of zero are kept, so the text has all eight entries in the order
        // above, two spaces apart: "bus_station_2  soldiers_camp_0" and so on.
        var text = string.Join("  ", buildings.Select(kind => string.Format(kind.Format, kind.Count)));
        LogEvent(LEVEL_BUILD_RESULT, new() { [LEVEL_NUMBER] = LevelNumber, [BUILDING] = text });
    }

    /// <summary>
    /// The station flag picks the event id, and both flags together pick the upgrade name.
    /// </summary>
    public void UpgradeCompleted(bool isStation, bool isArea, bool isPaid) =>
        LogEvent(
            isStation ? BUS_STATION_UPGRADE : CAMP_UPGRADE,
            new()
            {
                [UPGRADE_NAME] = UpgradeName(isStation, isArea),
                [UP_NAME_PAY_TYPE] = isPaid ? COINS : ADS,
                [LEVEL_NUMBER] = LevelNumber,
            }
        );

    /// <summary>
    /// Meant for the types that the one-argument PlaceOf lists; a timed feature such as SNIPER
    /// would be reported here with an empty place.
    /// </summary>
    public void RewardCompleted(RewardType type) => LogEvent(COMPLETE_SHOW_REWARDED, new() { [PLACE] = PlaceOf(type) });

    /// <summary>
    /// Takes only the five timed features, as the two-argument PlaceOf lists no others.
    /// </summary>
    public void FeatureReward(RewardType type, bool isBanner) =>
        LogEvent(COMPLETE_SHOW_REWARDED, new() { [PLACE] = PlaceOf(type, isBanner) });

    public void InterstitialCompleted() => LogEvent(COMPLETE_SHOW_INTERSTITIAL, new() { [PLACE] = INT_TIMER });

    public void FeatureUsed(FeaturesTypes type, bool fromReward)
    {
        // The feature becomes the parameter's key and its source the value: a sniper gained from a
        // video gives "sniper_used" with "ads".
        var key = type switch
        {
            FeaturesTypes.NukeRocket => NUKE_USED,
            FeaturesTypes.Arty => ARTERY_USED,
            FeaturesTypes.Hammer => CAR_USED,
            FeaturesTypes.Sniper => SNIPER_USED,
            FeaturesTypes.Bazooka => BAZOOKA_USED,
            _ => "",
        };
        LogEvent(SPECIAL_MECHANICS, new() { [key] = fromReward ? ADS : TIMER });
    }

    public void LootBoxOpen(LootBoxType type)
    {
        // A type not listed is still reported, with an empty name.
        var name = type switch
        {
            LootBoxType.Silver => SILVER,
            LootBoxType.Gold => GOLD,
            LootBoxType.Weapon => WEAPON,
            LootBoxType.Armor => ARMOR,
            _ => "",
        };
        LogEvent(LOOT_BOX_OPENED, new() { [TYPE] = name });
    }

    public void DailyBonusClaim(int value) => LogEvent(DAILY_BONUS_CLAIM, new() { [DAY_NUMBER] = value });

    public void LogEvent(string id, EventData? data = null)
    {
        // Gets null unchanged when an event has no parameters.
        client.Report(id, data);
        if (Host.IsDebugBuild)
        {
            if (data is null)
                Log.Info($"LogEvent: {id}");
            // Null data counts as empty here, so such an event logs only its id above. With data,
            // each parameter gets a line of its own.
            foreach (var (key, value) in data ?? [])
                Log.Info($"LogEvent: {id} key: {key} value: {value}");
        }
        // Follows every report, in debug and release builds alike, so sending does not wait for a
        // later event.
        client.SendGathered();
    }

    /// <summary>
    /// The area flag is tested first and wins over the station flag: true and true give "area", a
    /// station alone gives "vehicle", and neither gives "training".
    /// </summary>
    internal static string UpgradeName(bool isStation, bool isArea) =>
        isArea ? AREA
        : isStation ? VEHICLE
        : TRAINING;
}
