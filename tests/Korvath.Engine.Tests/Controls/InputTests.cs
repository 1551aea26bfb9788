/*
 * Queues raw key and pointer events on Input, steps the engine and checks what Keyboard and
 * Pointer report for that frame. Events given between two steps must all be seen later, even when
 * a press and its release fall into the same gap.
 */
using Korvath.Engine.Controls;

namespace Korvath.Engine.Tests.Controls;

public class InputTests : WorldTest
{
    [Fact]
    public void Taps_shorter_than_a_frame_all_arrive()
    {
        Input.KeyDown(Key.W);
        Input.KeyUp(Key.W);
        Input.Click(new Vector2(10, 10));
        Input.Click(new Vector2(90, 90));

        Step();
        Assert.True(Keyboard.WasPressed(Key.W) && Keyboard.IsHeld(Key.W) && Keyboard.WasReleased(Key.W));
        Assert.True(Pointer.WasPressed && Pointer.IsHeld && Pointer.WasReleased);
        Assert.Equal(new Vector2(10, 10), Pointer.Position);

        // The second click gets a frame of its own, and the jump of 80 pixels between the clicks
        // counts as no motion.
        Step();
        Assert.True(Pointer.WasPressed && Pointer.IsHeld && Pointer.WasReleased);
        Assert.Equal(Vector2.Zero, Pointer.Speed);

        Step();
        Assert.False(Pointer.WasPressed || Pointer.IsHeld || Pointer.WasReleased || Keyboard.IsHeld(Key.W));
    }

    [Theory]
    [InlineData(10, 540, 960)]
    [InlineData(120, 540, 960)]
    [InlineData(60, 1920, 1080)]
    public void A_drag_aims_equally_far_at_any_frame_rate_and_window_size(int frames, int width, int height)
    {
        Host.Resize(width, height);
        Input.Press(Vector2.Zero);
        var aimed = 0f;
        for (var frame = 1; frame <= frames; frame++)
        {
            // Half the window height is dragged in one second, which must sum to 960 at any size:
            // 480 pixels of 960, or 540 of 1080.
            var pixel = new Vector2(0, height / 2f * frame / frames);
            if (frame < frames)
                Input.Move(pixel);
            else
                Input.Release(pixel);
            Step(frameTime: 1f / frames);
            // The frame of the release still reports the pointer as held, so the last part of the
            // drag is counted.
            aimed += Pointer.IsHeld ? Pointer.Speed.Y * Clock.Delta : 0;
        }

        Assert.Equal(960, aimed, 0.1);
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything()
    {
        Input.Press(Vector2.Zero);
        Input.KeyDown(Key.RightCtrl);
        Step();
        Assert.True(Keyboard.IsCtrlHeld);

        Host.SetFocus(false);
        Step();
        Assert.True(Pointer.WasReleased && Pointer.WasCancelled);
        Assert.False(Pointer.IsHeld || Keyboard.IsCtrlHeld);
    }
}
