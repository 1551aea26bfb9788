/*
 * Checks tweens on one node by running the world for set times and comparing its position with
 * worked-out values. Callbacks add words to a shared string, so its final text shows which ran and
 * in what order. Tweens start by themselves once created and advance only as the world runs.
 */
using Korvath.Engine.Tweens;

namespace Korvath.Engine.Tests.Tweens;

public class TweenTests : WorldTest
{
    private readonly Node _node;
    private string _heard = "";

    public TweenTests() => _node = Node.Spawn("Subject");

    private float X => _node.Position.X;

    [Fact]
    public void The_start_is_read_after_the_delay_and_the_ease_is_out_quad_even_on_an_inactive_node()
    {
        // The node moves to 2 during the delay and the start is read afterwards. After 1 second
        // the tween is half way, where out-quad gives 1 - 0.5 * 0.5 = 0.75, so X is 2 + 8 * 0.75 =
        // 8.
        var tween = _node.MoveXTo(10, 1).Delayed(0.5f).Then(Say("end"));
        _node.Active = false;
        RunFor(0.25f);
        _node.Position = new(2, 0, 0);
        RunFor(0.75f);
        Assert.Equal(8, X, 0.01f);
        RunFor(0.5f);
        Assert.Equal((10, "end", false), (X, _heard, tween.IsPlaying));
    }

