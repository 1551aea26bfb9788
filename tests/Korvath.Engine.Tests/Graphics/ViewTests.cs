/*
 * Checks what a camera shows and what views hand to a painter. The constructor places one camera
 * above the ground, tilted down by 48 degrees, and the first tests compare its rays and screen
 * points with the geometry. Draw runs View.DrawAll with a painter that only collects meshes, so
 * drawing is checked by the list that comes back.
 */
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Tests.Graphics;

public sealed class ViewTests : WorldTest
{
    private readonly Camera _camera;

    public ViewTests()
    {
        _camera = Node.Spawn("Camera").Add(new Camera());
        _camera.Node.Position = new Vector3(0, 44.6f, -40.1f);
        _camera.Node.Euler = new Vector3(48, 0, 0);
    }

    /// <summary>
    /// At 540 pixels wide the ground shown across stays 19.4 for both heights, so a taller window
    /// takes nothing from the sides.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 19.4f)]
    [InlineData(540, 1260, 19.4f)]
    [InlineData(1600, 900, 61.2f)]
    public void No_window_shows_less_than_the_lane(int width, int height, float across)
    {
        Host.Resize(width, height);

        var ray = _camera.RayThrough(new Vector2(width, height / 2f));
        // Follows the ray at the right edge to y = 0; Direction.Y is negative, so the subtraction
        // goes forward. The camera is at x = 0, so twice edge.X is the whole width.
        var edge = ray.Origin - ray.Direction * ray.Origin.Y / ray.Direction.Y;

        Assert.Equal(across, edge.X * 2, tolerance: 0.1f);
        Assert.True(_camera.Sees(edge - Vector3.UnitX * 0.1f));
        Assert.False(_camera.Sees(edge + Vector3.UnitX * 0.1f));
    }

    [Theory]
    [InlineData(3, 1, 8, true)]
    [InlineData(-5, 60, -70, false)]
    public void A_point_comes_back_from_the_screen_even_from_behind_the_camera(float x, float y, float z, bool isAhead)
    {
        var point = new Vector3(x, y, z);

        var pixel = _camera.ToScreen(point);

        Assert.Equal(isAhead, pixel.Z > 0);
        // The middle of the picture meets the ground close to the origin, so a point with positive
        // x and z lies to its right and above it, as screen y grows upwards.
        Assert.True(!isAhead || (pixel.X > Host.Width / 2 && pixel.Y > Host.Height / 2));
        Assert.True(Vector3.Distance(point, _camera.ToWorld(pixel.AsVector2(), pixel.Z)) < 1e-3f);
    }

    [Fact]
    public void A_view_is_seen_while_its_bounds_are_in_the_picture_on_a_drawn_layer()
    {
        var view = Show(new MeshView { Mesh = Mesh.Quad });
        Assert.True(view.IsSeen);

        view.Node.Position = new Vector3(12, 0, 0);
        Assert.False(view.IsSeen);

        // Scaled by 6, the quad reaches from x = 15 back to 9, which is inside the picture again.
        view.Node.Scale = new Vector3(6);
        Assert.True(view.IsSeen);

        _camera.Layers = LayerSet.All.Without(view.Node.Layer);
        Assert.False(view.IsSeen);
        Assert.Empty(Draw());
    }

    [Fact]
    public void Changing_a_views_own_material_leaves_the_shared_one_alone()
    {
        var shared = new Material();
        var view = new MeshView { Material = shared };

        // This name and MaterialProperty.Flash lead to the same value.
        view.OwnMaterial[MaterialProperty.Named("_Add")] = 0.7f;
        Assert.Equal((0.7f, 0), (view.Material[MaterialProperty.Flash], shared[MaterialProperty.Flash]));

        // Setting the shared material again must end the use of the earlier copy, and the next
        // OwnMaterial must not hand out the shared one.
        view.Material = shared;
        view.OwnMaterial.Color = Color.Black;
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void A_blend_shape_moves_one_view_and_not_the_shared_mesh()
    {
        var wide = Array.ConvertAll(Mesh.Quad.Vertices, vertex => vertex with { Position = vertex.Position * 5 });
        var target = new Mesh("Wide", wide, Mesh.Quad.Indices);
        Show(
            new MeshView
            {
                Mesh = Mesh.Quad,
                BlendTarget = target,
                BlendWeight = 0.5f,
            }
        );

        // Halfway between the quad's 0.5 and the target's 0.5 * 5 = 2.5.
        Assert.Equal(1.5f, Assert.Single(Draw()).Max.X);
        Assert.Equal(0.5f, Mesh.Quad.Vertices.Max(vertex => vertex.Position.X));
    }

    /// <summary>
    /// With a pitch of 0.5, a height of 2 makes four pieces. A split of 1 gives two of each kind,
    /// and one of 1.96 still leaves one upper piece. A height of 0.04 already counts as a piece,
    /// and the huge one is held to 200 in all.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0, 0)]
    [InlineData(0.04f, 0.14f, 1, 0)]
    [InlineData(2, 1, 2, 2)]
    [InlineData(2, 1.96f, 3, 1)]
    [InlineData(1e6f, 5e5f, 100, 100)]
    public void A_stack_shows_each_kind_by_its_share(float height, float split, int lower, int upper)
    {
        var upperMesh = new Mesh("Upper", [], []);
        var stack = Show(
            new StackView
            {
                Mesh = Mesh.Quad,
                UpperMesh = upperMesh,
                Pitch = 0.5f,
            }
        );
        stack.OwnMaterial[MaterialProperty.StackHeight] = height;
        stack.OwnMaterial[MaterialProperty.StackSplit] = split;

        Assert.Equal([.. Enumerable.Repeat(Mesh.Quad, lower), .. Enumerable.Repeat(upperMesh, upper)], Draw());
    }

    private static T Show<T>(T view)
        where T : View => Node.Spawn("View").Add(view);

    private List<Mesh> Draw()
    {
        var painter = new MeshList(_camera, []);
        View.DrawAll(painter);
        return painter.Meshes;
    }

    private sealed record MeshList(Camera Camera, List<Mesh> Meshes) : IPainter
    {
        public void Paint(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, float flash, bool castsShadow) =>
            Meshes.Add(mesh);

        public void PaintStrip(ReadOnlySpan<Vertex> strip, Material material) { }
    }
}
