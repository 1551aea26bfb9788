/*
 * Renders small scenes in a hidden window and checks the pixels read back or the renderer's own
 * counts. Run opens the window, starts the world with a camera 20 units above the origin, and
 * calls by reflection the one public method that its argument names. That check spawns nodes into
 * the world and draws them through the shared renderer, without clearing up what it spawned. So a
 * check counts on a freshly started world, and a failed assertion leaves Run as an exception.
 */
using Korvath.Content.Kit.Meshes;
using Korvath.Desktop.Windowing;
using Korvath.Engine.Graphics;
using Korvath.Engine.Particles;
using Korvath.Engine.Widgets;
using Korvath.Rendering;
using Korvath.Rendering.Gpu;
using Korvath.Rendering.Icons;

namespace Korvath.Desktop.Tests.Programs;

/// <summary>Checks of the renderer that need a display. Each looks straight down on the world's origin.</summary>
internal sealed class Easel(Window window, Renderer renderer)
{
    /// <summary>
    /// Width and height of the picture in pixels. The index sums below rely on it for both the row
    /// length and the row count.
    /// </summary>
    private const int Side = 128;
    private const int SettlingFrames = 20;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Mesh Sheet = Shapes.Flat(Outline.Rectangle(100, 100)).ToMesh();
    private static readonly Mesh Cube = Shapes.Box(1, 1, 1).ToMesh();

    public static int Run(string check)
    {
        using var window = new Window(hidden: true);
        using var renderer = new Renderer(window.Gl);
        World.Start(new WorldOptions { Width = Side, Height = Side });
        var camera = Node.Spawn("Camera").Add(new Camera { SolidClear = Color.Black });
        camera.Node.Position = new Vector3(0, 20, 0);
        camera.Node.Euler = new Vector3(90, 0, 0);

        // GetMethod finds public methods only, so a check must stay public and take no parameters.
        typeof(Easel).GetMethod(check)!.Invoke(new Easel(window, renderer), null);
        // Zero is OpenGL's "no error", so an error left behind by the drawing fails the program
        // even when the assertions held.
        return (int)window.Gl.GetError();
    }

    /// <summary>
    /// Red is put first yet has the higher order, so neither the order of spawning nor depth may
    /// decide. The turn gives the two sheets different transforms in the same plane, where depths
    /// that differ only by rounding would show as specks; hence every pixel is checked.
    /// </summary>
    public void Ground_layers_in_one_plane_cover_each_other_by_order()
    {
        Put(
            Sheet,
            new Material
            {
                Shading = Shading.Ground,
                Color = Red,
                Order = 2,
            }
        )
            .Node.Turn(0, 30, 0);
        Put(
            Sheet,
            new Material
            {
                Shading = Shading.Ground,
                Color = Blue,
                Order = 1,
            }
        );

        Assert.All(Photograph(), pixel => AssertNear(Red, pixel));
    }

    public void Transparent_things_blend_from_far_to_near()
    {
        Put(Sheet, Material.Unlit, y: 2).Tint = Red.WithAlpha(0.5f);
        Put(Sheet, Material.Unlit, y: 1).Tint = Blue.WithAlpha(0.5f);

        // Blue, the farther one, blends over black first and gives (0, 0, 0.5). Half of red over
        // that gives (0.5, 0, 0.25); the other order would give (0.25, 0, 0.5).
        AssertNear(new Color(0.5f, 0, 0.25f), Middle(Photograph()));
    }

    /// <summary>
    /// The cube stands outside the picture, but its shadow falls on the origin. Culling casters by
    /// the camera's view alone would lose it.
    /// </summary>
    public void A_caster_out_of_view_throws_a_tinted_shadow_into_it()
    {
        Put(Sheet, Material.Ground);
        var cloud = Put(Cube, Material.Lit, x: -11.2f, y: 15, z: -7);
        Assert.False(cloud.IsSeen);

        var picture = Photograph();

        AssertNear(Atmosphere.Current.ShadowTint, Middle(picture));
        AssertNear(Color.White, picture[0]);
    }

