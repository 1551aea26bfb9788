/*
 * Flies a node with a trail along Z, then switches it off and on elsewhere to check that reuse
 * drops the old points and that length follows time, not frame count.
 */
using Korvath.Engine.Particles;

namespace Korvath.Engine.Tests.Particles;

public class TrailRibbonTests : WorldTest
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_reused_trail_shows_only_the_last_seconds_of_its_new_flight(int framesPerSecond)
    {
        var trail = Spawn(node => node.Add(new TrailRibbon { Seconds = 0.25f })).Get<TrailRibbon>();
        Fly(0.5f);

        trail.Node.Active = false;
        trail.Node.Active = true;
        trail.Node.Position = new Vector3(50, 0, 0);
        Fly(0.1f);
        Assert.All(trail.Points.ToArray(), point => Assert.Equal(50, point.X));

        Fly(1);
        Assert.Equal(trail.Node.Position, trail.Points[0]);
        // Speed 20 for 0.25 seconds gives 5 units. At 10 frames per second that is 2.5 frames, so
        // the tail has to end between two recorded positions.
        Assert.Equal(5, Vector3.Distance(trail.Points[0], trail.Points[^1]), 0.01f);

        void Fly(float seconds)
        {
            for (var frame = 0; frame < seconds * framesPerSecond; frame++)
            {
                trail.Node.Position += Vector3.UnitZ * 20 / framesPerSecond;
                Step(1, 1f / framesPerSecond);
            }
        }
    }
}
