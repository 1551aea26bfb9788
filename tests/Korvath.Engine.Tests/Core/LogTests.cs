/*
 * Checks that a fault repeated in 1500 frames leaves just four log entries, the last of which
 * gives the count of 1000 instead of repeating itself.
 */
namespace Korvath.Engine.Tests.Core;

public sealed class LogTests : WorldTest
{
    [Fact]
    public void A_fault_in_every_frame_is_logged_ever_more_rarely()
    {
        Spawn(node => node.Add(new Faulty()));

        Step(frames: 1500);

        Assert.Equal(4, Errors.Count);
        Assert.Contains("1000 times", Errors[^1]);
        Errors.Clear();
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