    public void A_flashing_crowd_takes_no_more_calls_and_allocates_nothing()
    {
        Put(Cube, Material.Lit);
        Settle();
        // The count for a single cube is the yardstick: 300 more, each with its own flash value,
        // must fit into the same number of calls.
        var callsForOne = renderer.Stats.DrawCalls;
        for (var i = 0; i < 300; i++)
            Put(Cube, Material.Lit, x: i / 100f).OwnMaterial[MaterialProperty.Flash] = i / 300f;
        Settle();
        var triangles = renderer.Stats.Triangles;
        // This sheet spans x from 450 to 550, out of view. The triangles were counted before it
        // came, so an equal count later shows that it is skipped.
        Put(Sheet, Material.Lit, x: 500);

        // Spawning allocates, so the counter is read only after everything is put and earlier
        // frames have settled. It covers this thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Settle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal((callsForOne, triangles), (renderer.Stats.DrawCalls, renderer.Stats.Triangles));
    }

    public void A_thing_a_few_pixels_across_is_drawn_and_shadowed_by_its_plain_twin()
    {
        var ball = Detail.Twinned(() => Shapes.Sphere(0.5f, sides: 16, rings: 8));
        var (fine, plain) = (ball.TriangleCount, ball.Distant!.TriangleCount);
        renderer.Draw();
        // What the empty scene draws is taken off both later counts, leaving the ball's own
        // triangles.
        var bare = renderer.Stats.Triangles;

        var view = Put(ball, Material.Lit);
        renderer.Draw();
        var far = renderer.Stats.Triangles - bare;
        view.Node.Scale = new(12);
        renderer.Draw();
        var near = renderer.Stats.Triangles - bare;

        Assert.True(plain < fine, $"The twin has {plain} triangles against {fine}.");
        // Twice, because the ball is drawn once for the view and once for its shadow. Both passes
        // have to pick the same mesh, or the sum would mix fine and plain.
        Assert.Equal(2 * fine, near);
        Assert.Equal(2 * plain, far);
    }

    public void Meshes_that_are_no_longer_drawn_are_released()
    {
        var view = Put(Cube, Material.Ground);
        for (var i = 0; i < 50; i++)
        {
            view.Mesh = new Mesh("Passing", Sheet.Vertices, Sheet.Indices);
            renderer.Draw();
        }

        // All the passing meshes have been drawn by now. The draw between the two releases uses
        // only the last one, which leaves the second release a single mesh to keep.
        renderer.ReleaseUnused();
        renderer.Draw();
        renderer.ReleaseUnused();

        Assert.Equal(1, renderer.ResourceCount);
        AssertNear(Color.White, Middle(Photograph()));
    }

    public void Sprites_and_meshes_kept_ready_are_made_before_they_are_drawn_and_never_released()
    {
        Put(Cube, Material.Ground);
        renderer.Draw();
        var held = renderer.ResourceCount;

        Sprite.KeepReady([new Sprite("Ready", 4, 4, () => new byte[4 * 4 * 4])]);
        Mesh.KeepReady([new Mesh("Ready", Sheet.Vertices, Sheet.Indices)]);
        renderer.Draw();
        // Neither the sprite nor the mesh is placed in the scene, so the two extra resources come
        // from KeepReady alone.
        Assert.Equal(held + 2, renderer.ResourceCount);

        for (var i = 0; i < 2; i++)
        {
            renderer.ReleaseUnused();
            renderer.Draw();
        }
        renderer.ReleaseUnused();
        Assert.Equal(held + 2, renderer.ResourceCount);
    }

    public void An_icon_shows_its_mesh_inside_an_ink_outline()
    {
        using var painter = new SpritePainter(window.Gl);
        var ball = Shapes.Sphere(1, 24, 12).Paint(Red).Glowing(1).ToMesh();
        var icon = new MeshIcon("Ball", Side, () => ball) { Outline = 0.1f };

        var picture = ToColors(painter.Paint(icon));

        AssertNear(Red, Middle(picture));
        // Row 64, column 8: near the left edge, where the outline runs around the ball.
        AssertNear(icon.Ink, picture[Side * Side / 2 + Side / 16]);
        Assert.Equal(Color.Clear, picture[0]);
    }

