using Korvath.Content.Kit.Meshes;
using Korvath.Desktop.Windowing;
using Korvath.Engine.Graphics;
using Korvath.Rendering;
using Korvath.Rendering.Gpu;
using Korvath.Rendering.Icons;

namespace Korvath.Desktop.Tests.Programs;

/// <summary>Checks of the renderer that need a display. Each looks straight down on the world's origin.</summary>
internal sealed class Easel(Window window, Renderer renderer)
{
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

        typeof(Easel).GetMethod(check)!.Invoke(new Easel(window, renderer), null);
        return (int)window.Gl.GetError();
    }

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

        AssertNear(new Color(0.5f, 0, 0.25f), Middle(Photograph()));
    }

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
        var callsForOne = renderer.Stats.DrawCalls;
        for (var i = 0; i < 300; i++)
            Put(Cube, Material.Lit, x: i / 100f).OwnMaterial[MaterialProperty.Flash] = i / 300f;
        Settle();
        var triangles = renderer.Stats.Triangles;
        Put(Sheet, Material.Lit, x: 500);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Settle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal((callsForOne, triangles), (renderer.Stats.DrawCalls, renderer.Stats.Triangles));
    }

    public void Meshes_that_are_no_longer_drawn_are_released()
    {
        var view = Put(Cube, Material.Ground);
        for (var i = 0; i < 50; i++)
        {
            view.Mesh = new Mesh("Passing", Sheet.Vertices, Sheet.Indices);
            renderer.Draw();
        }

        renderer.ReleaseUnused();
        renderer.Draw();
        renderer.ReleaseUnused();

        Assert.Equal(1, renderer.ResourceCount);
        AssertNear(Color.White, Middle(Photograph()));
    }

    public void An_icon_shows_its_mesh_inside_an_ink_outline()
    {
        using var painter = new SpritePainter(window.Gl);
        var ball = Shapes.Sphere(1, 24, 12).Paint(Red).Glowing(1).ToMesh();
        var icon = new MeshIcon("Ball", Side, () => ball) { Outline = 0.1f };

        var picture = ToColors(painter.Paint(icon));

        AssertNear(Red, Middle(picture));
        AssertNear(icon.Ink, picture[Side * Side / 2 + Side / 16]);
        Assert.Equal(Color.Clear, picture[0]);
    }

    public void A_shader_that_does_not_compile_is_an_error_of_one_line()
    {
        var error = Assert.Throws<RenderingException>(() => new Shader(window.Gl, "Sky", "main 1"));

        Assert.Matches(@"^The shader Sky\.vert\.glsl [^\n]+$", error.Message);
    }

    private static MeshView Put(Mesh mesh, Material material, float x = 0, float y = 0, float z = 0)
    {
        var node = Node.Spawn(mesh.Name);
        node.Position = new Vector3(x, y, z);
        return node.Add(new MeshView { Mesh = mesh, Material = material });
    }

    private static Color Middle(Color[] picture) => picture[Side * Side / 2 + Side / 2];

    private static Color[] ToColors(byte[] pixels) =>
        [.. pixels.Chunk(4).Select(rgba => Color.Of(new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) / 255))];

    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"{actual} is not {expected}.");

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
