/*
 * Follows a weapon platform from its countdown through video offers and readiness to the start of
 * the weapon, including the move to another stage. Enter prepares a stage with the platform of the
 * given kind, and usedBefore decides whether offers may appear. MakeActive skips the wait where
 * the countdown is not the subject. Signals are recorded before the step that could send them, so
 * that a missing or doubled start shows up in the count.
 */
namespace Korvath.Game.Tests.Features;

public sealed class CountdownTests : WeaponTest
{
    private OffersConfigs Offers => Game.Resolve<OffersConfigs>();

    [Fact]
    public void A_feature_never_used_counts_to_ready_with_no_offer_and_no_video()
    {
        Enter(FeaturesTypes.Bazooka);
        var requests = Record<ShowRewardBazookaSignal>();
        // The text pads nothing, so it fits only a delay of two digits.
        Assert.Equal($"00:{Config.StartUseDelay}", Countdown);
        StandOnPad();

        // The absence of an offer is checked all the way down, not just at the end. The hero
        // already stands on the pad, so the use button must appear by itself once the count is
        // over, without starting the weapon.
        Until(() => Countdown == "00:01", () => Assert.Null(OfferButton));
        Assert.False(Platform.freeIcon!.Active);
        Expect(() => UseButton is not null, 1.1f);
        Assert.Equal("READY", Countdown);
        Assert.Empty(requests);
        Assert.Empty(Starts);
    }

    [Fact]
    public void Offers_take_turns_and_end_when_their_feature_is_ready()
    {
        Enter(FeaturesTypes.Bazooka, usedBefore: true);
        // A second feature is made to count beside the bazooka, so that there is another one to
        // take the next turn.
        Saves.ArtyUsed.Value = 1;
        World.Find<ArtyPlatform>()!.Build(new BuildData());
        Game.Signals.Fire<ArtyTimerStartSignal>();

        // Half a second short of Delay there is no offer, and one must come within the next
        // second. That pins the moment to half a second either side.
        Game.RunFor(Offers.Delay - 0.5f);
        Assert.Null(OfferButton);
        Expect(() => OfferButton is not null, 1);
        Game.RunFor(Offers.Duration / 2);
        Assert.Equal(0.5f, OfferButton!.Node.GetBelow<Slider>().Value, tolerance: 0.02f);

        // Readiness withdraws the running offer at once. The wait for the artillery's offer is
        // then a full Delay from here, not from the start of the first offer.
        Platform.MakeActive(fromReward: false);
        Assert.Null(OfferButton);
        Assert.NotNull(UseButton);

        Game.RunFor(Offers.Delay - 0.5f);
        Assert.Null(World.Find<ShowRewardArtyButton>());
        Expect(() => World.Find<ShowRewardArtyButton>() is not null, 1);
    }

    [Fact]
    public void Whoever_buys_a_platform_is_not_left_on_its_use_pad()
    {
        Enter(FeaturesTypes.Sniper, usedBefore: true);
        var uses = Record<PlatformUseSignal>();
        var site = Platform.Node.Position;
        // He is put on the building site as a buyer would be, and must be moved off before the pad
        // takes him for a user.
        Hero.Node.Position = site;
        Hero.MoveFromBuild(site - 2 * Vector3.UnitZ);
        Game.RunFor(2);
        Assert.Empty(uses);
    }

    [Fact]
    public void No_offer_is_made_without_a_platform()
    {
        Enter(FeaturesTypes.Arty, usedBefore: true);
        Platform.Node.Destroy();
        // Two full delays pass, so an offer that was merely late would be caught as well.
        Assert.False(Game.RunUntil(() => OfferButton is not null, 2 * Offers.Delay));
    }

    [Fact]
    public void The_next_stage_takes_over_a_countdown_and_a_ready_weapon()
    {
        Enter(FeaturesTypes.Arty, usedBefore: true);
        World.Find<SniperPlatform>()!.MakeActive(fromReward: false);
        // Stopping at 4.5 seconds puts the handover in the middle of a second.
        Game.RunFor(4.5f);
        KillAllEnemies();
        Expect(() => Countdown == "");
        // Taken before the move, because Platform later yields the new stage's one. The text is
        // already empty, but the time left is kept and must reappear unchanged in the controller.
        var (first, left, starts) = (Platform, Platform.TimeToEnd, Record<StartGameSignal>());

        Expect(() => World.Find<FinishPoint>() is { IsLocked: false }, 15);
        Hero.Node.Position = World.Find<FinishPoint>()!.Node.Position - Vector3.UnitZ;
        Until(() => starts.Count > 0, () => Assert.Null(World.Find<SniperUseButton>()));
        Game.Step(2);

        Assert.NotSame(first, Platform);
        Assert.Equal(left, Controller.TimerTime);
        Assert.NotNull(World.Find<SniperUseButton>());
        // Equal times alone could mean a frozen timer, so one more second must be counted off.
        Expect(() => Controller.TimerTime == left - 1, 1.1f);
    }

    [Fact]
    public void After_the_last_enemy_a_weapon_brought_back_is_offered_again_and_a_new_platform_counts()
    {
        // Bringing the weapon back with no enemies left must make it usable again, and a platform
        // built only now must still begin its count.
        TakeUp(FeaturesTypes.Sniper);
        KillAllEnemies();
        Tap(() => ReturnButton);
        Expect(() => UseButton is not null);

        var late = Game.Resolve<GameSettings>().GetBuild(BuildType.Bazooka)!.Spawn<BazookaPlatform>();
        late.Build(new BuildData());
        Expect(() => late.CurrentTimer == 1, 1.5f);
        Assert.False(late.IsReady);

        Tap(() => UseButton);
        // The second start shows that the renewed button works and is not just displayed.
        Expect(() => Starts.Count == 2);
        Tap(() => ReturnButton);
        ExpectPlayBack();
    }

    [Fact]
    public void A_pad_reached_while_another_weapon_is_shown_starts_nothing()
    {
        Enter(FeaturesTypes.Sniper);
        Platform.MakeActive(fromReward: false);
        var bazooka = World.Find<BazookaPlatform>()!;
        bazooka.MakeActive(fromReward: false);
        Tap(() => UseButton);
        // Sent while the sniper is still on its way into use. The request must be dropped without
        // using up the bazooka's readiness.
        Game.Signals.Fire(new PlatformUseSignal(bazooka));

        Expect(() => Controller.IsInUse, 2);
        Assert.Single(Starts);
        Assert.False(Game.Resolve<BazookaController>().IsInUse);
        Assert.True(bazooka.IsReady);
    }

    [Fact]
    public void A_platform_shot_that_outlasts_the_enemy_still_starts_the_weapon()
    {
        Enter(FeaturesTypes.Sniper);
        Platform.MakeActive(fromReward: false);
        Tap(() => UseButton);
        // The enemies die between the tap and the moment the weapon comes into use, and the start
        // must go through all the same, exactly once.
        KillAllEnemies();
        Expect(() => Controller.IsInUse, 2);
        Assert.Single(Starts);
        Tap(() => ReturnButton);
        ExpectPlayBack();
    }
}