    public void Widgets_are_filled_masked_and_faded_from_back_to_front()
    {
        var screen = Node.Spawn("Widgets").ScreenCanvas("Screen");
        screen.Image("Bar").Tinted(Red).Filled(FillStyle.Rightward, 0.5f);
        var upperHalf = screen.Panel("Window").Across(Anchor.Top, Canvas.DesignSize.Y / 2).With(new Mask());
        upperHalf.Image("Veil").Stretched(-Canvas.DesignSize.Y).Tinted(Blue).With(new FadeGroup { Alpha = 0.5f });

        var picture = Photograph();

        // Red fills the left half and the veil lies over the top half at alpha 0.5, so each
        // quarter has its own colour. The lower two samples hold no blue, which shows that the
        // mask cuts the veil off.
        AssertNear(new Color(0.5f, 0, 0.5f), At(picture, left: 0.25f, top: 0.25f));
        AssertNear(new Color(0, 0, 0.5f), At(picture, left: 0.75f, top: 0.25f));
        AssertNear(Red, At(picture, left: 0.25f, top: 0.75f));
        AssertNear(Color.Black, At(picture, left: 0.75f, top: 0.75f));
    }

    public void A_letter_stands_in_its_colour_inside_its_outline()
    {
        var label = Node.Spawn("Widgets").ScreenCanvas("Screen").Label("Letter", "I", 1500).Tinted(Red).Get<Label>();
        label.OutlineColor = Blue;

        // The right half of the middle row, 64 pixels from the letter's stem to the edge. The
        // outline is then found as the bluest pixel, wherever its exact place is.
        var outward = Photograph().Skip(Side * Side / 2 + Side / 2).Take(Side / 2).ToList();

        AssertNear(Red, outward[0]);
        AssertNear(Blue, outward.MaxBy(pixel => pixel.B));
        AssertNear(Color.Black, outward[^1]);
    }

    public void Particles_cover_or_add_to_what_lies_behind_until_they_die()
    {
        Put(Sheet, Material.Ground).Tint = Blue;
        var puff = new ParticleSettings
        {
            Count = 1,
            Size = 2,
            Shape = EmitterShape.Sphere(0),
            Colors = [Red],
        };
        // Red covers the blue sheet in the first pass and adds up to (1, 0, 1) in the second. The
        // first puff must be gone before the second starts, which the last assertion of each pass
        // makes sure of.
        foreach (var (isAdditive, expected) in new[] { (false, Red), (true, new Color(1, 0, 1)) })
        {
            Node.Spawn("Puffs")
                .Child("Puff", Vector3.UnitY)
                .Add(new ParticleEmitter(puff with { Additive = isAdditive }))
                .Play();
            World.Step(Clock.LongestFrame);
            var picture = Photograph();
            AssertNear(expected, Middle(picture));
            AssertNear(Blue, picture[0]);

            for (var i = 0; i < SettlingFrames; i++)
                World.Step(Clock.LongestFrame);
            AssertNear(Blue, Middle(Photograph()));
        }
    }

    public void A_shader_that_does_not_compile_is_an_error_of_one_line()
    {
        var error = Assert.Throws<RenderingException>(() => new Shader(window.Gl, "Sky", "main 1"));

        // The message has to name the vertex stage, so that stage's failure must be the one
        // reported.
        Assert.Matches(@"^The shader Sky\.vert\.glsl [^\n]+$", error.Message);
    }

    private static MeshView Put(Mesh mesh, Material material, float x = 0, float y = 0, float z = 0)
    {
        var node = Node.Spawn(mesh.Name);
        node.Position = new Vector3(x, y, z);
        return node.Add(new MeshView { Mesh = mesh, Material = material });
    }

    private static Color Middle(Color[] picture) => picture[Side * Side / 2 + Side / 2];

    /// <summary>
    /// Takes fractions from the top left corner, each below 1. Left 0.25 and top 0.75 give 96 * 128
    /// + 32 = 12320.
    /// </summary>
    private static Color At(Color[] picture, float left, float top) =>
        picture[(int)(top * Side) * Side + (int)(left * Side)];

    private static Color[] ToColors(byte[] pixels) =>
        [.. pixels.Chunk(4).Select(rgba => Color.Of(new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) / 255))];

    /// <summary>
    /// The distance spans all four channels, alpha included. In a single channel 0.02 is about 5
    /// steps of 255, enough for the rounding to bytes.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"{actual} is not {expected}.");

    /// <summary>
    /// Draws without stepping the world, so the scene stays the same from frame to frame.
    /// </summary>
    private void Settle()
    {
        for (var i = 0; i < SettlingFrames; i++)
            renderer.Draw();
    }

    private Color[] Photograph()
    {
        renderer.Draw();
        return ToColors(renderer.ReadPixels());
    }
}
