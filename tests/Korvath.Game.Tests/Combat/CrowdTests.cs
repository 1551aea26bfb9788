/*
 * Checks how recruits follow, wait for and rejoin the hero. Most tests fill the crowd with
 * SetupFromSave, move the hero by key or by placing him, and then read positions, speeds or the
 * count from the crowd manager. The last two concern the extra recruits that appear at recruit
 * points as time passes, and how a cleared stage stops them.
 */
namespace Korvath.Game.Tests.Combat;

public sealed class CrowdTests : HeroTest
{
    /// <summary>
    /// Max throws on an empty sequence, so the crowd must have been filled before this is read.
    /// </summary>
    private float Farthest => Crowd.AllBots.Max(recruit => Vector3.Distance(recruit.Position, Hero.Position));

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_full_crowd_keeps_up_with_him_and_then_comes_to_rest(int fps)
    {
        BeginPlay(fps);
        Walk(Key.W, 0.5f);
        Crowd.SetupFromSave(20);
        Game.RunFor(1);

        Walk(Key.W, 3);
        // The lower bound matters as well: twenty recruits closer than 3 units would be piled up
        // on him.
        Assert.InRange(Farthest, 3, 8.5f);

        Game.RunFor(3);
        var places = Crowd.AllBots.Select(recruit => recruit.Position).ToList();
        Game.RunFor(1);
        Assert.InRange(Farthest, 2, 6.5f);
        // Places are matched by index, which relies on AllBots keeping its order through the last
        // second.
        Assert.All(Crowd.AllBots, (recruit, i) => Assert.True(Vector3.Distance(recruit.Position, places[i]) < 0.4f));
    }

    [Fact]
    public void The_crowd_gathers_no_speed_during_a_pause()
    {
        BeginPlay();
        Crowd.SetupFromSave(8);
        // The key stays down through the pause, so the crowd still has a reason to move for all of
        // those 10 s.
        Input.KeyDown(Key.W);
        Game.RunFor(0.3f);

        Clock.Pause(this);
        Game.RunFor(10);

        Assert.All(Crowd.AllBots, recruit =>
            Assert.InRange(recruit.Node.Get<Body>().Velocity.Length(), 0, 2 * Tuning.Speed)
        );
    }

    [Fact]
    public void Recruits_left_standing_come_back_together_when_he_bumps_into_one()
    {
        BeginPlay();
        Crowd.SetupFromSave(5);
        Walk(Key.W, 1.5f);
        var one = Crowd.AllBots[0];
        Crowd.ReleaseAll();

        // W leads towards +Z, so from 4 units beyond the recruit S walks the hero back into him.
        // The zero count first shows that placing him there picked nobody up.
        PutHeroAt(one.Position + 4 * Vector3.UnitZ);
        Assert.Equal(0, Crowd.BotsCount());
        Walk(Key.S, 0.8f);

        Assert.Equal(5, Crowd.BotsCount());
    }

    [Fact]
    public void Extra_recruits_turn_up_unseen_and_join_even_a_full_crowd()
    {
        BeginPlay();
        var config = Game.Resolve<ExtraRecruitsConfig>();
        var points = World.All<RecruitPoint>();
        // One interval more than the maximum count: with a maximum of 3 this waits four intervals,
        // so the limit itself is put to the test.
        Game.RunFor(config.Timer * (config.BotMaxCount + 1));

        var waiting = points.FindAll(point => point.HasRecruit);
        Assert.InRange(waiting.Count, 1, config.BotMaxCount);
        Assert.DoesNotContain(waiting, point => point.IsVisible);

        Crowd.SetupFromSave(20);
        var extra = waiting[0].Recruit!;
        PutHeroAt(extra.Position);
        Assert.Equal(21, Crowd.BotsCount());
        // The newcomer is the same object that waited at the point, added at the end of the list.
        Assert.Same(extra, Crowd.AllBots[^1]);
    }

    [Fact]
    public void A_cleared_stage_brings_no_extra_recruits_when_play_starts_again()
    {
        BeginPlay();

        Game.Signals.Fire<AllEnemyDeadSignal>();
        Game.Signals.Fire<StartGameSignal>();
        Game.RunFor(Game.Resolve<ExtraRecruitsConfig>().Timer * 2);

        Assert.DoesNotContain(World.All<RecruitPoint>(), point => point.HasRecruit);
    }
}
