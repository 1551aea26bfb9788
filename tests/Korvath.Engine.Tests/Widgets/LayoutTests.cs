/*
 * Checks where widgets land in the window, what a Canvas collects for drawing and how an Image is
 * cut into quads. Most tests build a small tree on the inherited Screen, change the window or the
 * tree, and compare pixel rectangles from PixelsOf with values worked out by hand. Y runs upward,
 * so the window's size is also its top right corner. The last test repeats a whole frame of
 * steering, counting and collecting to measure its allocations.
 */
using Korvath.Engine.Controls;
using Korvath.Engine.Graphics;
using Korvath.Engine.Widgets;

namespace Korvath.Engine.Tests.Widgets;

public class LayoutTests : WidgetTest
{
    /// <summary>
    /// The scale is the window's shorter side over 1080 in these cases: 540 / 1080 = 0.5 for the
    /// narrow window, 720 / 1080 = 2/3 for the wide one.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(270, 960, 0.25f)]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(1920, 960, 960 / 1080f)]
    public void A_widget_keeps_to_its_corner_scaled_by_width_when_narrow_and_larger_when_wide(
        int width,
        int height,
        float scale
    )
    {
        var counter = Screen.Panel("Counter").At(Anchor.TopRight, -140, -76).Sized(216, 60);
        Host.Resize(width, height);

        AssertNear(Host.Size - new Vector2(140, 76) * scale, PixelsOf(counter).Centre);
        AssertNear(new Vector2(216, 60) * scale, PixelsOf(counter).Size);
    }

    /// <summary>
    /// The window needs 1100 units plus 300 above and 100 below, 1500 in all. At 1280 by 720 a unit
    /// is 2/3 pixel, which leaves 1080 units of height and so a scale of 1080 / 1500. The tall
    /// windows have room to spare and keep 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1280, 720, 1080 / 1500f)]
    [InlineData(430, 1000, 1)]
    public void A_window_made_for_a_tall_screen_shrinks_to_stay_whole_in_a_wide_one(int width, int height, float scale)
    {
        var room = Screen.Panel("Room").With(new ScreenFit { Rise = 300, Drop = 100 });
        var window = room.Panel("Window").At(Anchor.Centre, 0, -100).Sized(900, 1100);
        Host.Resize(width, height);
        Step();

        var screen = new Rect(Vector2.Zero, Host.Size);
        var whole = PixelsOf(window);
        AssertNear(new Vector2(900, 1100) * scale * Canvas.PixelsPerUnit, whole.Size);
        Assert.True(
            screen.Contains(whole with { Max = whole.Max + new Vector2(0, 300 * scale * Canvas.PixelsPerUnit) })
        );
    }

    [Fact]
    public void A_screen_position_holds_inside_a_turned_and_scaled_parent()
    {
        var parent = Screen.Panel("Parent").Stretched(10, 20, 30, 40);
        // The margins run left, top, right, bottom and are halved into pixels: 5 from the left,
        // 540 - 15 = 525, 960 - 10 = 950, and 20 from the bottom.
        Assert.Equal(new Rect(new Vector2(5, 20), new Vector2(525, 950)), PixelsOf(parent));
        parent.Scale = new Vector3(2);
        parent.LocalEuler = new Vector3(0, 0, 90);
        var bar = parent.Panel("Bar").At(Anchor.Top).Sized(200, 20).Get<Widget>();

        bar.ScreenPosition = new Vector2(100, 700);

        AssertNear(new Vector2(100, 700), bar.ScreenRect.Centre);
        // 200 by 20 units are 100 by 10 pixels, doubled by the parent's scale and then swapped by
        // its quarter turn.
        AssertNear(new Vector2(20, 200), bar.ScreenRect.Size);
    }

    [Fact]
    public void Rows_and_columns_close_up_over_hidden_children()
    {
        var row = Screen.Row("Row", spacing: 20);
        var column = Screen.Column("Column", spacing: 20);
        foreach (var line in new[] { row, column })
        {
            line.Panel("First").Sized(100, 100);
            line.Panel("Hidden").Sized(100, 100).Hidden();
            line.Panel("Last").Sized(100, 100);
        }

        // Two children and one gap take 220 units, so the last centre lies 60 units, or 30 pixels,
        // from the middle. A gap kept for the hidden child would push it further out.
        AssertNear(Middle + new Vector2(30, 0), PixelsOf(row.GetNamed("Last")).Centre);
        AssertNear(Middle + new Vector2(0, -30), PixelsOf(column.GetNamed("Last")).Centre);
    }

