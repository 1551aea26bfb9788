/*
 * Checks which widget a press reaches and what it does there, for buttons, lists, toggles, sliders
 * and text fields. The tests feed Input, run frames through the inherited helpers and then read
 * the widget's state. Button tests go through CountedButton, whose handler raises _clicks; xUnit
 * makes a new instance for each case, so the count starts at zero.
 */
using Korvath.Engine.Controls;
using Korvath.Engine.Graphics;
using Korvath.Engine.Widgets;

namespace Korvath.Engine.Tests.Widgets;

public class PressTests : WidgetTest
{
    private int _clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a pause", 1)]
    [InlineData("a picture on top", 1)]
    [InlineData("a faded-out cover", 1)]
    [InlineData("a cover", 0)]
    [InlineData("a higher canvas", 0)]
    [InlineData("not usable", 0)]
    [InlineData("hidden meanwhile", 0)]
    [InlineData("sliding off", 0)]
    [InlineData("lost focus", 0)]
    [InlineData("a suspension", 0)]
    public void A_button_clicks_only_when_let_go_in_reach(string hindrance, int clicks)
    {
        var button = CountedButton(Screen);
        // One pixel inside the corner, the press lands on the button's full size. The button then
        // shrinks under the finger, yet a release at this same point must still click, so reach
        // can't be judged by the shrunken rectangle.
        var edge = PixelsOf(button).Max - Vector2.One;
        Input.Press(edge);
        Step();
        Assert.True(Pointer.BeganOnWidget);
        Assert.True(PixelsOf(button).Width < 100);

        // The actions run only after the press has begun. The one for sliding off changes the
        // captured edge, so the release below happens 4 pixels outside the button.
        Action hinder = hindrance switch
        {
            "a pause" => () => Clock.Pause(this),
            "a picture on top" => () => Screen.Image("Picture"),
            "a faded-out cover" => () => Screen.Panel("Cover").Blocking().With(new FadeGroup { Alpha = 0 }),
            "a cover" => () => Screen.Panel("Cover").Blocking(),
            "a higher canvas" => () => Screen.ScreenCanvas("Video", sortOrder: 1).Blocking(),
            "not usable" => () => button.Get<Button>().IsUsable = false,
            "hidden meanwhile" => () => button.Active = false,
            "sliding off" => () => edge += new Vector2(5),
            "lost focus" => () => Host.SetFocus(false),
            "a suspension" => () => Clock.IsSuspended = true,
            _ => () => { },
        };
        hinder();
        Input.Release(edge);
        // Gives the button time to grow back to 100 pixels, which must happen whether or not it
        // clicked, even with the clock paused or suspended.
        RunFor(0.3f);

        Assert.Equal(clicks, _clicks);
        Assert.Equal(100, PixelsOf(button).Width);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_second_finger_works_a_button_only_where_the_game_allows_it(bool isAllowed, int clicks)
    {
        var button = CountedButton(Screen);
        Host.HearsSecondFinger = isAllowed;

        // The first finger holds the window's corner, away from the button, and must still be held
        // after the second one has tapped.
        Input.Press(Vector2.One);
        Input.TapAside(PixelsOf(button).Centre);
        Step(2);

        Assert.Equal((clicks, true), (_clicks, Pointer.IsHeld));
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_instead_and_the_list_stays_in_range()
    {
        Screen.ScrollList("List", contentHeight: 1000, out var content).Sized(400, 400);
        var button = CountedButton(content).At(Anchor.Top, 0, -200);
        var scrolled = content.Get<Widget>();
        Tap(button);

        // Middle is the button's centre, so this drag starts on the button. 30 pixels are 60 units
        // of scrolling, and the lift must not add a click.
        Drag(Middle, new Vector2(0, 30));
        Assert.Equal(60, scrolled.Offset.Y, 0.01);
        Lift();
        Assert.Equal(1, _clicks);

        Input.Scroll(-50);
        Step();
        // Content of 1000 in a list of 400 can scroll by 600 at most. The button then lies above
        // the list's visible part, so a press there finds nothing.
        Assert.Equal(600, scrolled.Offset.Y);
        Assert.Null(Presses.At(PixelsOf(button).Centre));
    }

    [Fact]
    public void A_button_in_the_world_is_pressed_through_the_joystick()
    {
        var camera = Node.Spawn("Camera").With(new Camera());
        camera.Position = new Vector3(0, 20, -20);
        camera.LookAt(Vector3.Zero);
        Screen.Joystick("Stick", null, null, 124, 55);
        var sign = Node.Spawn("Crate").WorldCanvas("Sign", 200, 200);
        sign.Position = new Vector3(2, 1, 0);
        var button = CountedButton(sign);

        Tap(button);

        Assert.Equal(1, _clicks);
        Assert.True(PixelsOf(button).Contains(camera.Get<Camera>().ToScreen(sign.Position).AsVector2()));
        // One pixel past the button's corner the press falls through to the stick, so the button
        // wins only within its own bounds.
        Assert.IsType<Joystick>(Presses.At(PixelsOf(button).Max + Vector2.One));
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var row = Screen.Row("Choices", 10).With(new ToggleSet());
        var first = row.Panel("First").Sized(100, 100).Add(new Toggle { IsOn = true });
        var second = row.Panel("Second").Sized(100, 100).Add<Toggle>();

        Tap(second.Node);
        // The second tap on a toggle that is already on must not switch it off, or the group would
        // have none on.
        Tap(second.Node);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_only_when_interactable()
    {
        var slider = Screen.Slider("Volume", null, null).Sized(400, 40).Get<Slider>();
        Tap(slider.Node);
        Assert.Equal(0, slider.Value);

        slider.IsUsable = true;
        // The slider spans 200 pixels from x = 170, so x = 320 gives 150 / 200 = 0.75. The pointer
        // ends far above the bar, which must not matter.
        Drag(Middle, new Vector2(50, 200));

        Assert.Equal(0.75f, slider.Value);
        Assert.Equal(300, slider.Bar!.Widget.Rect.Width);
    }

    [Fact]
    public void A_field_takes_typing_from_a_press_until_enter()
    {
        var field = Screen.TextField("Amount", null, 40).Get<TextField>();
        field.DigitsOnly = true;
        Input.Type("9");
        Step();
        Tap(field.Node);

        // These all arrive in one frame and must be handled in order: the x is dropped, 123 loses
        // its 3, the 5 makes 125, and Enter ends typing before the 7.
        Input.Type("1x23");
        Input.KeyDown(Key.Backspace);
        Input.Type("5");
        Input.KeyDown(Key.Enter);
        Input.Type("7");
        Step();

        Assert.Equal(("125", "125"), (field.Text, field.Label.Text));
    }

    private Node CountedButton(Node parent)
    {
        var button = parent.Button("Button", null).Sized(200, 200);
        button.Get<Button>().Clicked.Add(button, () => _clicks++);
        return button;
    }
}
