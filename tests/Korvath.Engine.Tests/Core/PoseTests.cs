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
        var node = new Node("Node") { Euler = new Vector3(pitch, yaw, 0) };
        Near(new Vector3(x, y, z), node.Forward);

        node.LookAlong(new Vector3(x, y, z));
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

        Near(new Vector3(5, 0, -5), node.Position);
        Near(new Vector3(20, 200, 30), node.Euler);
        Near(Vector3.One, node.WorldScale);
    }

    [Fact]
    public void A_collapsed_parent_gives_no_NaN_and_a_NaN_is_refused()
    {
        var node = new Node("Node") { Position = Vector3.One };
        node.SetParent(new Node("Parent") { Scale = Vector3.Zero });

        Near(Vector3.One, node.LocalPosition);
        Assert.Throws<ArgumentException>(() => node.Position = new Vector3(float.NaN));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
