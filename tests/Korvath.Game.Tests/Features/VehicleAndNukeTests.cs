/*
 * Checks the two big features, the ride in the vehicle and the nuke, through every way of starting
 * them and many ways of cutting them short. A test begins a session, asks for the feature through
 * StartRide or AskForNuke, which share Ask, lets it run or disturbs it, and ends with
 * ExpectEverythingBack. The recorded used and end signals show that one start leads to exactly one
 * end. Platform countdowns are compared with the values SupportTest puts into the configs.
 */
namespace Korvath.Game.Tests.Features;

public sealed class VehicleAndNukeTests : SupportTest
{
    /// <summary>
    /// Pad and VideoOnPad both walk onto the use pad. They differ in whether Ask first waits for
    /// the countdown to end.
    /// </summary>
    public enum Way
    {
        Pad,
        Button,
        VideoOnPad,
        VideoOnCard,
    }

    /// <summary>
    /// The number of each value seeds the dice in the cutting-in test, so a new order here changes
    /// which frames are tried.
    /// </summary>
    public enum Interruption
    {
        LastEnemyDies,
        FocusIsLost,
        HeroIsHurt,
        HeroDies,
        OtherButtonIsTapped,
    }

    public static TheoryData<Way> Ways => [.. Enum.GetValues<Way>()];

    /// <summary>
    /// Looked up on each read. Tests that need the same vehicle after the ride, or many times over,
    /// keep it in a local.
    /// </summary>
    private Hammer Vehicle => Game.Resolve<HammerController>().Vehicle!;

    private bool IsBusy => Game.Resolve<FeatureGate>().IsBusy;

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_ride_starts_by_every_way_in_and_ends_with_the_last_enemy(Way way)
    {
        // Both video ways start from a save in which the vehicle and the nuke have been used once;
        // the other two start with none.
        Begin(isVeteran: way is Way.VideoOnPad or Way.VideoOnCard);
        var (starts, ends) = (Record<MiniFeatureUsedSignal>(), Record<MiniFeatureEndSignal>());
        StartRide(way);
        Assert.False(The<HammerPlatform>().Node.Active);

        WalkTo(new Vector3(0, 0, 16), within: 2);
        // The drive may end the ride before the point is reached, when the last enemy dies, so the
        // walk accepts that as well.
        WalkTo(new Vector3(0, 0, 64), within: 2, orUntil: () => !Hero.IsRiding);
        Expect(() => !Hero.IsRiding);

        Assert.Empty(Level.EnemyBots);
        ExpectEverythingBack();
        Assert.Equal((1, 1), (starts.Count, ends.Count));
    }

    [Fact]
    public void An_idle_vehicle_runs_down_by_a_point_a_second_and_the_garage_counts_again()
    {
        Begin();
        StartRide(Way.Pad);
        var (vehicle, garage) = (Vehicle, The<HammerPlatform>());
        Game.RunFor(vehicle.BaseHealth / 2);
        // It loses a point a second, so after half as many seconds as it has health the bar stands
        // at one half.
        Assert.Equal(0.5, The<HammerHealthBar>().Node.Get<Slider>().Value, tolerance: 0.02);

        Game.RunFor(vehicle.BaseHealth / 2 + 0.1f);
        // TimeToEnd is still the full 40: the garage has only just begun to count and no whole
        // second is gone.
        Assert.Equal((true, false, LaterCountdown), (garage.Node.Active, garage.IsReady, garage.TimeToEnd));
        Assert.False(The<HammerHealthBar>().Node.Active);
        ExpectEverythingBack();
        Expect(() => !vehicle.Exists(), withinSeconds: 3);

        // The garage came back right on top of him.
        WalkTo(new Vector3(0, 0, Hero.Position.Z));
    }

    [Fact]
    public void A_mine_hits_the_vehicle_with_the_army_and_again_as_the_vehicle_and_hurts_its_rider()
    {
        // The argument is worked out before Begin runs, so the level is read from the session that
        // stands before this one.
        Begin(level: Game.Resolve<HammerConfig>().ExtraConfigUseLevel);
        StartRide(Way.Button);
        var (vehicle, mine) = (Vehicle, The<EnemyMine>());
        Assert.Equal(vehicle.extraParameters.HealthPoint, vehicle.BaseHealth);
        WalkTo(new Vector3(0, 0, 16), within: 2);
        // Stops short of the mine so that health and clock can be read just before the hit.
        WalkTo(new Vector3(0, 0, 38), within: 1);

        var (health, since) = (vehicle.CurrentHealth, Clock.Now);
        WalkTo(mine.Node.Position, orUntil: () => !mine.Node.Active);

        var damage = Game.Resolve<MineConfig>().Damage;
        // Three losses add up: a point for each second on the way, and the mine's damage twice.
        // From 100 health, with 2 s of driving and a damage of 10, 78 would be left.
        var expected = health - (Clock.Now - since) - 2 * damage;
        Assert.Equal(expected, vehicle.CurrentHealth, tolerance: 0.1);
        // The rider loses at least half of the mine's damage and at most all of it.
        Assert.InRange(Hero.CurrentHealth, Hero.BaseHealth - damage, Hero.BaseHealth - damage / 2);
    }

