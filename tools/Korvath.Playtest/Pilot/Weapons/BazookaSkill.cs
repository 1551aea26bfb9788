namespace Korvath.Playtest.Pilot.Weapons;

/// <summary>Sends each rocket into the thickest of the enemy.</summary>
public sealed class BazookaSkill : DragAimSkill<Bazooka, BazookaReturnButton>
{
    protected override BaseMiniFeatureMoveConfig Config => Resolve<BazookaConfig>();

    protected override bool IsLoaded(Bazooka weapon) => weapon.IsLoaded || weapon.IsAiming;
}
