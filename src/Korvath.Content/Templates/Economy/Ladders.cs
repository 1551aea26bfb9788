/*
 * Gives templates access to the upgrade configurations by name. Each private field holds an
 * AssetName, and the public members read its Asset when they are called, not when this class is
 * set up. Capacity and Speed choose by camp through OfCamp, while Station, Transport and
 * PlayerLevel are single ladders.
 */
namespace Korvath.Content.Templates.Economy;

/// <summary>The upgrade ladders that templates are wired to.</summary>
public static class Ladders
{
    /// <summary>
    /// The asset's name is the field's own name, so renaming the field points it at another asset.
    /// </summary>
    private static readonly AssetName<CenterInputCapacityUpgradeConfig> SolderCapacity = new(nameof(SolderCapacity));
    private static readonly AssetName<CenterInputCapacityUpgradeConfig> MachineGunCapacity = new(
        nameof(MachineGunCapacity)
    );
    private static readonly AssetName<CenterInputCapacityUpgradeConfig> GrenadierCapacity = new(
        nameof(GrenadierCapacity)
    );
    private static readonly AssetName<CenterInputCapacityUpgradeConfig> TankCapacity = new(nameof(TankCapacity));
    internal static readonly AssetName<CenterTrainingSpeedUpgradeConfig> SolderSpeed = new(nameof(SolderSpeed));
    private static readonly AssetName<CenterTrainingSpeedUpgradeConfig> MachineGunSpeed = new(nameof(MachineGunSpeed));
    private static readonly AssetName<CenterTrainingSpeedUpgradeConfig> GrenadierSpeed = new(nameof(GrenadierSpeed));
    private static readonly AssetName<CenterTrainingSpeedUpgradeConfig> TankSpeed = new(nameof(TankSpeed));
    /// <summary>
    /// Named after the public property and not after this field, whose File ending only keeps the
    /// two identifiers apart.
    /// </summary>
    private static readonly AssetName<StationUpgradeConfig> StationFile = new(nameof(Station));
    private static readonly AssetName<TransportUpgradeConfig> TransportFile = new(nameof(Transport));
    private static readonly AssetName<PlayerLevelUpgradeConfig> PlayerLevelFile = new(nameof(PlayerLevel));

    public static StationUpgradeConfig Station => StationFile.Asset;

    public static TransportUpgradeConfig Transport => TransportFile.Asset;

    public static PlayerLevelUpgradeConfig PlayerLevel => PlayerLevelFile.Asset;

    public static CenterInputCapacityUpgradeConfig Capacity(BuildType camp) =>
        OfCamp(camp, SolderCapacity, MachineGunCapacity, GrenadierCapacity, TankCapacity);

    public static CenterTrainingSpeedUpgradeConfig Speed(BuildType camp) =>
        OfCamp(camp, SolderSpeed, MachineGunSpeed, GrenadierSpeed, TankSpeed);

    /// <summary>
    /// Takes names rather than loaded assets, so only the chosen ladder's Asset is read. The four
    /// arguments share a type, which means the compiler won't notice two in the wrong order. Both
    /// tank works get the same ladder, and a build kind that is no camp throws.
    /// </summary>
    private static T OfCamp<T>(
        BuildType camp,
        AssetName<T> soldiers,
        AssetName<T> gunners,
        AssetName<T> grenadiers,
        AssetName<T> tanks
    )
        where T : class =>
        camp switch
        {
            BuildType.TrainingSolder => soldiers.Asset,
            BuildType.TrainingMachineGun => gunners.Asset,
            BuildType.TrainingGrenadier => grenadiers.Asset,
            BuildType.TrainingTank or BuildType.TrainingTank_1 => tanks.Asset,
            _ => throw new ArgumentOutOfRangeException(nameof(camp), camp, "Only camps have these ladders."),
        };
}
