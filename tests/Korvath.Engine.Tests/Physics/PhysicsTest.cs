/*
 * Spawns hulls and other components on nodes of their own for the physics tests; positional
 * arguments run x, z, y, with height last.
 */
using Korvath.Engine.Physics;

namespace Korvath.Engine.Tests.Physics;

public abstract class PhysicsTest : WorldTest
{
    protected static T Place<T>(T component, float x = 0, float z = 0, float y = 0)
        where T : Component
    {
        Spawn(node => node.Add(component), new Vector3(x, y, z));
        return component;
    }

    protected static BoxHull Wall(float x, float z, float width, float depth) =>
        Place(new BoxHull { Size = new Vector3(width, 4, depth) }, x, z);

    /// <summary>
    /// Raising the hull's centre by one puts the feet of the two-unit capsule at the node's height.
    /// </summary>
    protected static CapsuleHull Figure(float x = 0, float z = 0) =>
        Place(new CapsuleHull { Centre = Vector3.UnitY }, x, z);
}
