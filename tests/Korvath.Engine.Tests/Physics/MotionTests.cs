/*
 * Checks how movers and bodies meet solid hulls: sliding, blocking, gliding between steps, resting
 * and being forgotten once destroyed. A mover moves at once when called, while a body advances
 * only as the world steps. Expected positions come from the hull sizes, so they shift if the
 * default figure, half a unit in radius, changes.
 */
using System.Runtime.CompilerServices;
using Korvath.Engine.Physics;

namespace Korvath.Engine.Tests.Physics;

public class MotionTests : PhysicsTest
{
    [Theory]
    [InlineData(6)]
    [InlineData(300)]
    public void A_mover_slides_along_a_thin_wall_and_never_through_it(float speed)
    {
        Place(new BoxHull { Size = new Vector3(900, 1, 900) }, y: -0.5f);
        Wall(0, 2, 900, 0.02f);
        var mover = Figure().Node.Add<Mover>();
        var heard = mover.Node.Add<Witness>().Heard;

        // At speed 300 each call covers 10 units along both axes, far more than the wall's 0.02,
        // so testing only the end position would miss it.
        for (var i = 0; i < 30; i++)
            mover.Move(new Vector3(1, 0, 1) * speed / 30);

        // The wall's near face is at 2 - 0.01 = 1.99, and the radius of 0.5 leaves 1.49.
        Assert.Equal(1.49f, mover.Node.Position.Z, 0.01f);
        Assert.Equal(speed, mover.Node.Position.X, 0.05f);
        Assert.Contains("bump", heard);
    }

    [Fact]
    public void A_mover_cannot_squeeze_through_a_gap_narrower_than_itself()
    {
        // The inner edges lie at -0.4 and 0.4, a gap of 0.8 for a figure 1 wide.
        Wall(-2.4f, 2, 4, 0.1f);
        Wall(2.4f, 2, 4, 0.1f);
        var mover = Figure(0.1f).Node.Add<Mover>();

        for (var i = 0; i < 60; i++)
            mover.Move(Vector3.UnitZ * 0.4f);

        // Centred against both corners at z 1.95, the figure stops about sqrt(0.25 - 0.16) = 0.3
        // short, near 1.65.
        Assert.InRange(mover.Node.Position.Z, 1.4f, 1.8f);
    }

    [Fact]
    public void A_body_glides_evenly_between_physics_steps_and_accepts_a_placement()
    {
        const float frame = 1f / 144;
        var body = Place(new Body { Velocity = Vector3.UnitZ * 5 });
        // A few frames pass first so that the even glide is measured once it is under way.
        Step(5, frame);
        for (var i = 0; i < 100; i++)
        {
            var before = body.Node.Position.Z;
            Step(1, frame);
            Assert.Equal(5 * frame, body.Node.Position.Z - before, 1e-3f);
        }

        body.Node.Position = new Vector3(40, 0, 0);
        Step(10, frame);
        Assert.Equal(40, body.Position.X);
        // The velocity survives the placement: ten frames at 5 units a second cover about 0.35,
        // and the lower bound allows the shown position to lag.
        Assert.InRange(body.Node.Position.Z, 0.1f, 0.4f);
    }

    [Fact]
    public void A_thrown_body_stops_at_a_wall_and_comes_to_rest_on_the_ground()
    {
        Wall(0, 3, 10, 0.05f);
        var body = Place(new SphereHull { Radius = 0.2f }, y: 1).Node.Add(new Body { UsesGravity = true, Mass = 2 });

        body.Push(new Vector3(0, 6, 200));
        RunFor(3, 1f / 30);

        // The wall face at 2.975 less the radius gives z 2.775. No floor hull is placed, so
        // resting at y 0.2 depends on the physics' own ground at zero.
        Assert.True(
            Vector3.Distance(new Vector3(0, 0.2f, 2.775f), body.Node.Position) < 0.01f,
            $"{body.Node.Position}"
        );
        Assert.True(body.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void Solid_bodies_part_and_a_mover_shoves_through_them()
    {
        // All twelve start in the same spot, so there is no direction between their centres to
        // push them apart along.
        var bodies = Enumerable.Range(0, 12).Select(_ => Figure(z: 5).Node.Add(new Body { Drag = 10 })).ToList();
        var mover = Figure().Node.Add<Mover>();
        var heard = mover.Node.Add<Witness>().Heard;

        for (var i = 0; i < 120; i++)
        {
            mover.Move(Vector3.UnitZ * 0.1f);
            Step();
        }
        RunFor(1);

        Assert.Equal(12, mover.Node.Position.Z, 0.01f);
        Assert.Contains("bump", heard);
        // Figures are 1 wide; 0.95 tolerates a slight overlap after the second of settling.
        foreach (var (first, second) in bodies.SelectMany(body => bodies.Except([body]), (a, b) => (a, b)))
            Assert.True(Vector3.Distance(first.Position, second.Position) > 0.95f);
    }

    [Fact]
    public void A_destroyed_body_that_slid_along_a_wall_is_not_kept_by_the_physics()
    {
        Wall(0, 0.6f, 10, 0.05f);
        var gone = SlideAndDestroy();
        Step(3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    // Apart, so that no reference to the body lingers in the test's own frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SlideAndDestroy()
    {
        var body = Figure().Node.Add(new Body { Velocity = Vector3.UnitZ * 5 });
        Step(10);
        body.Node.Destroy();
        // Steps once after the destruction, and the caller steps three times more, so that physics
        // can let go of its contacts before the collection.
        Step();
        return new WeakReference(body.Node);
    }
}
