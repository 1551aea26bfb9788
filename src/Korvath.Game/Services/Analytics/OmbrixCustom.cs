/*
 * Turns game signals and changes of the saved player level into analytics events. Initialize makes
 * the subscriptions, and the handlers hear nothing until it has run. Each handler combines the
 * level and stage numbers from WithProgress with its own parameters, if it has some, and passes
 * the result to SendReportEvent, which uses the default Ombrix client.
 */
namespace Korvath.Services.Analytics;

/// <summary>Reports what happens in the game to the publisher's analytics service.</summary>
public sealed class OmbrixCustom(SignalBus signalBus) : Service
{
    private const string STAGE_START = "game_start_stage";
    private const string STAGE_FINISH = "game_complete_stage";
    private const string CONTINUE_LEVEL = "game_continue_level";
    private const string BUILDING_CONSTRUCTION = "building_construction";
    private const string BUS_STATION_UPGRADE = "upgrade_bus";
    private const string CAMP_UPGRADE = "upgrade_camp";
    private const string LAST_SOLDIER_DIED = "last_soldier_died";
    private const string UPGRADE_CHARACTER = "upgrade_character";
    private const string TYPE_BUILD = "type_build";
    private const string TYPE_UPGRADE = "type_upgrade";
    private const string LEVEL_UPGRADE = "level_upgrade";
    private const string SOLDIERS_CAMP = "soldiers_camp";
    private const string MACHINE_GUN_CAMP = "machine_gun_camp";
    private const string BOMBERMAN_CAMP = "bomberman_camp";
    private const string TANK_CAMP = "tank_camp";
    private const string MORTAR = "mortar";
    private const string STORAGE = "storage";
    private const string NUKE_ROCKET = "nuke";
    private const string ARTY = "arty";
    private const string HAMMER = "hammer";

    public override void Initialize()
    {
        // The lambda runs once per signal, so [] makes a new dictionary and WithProgress reads the
        // level and stage as they stand then, not at subscription.
        signalBus.Subscribe<AllEnemyDeadSignal>(this, () => SendReportEvent(LAST_SOLDIER_DIED, WithProgress([])));
        signalBus.Subscribe<ContinuePlaySignal>(this, () => SendReportEvent(CONTINUE_LEVEL, WithProgress([])));
        signalBus.Subscribe<StageStartSignal>(this, () => SendReportEvent(STAGE_START, WithProgress([])));
        signalBus.Subscribe<LevelPartCompletedSignal>(this, () => SendReportEvent(STAGE_FINISH, WithProgress([])));
        signalBus.Subscribe<BuildingBoughtSignal>(this, OnBuildingBought);
        signalBus.Subscribe<OnUpgradeSignal>(this, OnUpgrade);
        Saves.PlayerLevel.OnChanged.Add(this, OnPlayerLevelChanged);
    }

    public void SendReportEvent(string message, EventData properties) => Ombrix.Instance.SendEvent(message, properties);

    /// <summary>
    /// Writes into the dictionary it is given and returns that same one, so it can wrap a new
    /// literal; an entry already under either key is overwritten.
    /// </summary>
    private static EventData WithProgress(EventData data)
    {
        data[CustomAnalytics.LEVEL_NUMBER] = CustomAnalytics.LevelNumber;
        data[CustomAnalytics.STAGE_NUMBER] = CustomAnalytics.StageNumber;
        return data;
    }

    private void OnBuildingBought(BuildingBoughtSignal signal)
    {
        var data = WithProgress([]);
        // Only a bus station's name is filled in with a number: with Amount 3, {0} in the template
        // becomes 3. A kind without an arm is still reported, with an empty type.
        data[TYPE_BUILD] = signal.BuildType switch
        {
            BuildType.BusStation => CustomAnalytics.BUS_STATION_N.Replace("{0}", signal.Amount.ToString()),
            BuildType.TrainingSolder => SOLDIERS_CAMP,
            BuildType.TrainingTank => TANK_CAMP,
            BuildType.TrainingMachineGun => MACHINE_GUN_CAMP,
            BuildType.TrainingGrenadier => BOMBERMAN_CAMP,
            BuildType.Mortal => MORTAR,
            BuildType.Storage => STORAGE,
            BuildType.NukeRocket => NUKE_ROCKET,
            BuildType.Arty => ARTY,
            BuildType.Hammer => HAMMER,
            _ => "",
        };
        SendReportEvent(BUILDING_CONSTRUCTION, data);
    }

    /// <summary>
    /// IsCamp picks the event name and, negated, the first argument of UpgradeName: a camp sends
    /// upgrade_camp with false, a bus station upgrade_bus with true.
    /// </summary>
    private void OnUpgrade(OnUpgradeSignal signal) =>
        SendReportEvent(
            signal.IsCamp ? CAMP_UPGRADE : BUS_STATION_UPGRADE,
            WithProgress(new() { [TYPE_UPGRADE] = CustomAnalytics.UpgradeName(!signal.IsCamp, signal.IsArea) })
        );

    private void OnPlayerLevelChanged(int level)
    {
        var data = WithProgress([]);
        data[LEVEL_UPGRADE] = level;
        SendReportEvent(UPGRADE_CHARACTER, data);
    }
}
