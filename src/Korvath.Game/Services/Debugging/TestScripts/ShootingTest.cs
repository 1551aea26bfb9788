/*
 * Gives derived tests FireOn, which on a key press sends a pooled projectile from this node
 * towards the target.
 */
namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Fires projectiles at a unit at the press of a key.</summary>
public abstract class ShootingTest : Component
{
    public required Node target;

    protected void FireOn(Key key, string tag, float speed)
    {
        if (!Keyboard.WasPressed(key))
            return;
        // The unit is looked up anew for each shot, so it may change between shots.
        var unit = target.Find<BasePlayer>();
        TrailsPool.instance.SpawnFromPool(
            tag,
            Node.Position,
            unit,
            target.Position,
            damage: 1,
            speed,
            isTargetEnemy: false,
            parent: null
        );
    }
}
