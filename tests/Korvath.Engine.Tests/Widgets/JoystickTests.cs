/*
 * Checks how a Joystick turns pointer drags and keys into Direction, and when it comes back to
 * rest. The constructor puts one stick on the inherited Screen; the tests then drive it with Drag,
 * Lift or plain Input and run a frame before reading the pull. Drags are given in window pixels
 * but the radius in canvas units, so 50 pixels already make a full pull.
 */
using Korvath.Engine.Controls;
using Korvath.Engine.Widgets;

namespace Korvath.Engine.Tests.Widgets;

public class JoystickTests : WidgetTest
{
    private readonly Joystick _stick;

    public JoystickTests() =>
        _stick = Screen.Joystick("Stick", null, null, radius: 100, knobRadius: 50).Get<Joystick>();

    /// <summary>
    /// 25 pixels are 50 units of a radius of 100, hence 0.5. One pixel would be 0.02 but must read
    /// zero, so tiny moves are ignored, and 400 pixels are capped at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(25, 0.5f)]
    [InlineData(400, 1)]
    public void The_stick_pulls_from_where_it_was_pressed_and_rests_when_let_go(float pixels, float pull)
    {
        Drag(new Vector2(100, 200), new Vector2(0, pixels));
        AssertNear(new Vector2(0, pull), _stick.Direction);
        Assert.False(Pointer.BeganOnWidget);

        Lift();
        Assert.True(_stick.IsAtRest);
        Assert.False(_stick.Ring.Node.Active);
    }

    [Fact]
    public void After_a_reset_a_held_pointer_steers_afresh_from_where_it_is()
    {
        Drag(Middle, new Vector2(100, 0));
        _stick.DoReset(false);
        Assert.True(_stick.IsAtRest);
        Input.Move(new Vector2(50, 50));
        Step();

        // The pointer is still down at (50, 50), which becomes the new origin; only the later 50
        // pixels upward count.
        _stick.DoReset(true);
        Step();
        Assert.True(_stick.IsAtRest);
        Input.Move(new Vector2(50, 100));
        Step();
        AssertNear(Vector2.UnitY, _stick.Direction);
    }

    [Fact]
    public void Showing_a_stick_that_is_being_dragged_keeps_its_pull()
    {
        Drag(Middle, new Vector2(0, 100));
        _stick.DoReset(true);
        Step();

        AssertNear(Vector2.UnitY, _stick.Direction);
    }

    [Fact]
    public void Keys_stand_in_for_a_held_pointer()
    {
        Screen.Button("Settings", null).Sized(100, 100);
        Input.KeyDown(Key.W);
        Input.KeyDown(Key.Left);
        Step();
        AssertNear(Vector2.Normalize(new Vector2(-1, 1)), _stick.Direction);
        Assert.True(_stick.IsHeld);

        Input.ReleaseAll();
        Step();
        Assert.True(_stick.IsAtRest && _stick.WasReleased && !_stick.IsHeld);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("ctrl")]
    public void Keys_read_zero_when_they_are_not_meant_for_the_hero(string reason)
    {
        Input.KeyDown(Key.D);
        Step();

        // The key is already held here, so the stick must drop a pull it has, not just refuse a
        // new one.
        _stick.Node.Active = reason != "hidden";
        Screen.Panel("Dimmer").Blocking().Active = reason == "covered";
        if (reason == "ctrl")
            Input.KeyDown(Key.LeftCtrl);
        Step();

        Assert.True(_stick.IsAtRest && !_stick.IsHeld);
    }
}
