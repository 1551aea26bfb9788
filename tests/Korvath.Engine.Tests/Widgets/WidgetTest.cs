/*
 * Gives widget tests a canvas and the gestures to work it with. The WorldTest constructor runs
 * first and starts the world, so Screen can be spawned here. Tap and Lift end their gesture, while
 * Drag leaves the pointer down for further moves or a Lift.
 */
using Korvath.Engine.Controls;
using Korvath.Engine.Widgets;

namespace Korvath.Engine.Tests.Widgets;

/// <summary>A screen canvas in a window of 540 by 960, so that a canvas unit is half a pixel.</summary>
public abstract class WidgetTest : WorldTest
{
    /// <summary>
    /// The window's centre in pixels, true only until a test resizes the window.
    /// </summary>
    protected static readonly Vector2 Middle = new(270, 480);

    protected WidgetTest() => Screen = Node.Spawn("Interface").ScreenCanvas("Screen");

    protected Node Screen { get; }

    protected static Rect PixelsOf(Node node) => node.Get<Widget>().ScreenRect;

    protected static void Tap(Node node)
    {
        Input.Click(PixelsOf(node).Centre);
        Step();
    }

    protected static void Drag(Vector2 from, Vector2 by)
    {
        // Press and move fall within the same frame, so the widget must remember where the press
        // began.
        Input.Press(from);
        Input.Move(from + by);
        Step();
    }

    protected static void Lift()
    {
        Input.Release(Pointer.Position);
        Step();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but was {actual}.");
}