    [Fact]
    public void The_draw_list_runs_back_to_front_with_fades_and_masks_applied()
    {
        var group = Screen.Image("Back").Sized(100, 100).With(new FadeGroup { Alpha = 0.5f }).With(new Mask());
        group.Label("Inner", "", 40).With(new FadeGroup { Alpha = 0.5f });
        Screen.Image("Hidden").Hidden();
        Screen.Image("Lowered").PlaceAmongSiblings = 0;
        List<PlacedFace> faces = [];

        Screen.Get<Canvas>().Collect(faces);

        // Lowered comes first because it was moved to sibling place 0. Nested fades multiply, so
        // Inner gets 0.5 * 0.5 = 0.25.
        Assert.Equal(
            [("Lowered", 1), ("Back", 0.5f), ("Inner", 0.25f)],
            faces.Select(f => (f.Face.Node.Name, f.Color.A))
        );
        Assert.Equal(PixelsOf(group), faces[2].Clip);
    }

    [Fact]
    public void Everything_on_a_canvas_is_collected_hidden_and_faded_out_too_where_it_would_show()
    {
        var popup = Screen.Panel("Popup").Sized(400, 400).Hidden();
        popup.Image("Frame").At(Anchor.TopLeft, 100, -100).Sized(50, 50).With(new FadeGroup { Alpha = 0 });
        Screen.Label("Title", "Hi", 40);
        List<PlacedFace> faces = [];

        Screen.Get<Canvas>().CollectEverything(faces);

        Assert.Equal(["Frame", "Title"], faces.Select(f => f.Face.Node.Name));
        // Undoing the hiding and the fade lets the ordinary Collect place the same frame, which
        // gives the reference for the rectangle and transform collected earlier.
        popup.Active = true;
        popup.GetNamed("Frame").Get<FadeGroup>().Alpha = 1;
        List<PlacedFace> shown = [];
        Screen.Get<Canvas>().Collect(shown);
        Assert.Equal(shown[0].Rect, faces[0].Rect);
        Assert.Equal(shown[0].Transform, faces[0].Transform);
    }

    [Theory]
    [InlineData(FillStyle.None, 0.3f, 8000)]
    [InlineData(FillStyle.Rightward, 0.25f, 2000)]
    [InlineData(FillStyle.Upward, 0, 0)]
    [InlineData(FillStyle.Clockwise, 0.75f, 6000)]
    public void An_image_covers_its_filled_share(FillStyle style, float fill, float area)
    {
        var sprite = new Sprite("Pill", 64, 64, () => []) { Border = new Vector4(30) };
        var image = new Image
        {
            Sprite = sprite,
            FillStyle = style,
            Fill = fill,
        };
        var quads = new ImageQuad[Image.MaxQuads];

        var count = image.Cut(new Rect(Vector2.Zero, new Vector2(200, 40)), quads);

        // Half the cross product of a quad's diagonals is its signed area. Overlapping quads would
        // count twice and flipped ones would subtract, so the sum also catches bad cuts. The
        // rectangle holds 200 * 40 = 8000, of which a quarter is 2000.
        var covered = quads[..count]
            .Sum(q => Vector2.Cross(q.D.Position - q.B.Position, q.C.Position - q.A.Position) / 2);
        Assert.Equal(area, covered, 0.5);
    }

    [Fact]
    public void Steering_counting_and_collecting_allocate_nothing()
    {
        Screen.Joystick("Stick", null, null, 124, 55);
        var label = Screen.Row("Row", 0).Label("Coins", "", 40).Sized(100, 40).Get<Label>();
        List<PlacedFace> faces = [];
        Drag(Middle, new Vector2(40, 0));
        // A first round outside the measurement lets the face list grow and the code get compiled,
        // since either would otherwise count as an allocation.
        Play(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(1250);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("+1250", label.Text);

        void Play(int coins)
        {
            Input.Move(Pointer.Position + Vector2.One);
            Step();
            label.Show(coins, "+");
            faces.Clear();
            Screen.Get<Canvas>().Collect(faces);
        }
    }
}
