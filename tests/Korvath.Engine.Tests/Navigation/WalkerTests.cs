/*
 * Checks how walkers find their way round obstacles, avoid each other and obey their switches.
 * Tests place obstacles and walkers on the ground, give a goal with WalkTo and let time pass with
 * Step or RunFor, then look at positions and at WayLeft. Most distances follow from the shared
 * goal, which lies 10 units along z from the origin.
 */
using Korvath.Engine.Navigation;
using Korvath.Engine.Physics;
using Korvath.Engine.Tests.Physics;

namespace Korvath.Engine.Tests.Navigation;

public class WalkerTests : PhysicsTest
{
    private static readonly Vector3 Goal = new(0, 0, 10);

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_walker_finds_its_way_out_of_a_pocket_and_round_a_disc(int frameRate)
    {
        // A pocket open only towards -z, away from the goal: the walker must first go back past z
        // = -1, which makes the way 14 to 18 long instead of 10.
        Obstacle[] walls = [Block(0, 3, 6, 0.2f), Block(-3, 1, 0.2f, 4), Block(3, 1, 0.2f, 4)];
        var disc = Place(new Obstacle { Radius = 2 }, z: 7);
        var walker = Place(new Walker { Speed = 10 });

        walker.WalkTo(Goal);
        Assert.InRange(walker.WayLeft, 14, 18);
        // Two seconds at speed 10 cover 20 units, enough for the longest way allowed above.
        for (var i = 0; i < 2 * frameRate; i++)
        {
            Step(1, 1f / frameRate);
            Assert.True(Vector3.Distance(walker.Node.Position, disc.Node.Position) > 2.3f);
            Assert.DoesNotContain(walls, wall => IsInside(walker, wall));
        }

        AssertAt(Goal, walker);
    }

    [Fact]
    public void The_route_follows_obstacles_that_switch_on_and_off()
    {
        var wall = Block(0, 5, 10, 1);
        var walker = Place(new Walker());
        walker.WalkTo(Goal);
        Assert.True(walker.WayLeft > 14);

        wall.Enabled = false;
        // Switching the wall off makes the known route stale, and WayLeft then gives the straight
        // 10.
        Assert.True(walker.IsRouteStale);
        Assert.Equal(10, walker.WayLeft);

        RunFor(1.3f);
        wall.Enabled = true;
        RunFor(5);
        AssertAt(Goal, walker);
    }

    [Fact]
    public void A_blocked_or_shut_off_goal_gives_the_nearest_point_on_the_walkers_side()
    {
        // Four walls form a closed pen, and the fifth block covers the goal itself.
        Block(-12, 0, 1, 101);
        Block(12, 0, 1, 101);
        Block(0, 50, 25, 1);
        Block(0, -50, 25, 1);
        Block(0, 10, 6, 1);
        var walker = Place(new Walker { Radius = 0.5f }, z: 20);

        walker.WalkTo(Goal);
        RunFor(4);
        // The block ends at z = 10.5 and the radius is 0.5, so the centre stops at 11, on the side
        // the walker came from.
        AssertAt(new Vector3(0, 0, 11), walker);

        walker.WalkTo(new Vector3(14, 0, 11));
        RunFor(4);
        // The goal is outside the pen. The wall's inner face at x = 11.5 leaves 11 for the centre.
        AssertAt(new Vector3(11, 0, 11), walker);
    }

    [Fact]
    public void Everyone_in_a_crowd_reaches_the_same_point_and_then_makes_room()
    {
        Block(0, 5, 4, 1);
        var crowd = Enumerable.Range(0, 40).Select(i => Place(new Walker(), i % 8 - 4, -i / 8)).ToList();
        var waiting = crowd.ToList();

        crowd.ForEach(walker => walker.WalkTo(Goal));
        for (var i = 0; i < 600; i++)
        {
            Step();
            // A walker is struck off once it has come within 0.1 of the goal, so they may take
            // turns there and need not hold the point together.
            waiting.RemoveAll(walker => Vector3.Distance(walker.Node.Position, Goal) < 0.1f);
        }

        Assert.Empty(waiting);
        // Looks at the nearest neighbour of each walker after the last step, when the crowd must
        // have spread out again.
        Assert.All(crowd, walker => Assert.True(crowd.Except([walker]).Min(other => Gap(walker, other)) > 0.4f));
    }

    [Fact]
    public void Walkers_who_meet_head_on_pass_each_other()
    {
        var (first, second) = (Place(new Walker()), Place(new Walker(), z: Goal.Z));
        first.WalkTo(Goal);
        second.WalkTo(Vector3.Zero);

        for (var i = 0; i < 200; i++)
        {
            Step();
            Assert.True(Gap(first, second) > 0.3f, $"{Gap(first, second)}");
        }

        AssertAt(Goal, first);
        Assert.True(second.Node.Forward.Z < -0.95f);
    }

    [Fact]
    public void A_walker_obeys_stop_placement_stopping_distance_and_its_switch()
    {
        var walker = Place(new Walker { IsHalted = true, StopsWithin = 2 });
        walker.WalkTo(Goal);
        RunFor(1);
        AssertAt(Vector3.Zero, walker);

        walker.IsHalted = false;
        // The goal given while halted is kept: the walker sets out from its new place, 5 units
        // away, and stops 2 short.
        walker.Node.Position = new Vector3(5, 0, 10);
        RunFor(2);
        Assert.InRange(walker.WayLeft, 1.9f, 2);

        walker.Enabled = false;
        // An order given while switched off is not carried out later, so the walker stays at x =
        // 2.
        walker.WalkTo(Vector3.Zero);
        walker.Enabled = true;
        RunFor(1);
        AssertAt(new Vector3(2, 0, 10), walker);
    }

    [Fact]
    public void A_chase_among_obstacles_and_coins_allocates_nothing()
    {
        Block(0, 5, 4, 1);
        Figure().Node.Add<Witness>().Node.Add<Body>();
        var chasers = Enumerable.Range(0, 50).Select(i => Place(new Walker(), i % 10 - 5, -i / 10)).ToArray();
        for (var i = 0; i < 50; i++)
            Place(new SphereHull { IsTrigger = true }, i * 0.02f, y: 1);

        // The first run takes the one-time costs, such as compiling the methods, so that only the
        // steady state is measured.
        Chase();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Chase()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // The goal shifts by 0.05 in each frame, so the walkers cannot simply keep an
                // unchanged route.
                foreach (var chaser in chasers)
                    chaser.WalkTo(Goal + Vector3.UnitX * (frame * 0.05f));
                Step();
            }
        }
    }

    private static Obstacle Block(float x, float z, float width, float depth) =>
        Place(new Obstacle { Size = new Vector3(width, 1, depth) }, x, z);

    private static bool IsInside(Walker walker, Obstacle box)
    {
        var offset = Vector3.Abs(walker.Node.Position - box.Node.Position);
        // Counts as inside only when closer to the wall than half the radius on both axes, which
        // lets a walker brush along it.
        return offset.X < box.Size.X / 2 + walker.Radius / 2 && offset.Z < box.Size.Z / 2 + walker.Radius / 2;
    }

    /// <summary>
    /// Measured from centre to centre, so the radii are not taken off.
    /// </summary>
    private static float Gap(Walker first, Walker second) =>
        Vector3.Distance(first.Node.Position, second.Node.Position);

    private static void AssertAt(Vector3 point, Walker walker) =>
        Assert.True(Vector3.Distance(point, walker.Node.Position) < 0.1f, $"{walker.Node.Position} is not {point}");
}
