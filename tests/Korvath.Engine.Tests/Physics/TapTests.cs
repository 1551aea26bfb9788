/*
 * Drives presses and releases through the input and checks which ones a box in mid-screen hears as
 * taps, although a large trigger sphere surrounds it.
 */
using Korvath.Engine.Controls;
using Korvath.Engine.Graphics;
using Korvath.Engine.Physics;

namespace Korvath.Engine.Tests.Physics;

public class TapTests : PhysicsTest
{
    [Fact]
    public void Only_a_press_and_release_on_the_same_hull_is_a_tap_even_inside_a_zone()
    {
        Place(new Camera(), z: -20);
        Place(new SphereHull { IsTrigger = true, Radius = 9 });
        var heard = Place(new BoxHull()).Node.Add<Witness>().Heard;
        var (on, off) = (new Vector2(Host.Width, Host.Height) / 2, Vector2.One);
        Step(2);
        // Drops the trigger messages from setting up, so only taps are compared.
        heard.Clear();

        Drag(on, off);
        Drag(off, on);
        Input.Press(on);
        Step();
        // Releasing everything ends the press without a tap, even though the pointer was on the
        // box.
        Input.ReleaseAll();
        Step();
        Assert.Empty(heard);

        Drag(on, on);
        Input.Click(on);
        Step();
        Assert.Equal(["tap", "tap"], heard);

        static void Drag(Vector2 from, Vector2 to)
        {
            Input.Press(from);
            Step();
            Input.Release(to);
            Step();
        }
    }
}
