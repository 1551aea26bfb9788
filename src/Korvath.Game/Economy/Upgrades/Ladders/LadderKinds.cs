namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>How the upgrade popup and its reports tell ladders apart.</summary>
public static class LadderKinds
{
    extension(BaseUpgradeConfig ladder)
    {
        /// <summary>It is a camp's rather than a bus station's.</summary>
        public bool IsCamp => ladder is CenterInputCapacityUpgradeConfig or CenterTrainingSpeedUpgradeConfig;

        /// <summary>It sells places rather than speed.</summary>
        public bool IsCapacity => ladder is CenterInputCapacityUpgradeConfig or StationUpgradeConfig;
    }
}
