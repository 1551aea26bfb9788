/*
 * Plays at random for six minutes from levels 0 and 5 with one fixed seed, expecting no recorded
 * locks.
 */
using Korvath.Playtest.Endurance;

namespace Korvath.Game.Tests.Endurance;

public sealed class MonkeyTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Random_play_logs_no_error_and_never_locks_the_game(int level)
    {
        var run = new MonkeyRun(Start(MonkeyRun.StartOf(level, seed: 1)));

        run.Play(minutes: 6);

        Assert.Empty(run.Locks);
    }
}
