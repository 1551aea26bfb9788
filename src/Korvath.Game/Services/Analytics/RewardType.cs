namespace Korvath.Services.Analytics;

/// <summary>The reason for a rewarded video.</summary>
public enum RewardType
{
    None,
    BUS_STATION_UPGRADE,
    CAMP_UPGRADE,
    WIN_GET,
    RECOVER,
    MAGNET,
    LOOT_BOX,
    NUKE_ROCKET,
    ARTY,
    HAMMER,
    SNIPER,
    BAZOOKA,
    DAILY_TASKS_REFRESH,
}
