/*
 * Casts rays at hulls placed along Z and compares the distance to the first one that counts. No
 * test steps the world between placing or scaling a hull and casting, so a cast must see current
 * transforms.
 */
using Korvath.Engine.Physics;

namespace Korvath.Engine.Tests.Physics;

public class RayTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.UnitY, Vector3.UnitZ);

    [Fact]
    public void A_ray_finds_the_nearest_hull_of_those_asked_for()
    {
        // This figure encloses the ray's start and the first wall lies behind it, so neither may
        // be hit.
        Figure();
        Wall(0, -5, 1, 1);
        Wall(0, 30, 1, 1).Node.Layer = Layer.Named("Bot");
        Figure(z: 20);
        Place(new SphereHull { IsTrigger = true }, y: 1, z: 10);

        // Each near face is half a unit before its centre: trigger 10, figure 20, Bot wall 30.
        Assert.Equal(9.5f, Reach(LayerSet.All, withTriggers: true), 1e-3f);
        Assert.Equal(19.5f, Reach(LayerSet.All, withTriggers: false), 1e-3f);
        Assert.Equal(29.5f, Reach(Layer.Named("Bot"), withTriggers: true), 1e-3f);
        Assert.False(Rays.Cast(Ahead, out _, maxDistance: 9));

        Assert.True(Rays.Cast(new Ray(new Vector3(0, 10, 20), -Vector3.UnitY), out var top));
        Assert.Equal(new Vector3(0, 2, 20), top.Point);

        static float Reach(LayerSet layers, bool withTriggers) =>
            Rays.Cast(Ahead, out var hit, 1000, layers, withTriggers) ? hit.Distance : 0;
    }

    [Fact]
    public void A_ray_follows_a_hull_scaled_in_the_same_frame()
    {
        var wheel = Wall(10, 5, 1, 1);
        Assert.False(Rays.Cast(Ahead, out _));

        // Width 100 now spans x -40 to 60 and crosses the ray; depth 2 brings the near face to 5 -
        // 1 = 4.
        wheel.Node.Scale = new Vector3(100, 100, 2);
        Assert.True(Rays.Cast(Ahead, out var hit));
        Assert.Equal(4, hit.Distance, 1e-3f);

        wheel.Node.Scale = Vector3.Zero;
        Assert.False(Rays.Cast(new Ray(new Vector3(10, 0, 0), Vector3.UnitZ), out _));
    }
}
