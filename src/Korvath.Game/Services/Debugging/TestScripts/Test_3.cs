namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Gives a grenade thrower something to throw at.</summary>
public sealed class Test_3 : Component
{
    public required Node target;
    public required GrenadeTrower grenadeTrower;

    protected override void OnStart() =>
        grenadeTrower.SetTarget(target.Position, damage: 1, isTargetEnemy: true, "Trail_Greanade");
}
