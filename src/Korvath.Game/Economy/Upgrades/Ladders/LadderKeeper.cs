namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>Ladders outlive the game scene; this sees to it that their owners do not.</summary>
public sealed class LadderKeeper(UpgradeConfigs ladders) : Service
{
    public override void Initialize() => ladders.Initialize();

    protected override void Dispose() => ladders.Dispose();
}
