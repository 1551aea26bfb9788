/*
 * Marks its gun dead when it falls, which stops the gun's frames.
 */
namespace Korvath.Combat.Defences;

public sealed class EnemyBunker : BaseEnemyBuild
{
    public override void Dead(bool isBomb)
    {
        var gun = Node.FindBelow<EnemyBunkerWeapon>();
        base.Dead(isBomb);
        gun?.Death();
    }
}
