/*
 * Checks the maths behind node poses: angles and directions, re-parenting, world positions down a
 * tree and rotation blending, along with the rounding, dice and curve helpers. Nodes are built
 * directly and no step is run, so a pose has to be right as soon as it is read. Near compares
 * vectors and Euler angles alike, within a distance of a thousandth.
 */
using Korvath.Engine.Animation;

namespace Korvath.Engine.Tests.Core;

public sealed class PoseTests : WorldTest
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(0, 180, 0, 0, -1)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(330, 270, -0.866025f, 0.5f, 0)]
    public void Angles_and_directions_agree(float pitch, float yaw, float x, float y, float z)
    {
        // Positive pitch looks down, and yaw turns from +Z towards +X. For 330 and 270 the height
        // is sin 30 = 0.5 and x is -cos 30 = -0.866.
        var node = new Node("Node") { Euler = new Vector3(pitch, yaw, 0) };
        Near(new Vector3(x, y, z), node.Forward);

        node.LookAlong(new Vector3(x, y, z));
        // A zero direction points nowhere and must leave the rotation as it was.
        node.LookAlong(Vector3.Zero);
        Near(new Vector3(pitch, yaw, 0), node.Euler);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_the_node()
    {
        var parent = new Node("Parent")
        {
            Position = new(1, 2, 3),
            Euler = new(10, 70, 20),
            Scale = new(2),
        };
        var node = new Node("Node") { Position = new(4, 0, -5), Euler = new(20, 200, 30) };

        node.SetParent(parent);
        parent.Position += Vector3.UnitX;

        // World x goes from 4 to 5 with the parent's move, while the parent's scale of 2 leaves
        // the world scale at 1.
        Near(new Vector3(5, 0, -5), node.Position);
        Near(new Vector3(20, 200, 30), node.Euler);
        Near(Vector3.One, node.WorldScale);
    }

    [Fact]
    public void Whatever_was_read_in_between_a_tree_follows_every_move_of_its_root()
    {
        var root = new Node("Root");
        var arm = root.Child("Arm", Vector3.UnitX);
        var hand = arm.Child("Hand", Vector3.UnitX);
        var stick = hand.Child("Stick");
        var finger = hand.Child("Finger", Vector3.UnitY);

        // A read between two moves could leave an old pose behind, so the nodes are read at
        // different moments; the finger is first read only after the turn.
        Near(new Vector3(2, 0, 0), stick.Position);
        root.Position = Vector3.UnitZ;
        Near(new Vector3(1, 0, 1), arm.Position);
        root.Position = 2 * Vector3.UnitZ;
        root.Position = 3 * Vector3.UnitZ;
        Near(new Vector3(2, 0, 3), stick.Position);
        root.Turn(0, 90, 0);
        // The turn takes +X to -Z, so the hand, 2 away from the root at z = 3, is now at z = 1.
        Near(new Vector3(0, 1, 1), finger.Position);
        Near(new Vector3(0, 0, 1), stick.Position);

        var version = finger.PoseVersion;
        // With the arm back on the root only the hand's offset of 1 remains, which gives z = 3 - 1
        // = 2.
        arm.LocalPosition = Vector3.Zero;
        Assert.NotEqual(version, finger.PoseVersion);
        Near(new Vector3(0, 1, 2), finger.Position);
    }

    [Fact]
    public void A_collapsed_parent_gives_no_NaN_and_a_NaN_is_refused()
    {
        var node = new Node("Node") { Position = Vector3.One };
        // A scale of zero has no inverse, so the local position has to come out as a finite value
        // without one.
        node.SetParent(new Node("Parent") { Scale = Vector3.Zero });

        Near(Vector3.One, node.LocalPosition);
        Assert.Throws<ArgumentException>(() => node.Position = new Vector3(float.NaN));
    }

    [Fact]
    public void Rotations_compare_by_either_sign_blend_the_short_way_and_bear_a_zero_one()
    {
        var back = Rotations.Yaw(180);
        // A quaternion and its negative are the same rotation.
        Assert.True(Rotations.AreAlike(back, -back));
        Assert.True(Rotations.AreAlike(back, Rotations.Look(-Vector3.UnitZ)));

        // The short way from 350 to 10 is 20 degrees through 0. A weight of 2 stops at the end, at
        // 10 rather than 30.
        Near(Vector3.Zero, Rotations.Blend(Rotations.Yaw(350), Rotations.Yaw(10), 0.5f).ToEuler());
        Near(new Vector3(0, 10, 0), Rotations.Blend(Rotations.Yaw(350), Rotations.Yaw(10), 2).ToEuler());
        Near(new Vector3(0, 90, 0), Rotations.Blend(default, Rotations.Yaw(90), 1).ToEuler());
        Near(new Vector3(0, 270, 0), Rotations.Yaw(-90).ToEuler());
    }

    [Fact]
    public void Halves_round_to_even_whole_ranges_exclude_their_top_and_curves_hold_past_their_ends()
    {
        Assert.Equal([2, 4, -2, 0], new[] { 2.5f, 3.5f, -2.5f, 0.5f }.Select(Maths.Round));
        // Unit gives zero for a vector that is too short; the limit lies between 9e-6 and 2e-5.
        Assert.Equal(Vector3.Zero, new Vector3(9e-6f, 0, 0).Unit());
        Assert.Equal(Vector3.UnitX, new Vector3(2e-5f, 0, 0).Unit());

        var dice = new Dice(7);
        var drawn = Enumerable.Range(0, 1000).Select(_ => dice.Whole(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], drawn.Order());

        // The curve rises above 1 before its last key. Outside the keys it holds the end values: 0
        // at time -1 and 1 at time 5.
        var curve = new Curve((0, 0), (0.7f, 1.15f), (1, 1));
        Assert.Equal([0, 0, 1, 1], new[] { -1f, 0, 1, 5 }.Select(curve.At));
        Assert.InRange(curve.At(0.85f), 1, 1.15f);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
