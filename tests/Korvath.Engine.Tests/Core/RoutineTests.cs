/*
 * Checks when routines resume, what ends them and how their failures surface. The constructor
 * spawns a Runner for each test, and the routines add to _count once their waits are over. Amounts
 * of 1 and 100 let a single sum tell which of them finished.
 */
namespace Korvath.Engine.Tests.Core;

public sealed class RoutineTests : WorldTest
{
    private readonly Runner _runner;
    private int _count;

    public RoutineTests() => _runner = Spawn(node => node.Add<Runner>()).Get<Runner>();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_wait_ends_on_the_frame_that_completes_it(int fps)
    {
        _runner.Run(CountAfter(Wait.Seconds(1)));
        // The steps reach one second only with the last of them, and float rounding must not delay
        // the wait by a frame.
        Step(fps - 1, 1f / fps);
        Assert.Equal(0, _count);
        Step(1, 1f / fps);
        Assert.Equal(1, _count);
    }

    [Fact]
    public void A_pause_wins_over_slow_motion_and_holds_only_game_time()
    {
        Clock.Pause(this);
        Clock.Speed = 0.5f;
        // 100 marks the waits on game time and 1 those that a pause does not hold, so a sum of 2
        // means that only the latter ended.
        _runner.Run(CountAfter(Wait.Seconds(0.1f), 100));
        _runner.Run(CountAfter(Wait.PhysicsStep(), 100));
        _runner.Run(CountAfter(Wait.RealSeconds(0.1f)));
        _runner.Run(CountAfter(Wait.Frames(3)));
        RunFor(1);
        Assert.Equal(2, _count);

        Clock.Resume(this);
        // At half speed this is 0.125 seconds of game time, enough for the wait of 0.1.
        RunFor(0.25f);
        Assert.Equal(202, _count);
    }

    [Fact]
    public void Deactivation_ends_one_kind_for_good_and_destruction_the_other_with_all_it_awaits()
    {
        _runner.RunWhileActive(CountAfter(Wait.Seconds(1), 100));
        _runner.Run(CountAfter(Wait.Seconds(1)));
        _runner.Run(Wait.All(CountAfter(Wait.Seconds(3), 100), CountAfter(Wait.Seconds(2), 100)));
        _runner.Node.Active = false;
        _runner.Node.Active = true;
        // Destruction at 1.5 seconds leaves time for the one-second routine but not for the waits
        // of 2 and 3 seconds. Switching the node off has already ended the first routine.
        _runner.Node.Destroy(1.5f);

        RunFor(4);

        Assert.Equal(1, _count);
    }

    [Fact]
    public void The_handle_of_an_ended_routine_has_no_hold_on_a_later_one()
    {
        var ended = _runner.Run(CountAfter(Wait.NextFrame()));
        Step();
        var later = _runner.Run(CountAfter(Wait.NextFrame()));
        // The old handle must not reach the routine that was started after its own had ended.
        ended.Stop();
        Assert.Equal((false, true), (ended.IsRunning, later.IsRunning));

        _runner.Run(CountAfter(Wait.NextFrame(), 100)).Stop();
        Step();
        Assert.Equal(2, _count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_is_logged_once_and_ends_only_its_own_chain(bool waitsFirst)
    {
        _runner.Run(Outer());
        _runner.Run(CountAfter(Wait.Frames(2)));
        Step(3);

        Assert.Equal(1, _count);
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();

        async Routine Outer()
        {
            await Inner();
            _count += 100;
        }

        async Routine Inner()
        {
            // Without the wait the exception comes before Inner was ever suspended, with it only
            // after a resumption. Either way Outer does not get to add its 100.
            if (waitsFirst)
                await Wait.NextFrame();
            throw new InvalidOperationException("broken");
        }
    }

    private async Routine CountAfter(Wait wait, int amount = 1)
    {
        await wait;
        _count += amount;
    }

    private sealed class Runner : Component;
}
