/*
 * Checks how LookForward and ConstraintRotate turn a node, by stepping a game and reading the
 * node's orientation afterwards.
 */
namespace Korvath.Game.Tests.Core;

public sealed class TransformTests : GameTest
{
    [Fact]
    public void A_reused_projectile_faces_its_flight_and_not_the_jump_to_its_launcher()
    {
        var shell = Spawn(node => node.Add<LookForward>());
        Game.Step();
        shell.Active = false;
        // The move happens while the node is inactive. Were it taken for flight, the shell would
        // face -Z and Forward.Z would be -1.
        shell.Position = new Vector3(0, 0, -9);
        shell.Active = true;
        Game.Step();
        Assert.Equal(1, shell.Forward.Z, 3);

        shell.Position += Vector3.UnitX;
        Game.Step();
        Assert.Equal(1, shell.Forward.X, 3);
    }

    [Fact]
    public void A_follower_copies_a_spin_until_the_spinner_is_gone()
    {
        var spinner = Spawn(node => node.Add(new SimpleConstantRotate { rotationSpeed = 90 }));
        var follower = Spawn(node => node.Add(new ConstraintRotate { sender = spinner }));

        Game.RunFor(1);
        // One second at speed 90 ends at 270, which is -90 degrees on a full circle.
        Assert.Equal(270, follower.Euler.Z, 1);

        spinner.Destroy();
        Game.Step(2);
        Assert.Equal(Quaternion.Identity, follower.Rotation);
    }
}