    /// <summary>
    /// At 1.25 seconds the second lap is a quarter done: 1 from the start, 4 - 1 = 3 going back, 4
    /// + 1 = 5 going on.
    /// </summary>
    [Theory]
    [InlineData(Repeat.FromStart, 1, 4)]
    [InlineData(Repeat.BackAndForth, 3, 0)]
    [InlineData(Repeat.Onward, 5, 8)]
    public void Laps_follow_on_as_asked(Repeat repeat, float during, float after)
    {
        _node.MoveXTo(4, 1).Eased(Ease.Linear).Repeated(2, repeat);
        RunFor(1.25f);
        Assert.Equal(during, X, 0.01f);
        RunFor(1);
        Assert.Equal(after, X);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void A_sequence_keeps_every_call_in_order_at_any_frame_rate(float frameTime)
    {
        // A lap lasts 0.03 seconds, as the joined move runs beside the first. At a frame time of
        // 0.1 both laps fall into a single frame, and the callbacks must still see X at 1 and then
        // 2 instead of only the final value.
        Tween
            .Sequence(_node)
            .Call(Say("a"))
            .Append(_node.MoveXTo(1, 0.02f).Then(() => _heard += X))
            .Join(_node.MoveYTo(1, 0.01f))
            .Wait(0.01f)
            .Append(_node.MoveXTo(2, 0))
            .Call(() => _heard += X)
            .Repeated(2)
            .Then(Say("z"));
        RunFor(0.1f, frameTime);
        Assert.Equal(("a12a12z", new Vector3(2, 1, 0)), (_heard, _node.Position));
    }

    [Fact]
    public void A_sequence_can_be_eased_as_a_whole_and_run_back()
    {
        Tween
            .Sequence(_node)
            .Append(_node.MoveXTo(2, 0.5f).Eased(Ease.Linear))
            .Append(_node.MoveXTo(4, 0.5f).Eased(Ease.Linear))
            .Eased(Ease.InQuad)
            .Repeated(2, Repeat.BackAndForth);
        // In-quad turns half the time into a quarter of the way, which is the middle of the first
        // move, X 1. The run back mirrors this, so 1.5 seconds gives 1 again and 2 seconds gives
        // 0.
        RunFor(0.5f);
        Assert.Equal(1, X, 0.01f);
        RunFor(1);
        Assert.Equal(1, X, 0.01f);
        RunFor(1);
        Assert.Equal(0, X);
    }

    [Fact]
    public void Stopping_from_a_callback_stops_the_rest_and_releases_an_awaiter()
    {
        var walk = Tween.Sequence(_node);
        // The sequence is held in a variable because its own callback stops it. The calls and the
        // zero-length move that follow are due at the same instant and must still be skipped, as
        // must the end callback.
        walk.Wait(0.1f).Call(walk.Stop).Call(Say("late")).Append(_node.MoveXTo(1, 0)).Wait(9).Then(Say("end"));
        _node.Run(Await());
        RunFor(0.2f);
        Assert.Equal(("released", 0), (_heard, X));

        async Routine Await()
        {
            // Stopping must resume this wait as finishing would, or the routine would hang.
            await walk.Done;
            _heard += "released";
        }
    }

    [Fact]
    public void Completing_calls_back_once_and_a_stale_handle_leaves_later_tweens_alone()
    {
        var first = _node.MoveXTo(1, 5).Delayed(1).Then(Say("end"));
        // Completing jumps past the delay to the end value; the second call must not run the
        // callback again.
        first.Complete();
        first.Complete();
        Assert.Equal((1, "end"), (X, _heard));

        Step();
        // Created after the first tween has gone, so the old handle may refer to a place now
        // reused; neither it nor a default handle may stop this one.
        var second = _node.MoveXTo(2, 1);
        first.Stop();
        default(Tween).Stop();
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void Only_real_time_tweens_run_in_a_pause_and_none_outlives_its_owner()
    {
        _node.MoveXTo(1, 0.5f).Then(Say("end"));
        _node.SpinBy(new(0, -360, 0), 1).Eased(Ease.Linear).Repeated(Tween.Forever, Repeat.Onward).InRealTime();
        Clock.Pause(this);
        RunFor(1.25f);
        // Real time runs on in the pause: -360 degrees a second for 1.25 seconds is -450, which is
        // 270 within a full turn.
        Assert.Equal(270, _node.Euler.Y, 0.1f);

        _node.Destroy();
        Step();
        // The pause is lifted only after the node is gone, so the move that was held back must not
        // start or call back now.
        Clock.Resume(this);
        RunFor(1);
        Assert.Equal((0, ""), (X, _heard));
    }

    [Fact]
    public void A_jump_peaks_half_way_and_overlapping_shakes_leave_nothing_behind()
    {
        _node.JumpTo(new(4, 0, 0), height: 3, seconds: 1);
        _node.ShakeRotation(5, 0.8f);
        // Runs from 0.2 to 0.7, inside the first shake. Restoring a rotation read at its start
        // would leave the first shake's offset behind.
        _node.ShakeRotation(5, 0.5f).Delayed(0.2f);
        RunFor(0.5f);
        Assert.True(Vector3.Distance(new(2, 3, 0), _node.Position) < 0.01f);
        Assert.NotEqual(Quaternion.Identity, _node.Rotation);
        RunFor(0.5f);
        Assert.Equal(new Vector3(4, 0, 0), _node.Position);
        Assert.InRange(Rotations.AngleBetween(Quaternion.Identity, _node.Rotation), 0, 0.3f);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_disturbs_nothing()
    {
        Tween.Sequence(_node).Call(() => throw new InvalidOperationException()).Call(Say("on"));
        Step();
        // The callback after the failing one still runs, and the exception is recorded once.
        Assert.Equal(("on", 1), (_heard, Errors.Count));
        Errors.Clear();
    }

    [Fact]
    public void Tweens_allocate_nothing_once_warm()
    {
        Flash();
        // Repeated so that buffers and first-use costs are settled before the third run is
        // measured.
        Flash();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Flash();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Flash()
        {
            Tween
                .Sequence(_node)
                .Append(_node.ScaleTo(2, 0.1f))
                .Call(_node, static node => node.Active = true)
                .Append(_node.ScaleTo(1, 0.1f));
            // Longer than the sequence's 0.2 seconds, so each run ends before the next begins and
            // its storage can be used again.
            RunFor(0.3f);
        }
    }

    /// <summary>
    /// Returns an action, so the word is added when the tween calls it, not when the tween is
    /// built.
    /// </summary>
    private Action Say(string word) => () => _heard += word;
}