    [Fact]
    public void A_rider_who_dies_comes_back_in_his_seat_and_drives_on()
    {
        Begin();
        StartRide(Way.Button);
        var vehicle = Vehicle;
        Expect(() => IsBusy);
        Game.RunFor(0.5f);
        Hero.ChangeHealth(-Hero.BaseHealth, isBomb: false);
        Expect(() => !Hero.IsDead, withinSeconds: 3);
        Game.Step(2);

        // Measured after the revival, so the distance proves that the keys still drive the
        // vehicle, and the last check that the hero moves along with it.
        var from = vehicle.Position;
        Input.KeyDown(Key.W);
        Game.RunFor(1);
        Input.KeyUp(Key.W);
        Assert.True(Hero.IsRiding);
        Assert.InRange(Vector3.Distance(from, vehicle.Position), 1, float.MaxValue);
        Assert.Equal(0, Vector3.Distance(vehicle.Position.Flat(), Hero.Position.Flat()), tolerance: 0.01);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_nuke_flies_by_every_way_in_and_wipes_out_the_zone_beyond_the_front(Way way)
    {
        Begin(isVeteran: way is Way.VideoOnPad or Way.VideoOnCard);
        var (starts, ends) = (Record<MiniFeatureUsedSignal>(), Record<MiniFeatureEndSignal>());
        // Taken before the launch. Its soldiers must be exactly those left afterwards, since the
        // nuke strikes the zone behind this one.
        var front = Game.Resolve<ZonesController>().GetZone()!;
        AskForNuke(way);

        Expect(() => The<CameraDirector>().Live == Game.Resolve<CameraController>().nukeRocketCamera);
        Assert.False(The<NukeRocketPlatform>().rwIcon.Active);
        Expect(() => Camera.Main!.SolidClear == Color.White);
        // The rocket is hidden while the screen is white and is back when the white goes, at most
        // 0.2 s later.
        Assert.False(The<Nuke>().nuke.Active);
        Expect(() => Camera.Main!.SolidClear is null && The<Nuke>().nuke.Active, 0.2f);
        Expect(() => Atmosphere.Current.Glare > 0.5f);
        Assert.False(Hero.IsInControl);
        ExpectEverythingBack();

        Assert.Equal(front.AllBot, Level.EnemyBots);
        Assert.Equal((1, 1), (starts.Count, ends.Count));
        // The countdown restarts during the flight, so up to 5 s may be gone by the time play is
        // back.
        Assert.InRange(The<NukeRocketPlatform>().TimeToEnd, LaterCountdown - 5, LaterCountdown);
    }

    [Fact]
    public void A_launcher_counts_again_after_its_launch_though_the_fight_ended_in_the_flight()
    {
        Begin();
        var launcher = The<NukeRocketPlatform>();
        Tap<NukeRocketAttackButton>();
        // The rocket leaving its stand marks the launch; killing the enemies earlier would test a
        // different case.
        Expect(() => !launcher.rocketView.Active);
        KillAllEnemies();
        Expect(() => launcher.rocketView.Active, 3.5f);
        // A value of 39 shows that the count really runs, not merely that it was reset to 40.
        Expect(() => launcher.TimeToEnd == LaterCountdown - 1, 1.5f);
        Assert.False(launcher.IsReady || launcher.timer.Active);
        ExpectEverythingBack();
    }

    [Fact]
    public void Closing_the_game_during_a_ride_resumes_on_foot_with_the_garage_standing()
    {
        Begin();
        StartRide(Way.Button);
        WalkTo(new Vector3(0, 0, 16), within: 2);
        // Restarts while he is still riding, so the resumed session has to put him on foot by
        // itself.
        Game.Restart();
        Tap<ContinuePlayButton>();
        WalkTo(new Vector3(0, 0, 20));
        ExpectEverythingBack();
        Assert.True(The<HammerPlatform>().Node.Active);
    }

    [Fact]
    public void A_ride_that_the_last_enemy_ends_leaves_the_garage_counting_and_the_pads_closed()
    {
        Begin();
        StartRide(Way.Button);
        // Recorded only once the ride is on, so neither list holds its start.
        var (countdowns, starts) = (Record<HammerTimerStartSignal>(), Record<MiniFeatureUsedSignal>());
        Game.Step(2);
        KillAllEnemies();
        ExpectEverythingBack();
        // Empties the list so that the check after the pad speaks only of the pad.
        starts.Clear();
        var garage = The<HammerPlatform>();
        Assert.Equal((1, false, false), (countdowns.Count, garage.IsReady, garage.timer.Active));
        Expect(() => garage.TimeToEnd < LaterCountdown, 1.5f);

        StepOnto(The<NukeRocketPlatform>().Node.GetBelow<PlatformUseButton>());
        Game.RunFor(2);
        Assert.Empty(starts);

        // The second countdown start comes from the next stage, so reaching it means that the
        // autopilot has finished this one.
        Assert.True(new Autopilot().PlayUntil(Game, () => countdowns.Count > 1, withinSeconds: 90));
        Assert.Equal(1, Level.CurrentIndex);
        // Searches below the current stage alone, because both stages have a launcher.
        Assert.True(Level.CurrentPart.Node.GetBelow<NukeRocketPlatform>().IsReady);
    }

    [Theory]
    [InlineData(Interruption.LastEnemyDies)]
    [InlineData(Interruption.FocusIsLost)]
    [InlineData(Interruption.HeroIsHurt)]
    [InlineData(Interruption.HeroDies)]
    [InlineData(Interruption.OtherButtonIsTapped)]
    public void Cutting_in_at_any_moment_gives_the_hero_the_camera_and_the_clock_back(Interruption interruption)
    {
        // The seams: the platform shot, the frames round its end, the press of the button, and then anywhere.
        var dice = new Dice((int)interruption);
        int[] moments = [0, 89, 90, 91, 97, dice.Whole(1, 89), dice.Whole(103, 240), dice.Whole(240, 440)];
        // Each of the eight moments is tried with the ride and with the nuke, which makes sixteen
        // sessions for each interruption.
        foreach (var (isRide, frames) in moments.SelectMany(frames => new[] { (true, frames), (false, frames) }))
        {
            Begin();
            var ends = Record<MiniFeatureEndSignal>();
            if (isRide)
                Tap<HammerUseButton>();
            else
                Tap<NukeRocketAttackButton>();
            Game.Step(frames);

            Interrupt(interruption, other: isRide ? ButtonOf<NukeRocketAttackButton>() : ButtonOf<HammerUseButton>());
            // Two outcomes are allowed: the cut ended the feature, or the ride began in spite of
            // it. In the second case the vehicle is destroyed below to bring the end about, by a
            // bomb on even frames and without one on odd frames.
            Expect(() => Hero.IsRiding || !IsBusy, wording: $"the end after a cut at frame {frames}");
            if (Hero.IsRiding)
                Vehicle.ChangeHealth(-Vehicle.BaseHealth, isBomb: frames % 2 == 0);

            ExpectEverythingBack();
            // Neither a lost end nor a doubled one passes, whichever side ended the feature.
            Assert.Single(ends);
        }
    }

    private void Interrupt(Interruption interruption, Button other)
    {
        switch (interruption)
        {
            case Interruption.LastEnemyDies:
                KillAllEnemies();
                break;
            case Interruption.FocusIsLost:
                Host.SetFocus(false);
                Game.RunFor(1);
                Host.SetFocus(true);
                break;
            case Interruption.HeroIsHurt:
                // Leaves exactly 1 health: at 80 the change is -79.
                Hero.ChangeHealth(1 - Hero.CurrentHealth, isBomb: false);
                var popup = The<PlayerSaveLivePanel>();
                Game.Step();
                // The popup need not appear. If it does, it is skipped, with a new try until it
                // has closed.
                Expect(() => !popup.IsRunning || (Hand.Tap(popup.skipButton) && !popup.IsRunning));
                break;
            case Interruption.HeroDies:
                Hero.ChangeHealth(-Hero.BaseHealth, isBomb: true);
                break;
            case Interruption.OtherButtonIsTapped:
                // Clicks the spot directly instead of through Tap, which would wait until the
                // button can be reached and so miss the chosen frame.
                Input.Click(other.Node.Get<Widget>().ScreenRect.Centre);
                Game.Step();
                break;
        }
    }

    private void StartRide(Way way)
    {
        Ask<HammerPlatform, HammerUseButton, ShowRewardHammerButton>(way);
        Expect(() => Hero.IsRiding);
    }

    private void AskForNuke(Way way) =>
        Ask<NukeRocketPlatform, NukeRocketAttackButton, ShowRewardNukeRocketButton>(way);

    /// <summary>
    /// Waits for a video in every case, so the ways start from equal conditions. Only Pad also
    /// waits for the platform to be ready; VideoOnPad steps on without that wait.
    /// </summary>
    private void Ask<TPlatform, TUse, TOffer>(Way way)
        where TPlatform : BasePlatformWithTimer
        where TUse : Component
        where TOffer : Component
    {
        var platform = The<TPlatform>();
        Expect(() => Game.Resolve<AdvertisingAdapter>().IsRewardedVideoAvailable());
        if (way == Way.Pad)
            Expect(() => platform.IsReady);

        if (way == Way.Button)
            Tap<TUse>();
        else if (way == Way.VideoOnCard)
            Tap<TOffer>();
        else
            StepOnto(platform.Node.GetBelow<PlatformUseButton>());
    }
}
