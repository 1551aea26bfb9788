/*
 * Checks which enter, held and exit messages trigger hulls send, and to whom. Tests place
 * overlapping hulls, step the world so that physics notices, and compare the ordered words a
 * Witness wrote down. Changes made between steps are seen at the next one, so each change needs
 * its own steps before the next is made.
 */
using Korvath.Engine.Physics;

namespace Korvath.Engine.Tests.Physics;

public class TriggerTests : PhysicsTest
{
    [Fact]
    public void Both_sides_and_the_owner_of_a_child_hull_hear_one_enter_and_one_exit()
    {
        var hero = Node.Spawn("Hero");
        var mover = hero.Add<Mover>();
        // The hull sits on a child while the witness sits on the hero, so messages have to reach
        // the owner.
        hero.Child("PickUp").Add(new CapsuleHull { IsTrigger = true });
        // Reaches down only to y 0.9, above the pad's top, so this second hull must add no
        // messages.
        hero.Child("Elsewhere").Add(new SphereHull { Radius = 0.1f, Centre = Vector3.UnitY });
        var pad = Place(new BoxHull { IsTrigger = true }, z: 3);
        Witness[] witnesses = [hero.Add<Witness>(), pad.Node.Add<Witness>()];

        for (var i = 0; i < 60; i++)
        {
            mover.Move(Vector3.UnitZ * 0.1f);
            Step();
        }

        Assert.All(witnesses, witness => Assert.Equal(["enter", "exit"], witness.Heard));
        Assert.All(witnesses, witness => Assert.InRange(witness.StepsHeld, 14, 18));
    }

    [Fact]
    public void Resizing_and_teleporting_count_and_switching_off_is_silent()
    {
        var magnet = Place(new CapsuleHull { IsTrigger = true });
        var heard = magnet.Node.Add<Witness>().Heard;
        var coin = Place(new SphereHull { IsTrigger = true }, x: -20);
        Step(2);
        Assert.Empty(heard);

        // The coin is 20 away, so radius 25 takes it in: the first enter.
        magnet.Radius = 25;
        Step(2);
        // Switching off sends no exit, but switching on again counts as a new meeting: the second
        // enter. Only the teleport gives the exit.
        coin.Enabled = false;
        coin.Enabled = true;
        Step(2);
        magnet.Node.Position = new Vector3(0, 0, 256);
        Step(2);

        Assert.Equal(["enter", "enter", "exit"], heard);
    }

    [Fact]
    public void A_hull_switched_off_earlier_in_the_step_sends_nothing()
    {
        var mine = Place(new SphereHull { IsTrigger = true });
        var witness = mine.Node.Add<Witness>();
        // Both figures overlap the sphere from the start. The first enter disables it, so the
        // second, due in the same step, must be dropped.
        witness.OnEntered = () => mine.Enabled = false;
        Figure(0.2f);
        Figure(-0.2f);

        Step(5);

        Assert.Equal(["enter"], witness.Heard);
    }

    [Fact]
    public void Layers_that_do_not_meet_hear_nothing()
    {
        var pickUp = Place(new SphereHull { IsTrigger = true });
        pickUp.Node.Layer = Layer.Named("Bot");
        var heard = Wall(0, 0, 1, 1).Node.Add<Witness>().Heard;
        // Takes effect before the first step, so the overlapping pair is not reported until the
        // layer changes.
        Collisions.SetMeeting(pickUp.Node.Layer, Layer.Default, false);
        Step(2);
        Assert.Empty(heard);

        pickUp.Node.Layer = Layer.Default;
        Step(2);
        Assert.Equal(["enter"], heard);
    }

    /// <summary>
    /// Turned by 45 degrees, the plank runs through (2, -2) and away from (2, 2). The capsule at
    /// (0.8, 0.8) is 1.13 from its axis, beyond 0.5 + 0.5, though a box around the turned plank
    /// would contain it. Upright, the half heights 0.5 + 1 put the limit at 1.5, between 1.4 and
    /// 1.6.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0, -2, true)]
    [InlineData(true, 2, 0, 2, false)]
    [InlineData(true, 0.6f, 0, 0.6f, true)]
    [InlineData(false, 0.8f, 0, 0.8f, false)]
    [InlineData(false, 0, 1.4f, 0, true)]
    [InlineData(false, 0, 1.6f, 0, false)]
    public void A_turned_box_meets_only_what_it_really_touches(bool isBox, float x, float y, float z, bool meets)
    {
        var plank = Place(new BoxHull { Size = new Vector3(8, 1, 1), IsTrigger = true });
        plank.Node.Euler = new Vector3(0, 45, 0);
        var other = Place<Hull>(isBox ? new BoxHull() : new CapsuleHull(), x, z, y);
        var heard = other.Node.Add<Witness>().Heard;

        Step(2);

        Assert.Equal(meets, heard.Count > 0);
    }
}
