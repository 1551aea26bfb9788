/*
 * Tests how ad requests travel from a signal through AdvertisingAdapter to the local mediation and
 * back as a grant. Most tests wait until a video is available, fire a request, let the stepped
 * clock run, and then look at the recorded grants, the OnAdvertisingSignal pairs or what the
 * mediation is showing. Arrange sets up mishaps, and Ask is the usual way to make a request. The
 * later tests cover load retries, banners and the waiting time between interstitials.
 */
namespace Korvath.Game.Tests.Services;

public sealed class AdvertisingTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so after Start it belongs to the new session and not to the one that
    /// was disposed.
    /// </summary>
    private LocalAdMediation Mediation => Game.Resolve<LocalAdMediation>();
    private AdvertisingAdapter Adapter => Game.Resolve<AdvertisingAdapter>();

    /// <summary>
    /// Each row holds a request, the grant it must bring and its placement. The flag picks the
    /// placement: true gives camp_upgrade or a banner name, false gives bus_station_upgrade or a
    /// skip name. The number in an upgrade request must come back in its grant.
    /// </summary>
    public static TheoryData<object, object, string> Requests =>
        new()
        {
            { new ShowRewardWinSignal(), new RewardWinSignal(), "win_get_x_coins" },
            { new ShowRewardUpgradeSignal(7, true), new RewardUpgradeSignal(7), "camp_upgrade" },
            { new ShowRewardUpgradeSignal(8, false), new RewardUpgradeSignal(8), "bus_station_upgrade" },
            { new ShowRewardPlayerSignal(), new RewardPlayerSignal(), "recover_hp" },
            { new ShowRewardLootBoxSignal(), new RewardLootBoxSignal(), "loot_box_open" },
            { new ShowRewardMagnetSignal(), new RewardMagnetSignal(), "magnet_on" },
            { new ShowRewardDailyTasksResetSignal(), new RewardDailyTasksResetSignal(), "daily_mission_refreshed" },
            { new ShowRewardNukeRocketSignal(true), new RewardRocketSignal(), "timer_nuke_banner" },
            { new ShowRewardArtySignal(false), new RewardArtySignal(), "timer_artery_skip" },
            { new ShowRewardHammerSignal(true), new RewardHammerSignal(), "timer_car_banner" },
            { new ShowRewardSniperSignal(false), new RewardSniperSignal(), "timer_sniper_skip" },
            { new ShowRewardBazookaSignal(true), new RewardBazookaSignal(), "timer_bazooka_banner" },
        };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_is_shown_under_its_placement_and_answered_by_its_grant<TRequest, TGrant>(
        TRequest request,
        TGrant grant,
        string placement
    )
        where TRequest : struct
        where TGrant : struct
    {
        var grants = Record<TGrant>();
        Ask(request);
        // No frame runs between the request and this check, so the mediation has to be showing the
        // video as soon as the signal has been handled.
        Assert.Equal((AdType.RewardedVideo, placement), (Mediation.Showing, Zindle.RewardPlacement));

        Expect(() => grants.Count > 0);

        Assert.Equal([grant], grants);
        Assert.Contains(Game.Analytics, line => line.Contains("ad_rewarded_complete") && line.Contains(placement));
    }

    [Fact]
    public void A_video_suspends_play_runs_while_paused_and_leaves_the_time_scale_as_it_was()
    {
        var grants = Record<RewardMagnetSignal>();
        Ask(new ShowRewardMagnetSignal());
        // Speed and pause are changed while the video is already up, so the end of the ad must
        // neither drop the test's own pause nor put back an older speed.
        Clock.Speed = 0.15f;
        Clock.Pause(this);
        var before = Clock.RealNow;
        Game.RunFor(2);
        // Play time stands still for these two seconds of video.
        Assert.Equal(before, Clock.RealNow);

        Expect(() => grants.Count == 1);

        // The ad is over, but the pause taken above still holds the scale at 0. Only Resume lets
        // the 0.15 show again.
        Assert.Equal(0, Clock.Scale);
        Clock.Resume(this);
        Assert.Equal(0.15f, Clock.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_key_or_pointer_steers_only_before_and_after_an_ad(bool isKey)
    {
        Start(new SessionOptions { Level = 1 });
        var joystick = Game.Resolve<Joystick>();
        Game.RunFor(1);
        // The key row lets go of the pointer at once, so that the key alone steers. The other row
        // keeps it pressed throughout the ad.
        Input.Press(Host.Size / 2);
        if (isKey)
            Input.Release(Host.Size / 2);
        Expect(PushSteers);

        Ask(new ShowRewardLootBoxSignal());
        Game.Step();
        // Input goes on being sent at each poll, yet for all but the last half second of the video
        // it must not reach the joystick.
        Assert.False(Game.RunUntil(() => PushSteers() || joystick.IsHeld, LocalAdMediation.RewardedSeconds - 0.5f));

        // Steering has to come back without a new press of the pointer.
        Expect(PushSteers, withinSeconds: 1);

        // This condition also sends the input it tests. The pointer swings between the centre on
        // even frames and 100 to the right on odd ones, so it keeps moving from frame to frame.
        bool PushSteers()
        {
            if (isKey)
                Input.KeyDown(Key.D);
            else
                Input.Move(Host.Size / 2 + new Vector2(Clock.Frame % 2 * 100, 0));
            return !joystick.IsAtRest;
        }
    }

    [Fact]
    public void The_stand_in_answers_a_click_on_later_frames_in_the_order_of_a_real_service()
    {
        List<(string Callback, long Frame)> heard = [];
        var video = Mediation.Rewarded;
        video.Displayed.Add(Onlooker, () => heard.Add(("displayed", Clock.Frame)));
        video.Earned.Add(Onlooker, () => heard.Add(("revenue", Clock.Frame)));
        video.PaidOut.Add(Onlooker, () => heard.Add(("reward", Clock.Frame)));
        video.Hidden.Add(Onlooker, () => heard.Add(("hidden", Clock.Frame)));
        var card = World.All<HouseAdCard>(evenInactive: true).Single(card => card.adType == AdType.RewardedVideo);
        long closed = 0;
        card.closeButton.Clicked.Add(Onlooker, () => closed = Clock.Frame);
        Expect(Adapter.IsRewardedVideoAvailable);

        // Asked for where a button would ask: in the frame, before the services have had their turn.
        var asked = Spawn(node => node.Add<InFrame>()).Get<InFrame>();
        asked.Act = () => Game.Signals.Fire<ShowRewardMagnetSignal>();
        Expect(() => heard.Count == 4);
        Assert.Equal(["displayed", "revenue", "reward", "hidden"], heard.Select(callback => callback.Callback));
        // The answer must come on a later frame than the request, never inside the call that
        // asked.
        Assert.True(heard[0].Frame > asked.Frame, $"asked on frame {asked.Frame}, displayed on {heard[0].Frame}");

        heard.Clear();
        Ask(new ShowRewardMagnetSignal());
        // Two callbacks mean displayed and revenue but not yet reward, so the click on the close
        // button comes before the reward is earned out.
        Expect(() => heard.Count == 2);
        Input.Click(card.closeButton.Node.Get<Widget>().ScreenRect.Centre);
        Expect(() => heard.Count == 3);
        // The third callback is hidden, so no reward was paid. A closed frame above 0 proves that
        // the click reached the button, and hidden must come on a later frame than that.
        Assert.Equal(("hidden", true), (heard[2].Callback, heard[2].Frame > closed && closed > 0));
    }

    [Fact]
    public void A_second_request_while_a_video_is_pending_is_ignored()
    {
        var grants = Record<RewardUpgradeSignal>();
        Ask(new ShowRewardUpgradeSignal(1, true));
        // Fired directly, because Ask would first wait for a video to be available and the request
        // would no longer overlap the first one.
        Game.Signals.Fire(new ShowRewardUpgradeSignal(2, true));

        Game.RunFor(8);

        Assert.Equal([new RewardUpgradeSignal(1)], grants);
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("fails to display")]
    [InlineData("rewards after closing")]
    [InlineData("offline")]
    public void A_video_that_goes_wrong_pays_nothing_and_the_next_one_works(string mishap)
    {
        var (grants, ads) = (Record<RewardMagnetSignal>(), Record<OnAdvertisingSignal>());
        Expect(Adapter.IsRewardedVideoAvailable);
        Arrange(mishap);
        // The video was seen to be available before the mishap was arranged. Ask would check
        // again, which could hold up the offline row.
        Game.Signals.Fire<ShowRewardMagnetSignal>();
        Game.RunFor(1);
        if (mishap == "closed early")
            Mediation.Close();
        Game.RunFor(4);
        Assert.Empty(grants);
        // A row that sends no ad signal passes as well, since the default of the struct has IsOn
        // false.
        Assert.False(ads.LastOrDefault().IsOn);

        Arrange("all is well");
        // Ask waits for a fresh video, so this also shows that loading recovers after the mishap.
        Ask(new ShowRewardMagnetSignal());
        Expect(() => grants.Count == 1);
    }

    [Theory]
    [InlineData("all is well")]
    [InlineData("fails to display")]
    [InlineData("offline")]
    public void An_interstitial_always_ends(string mishap)
    {
        var ads = Record<OnAdvertisingSignal>();
        Expect(Adapter.IsInterstitialVideoAvailable);
        Arrange(mishap);

        Adapter.ShowInterstitial();
        Game.RunFor(3);

        // Exactly one start and one end are due, even when nothing could be displayed, or whatever
        // stopped for the ad would stay stopped.
        Assert.Equal([true, false], ads.Select(ad => ad.IsOn));
        Assert.False(Clock.IsSuspended || Adapter.IsAdPending);
    }

    [Fact]
    public void With_rewards_forced_a_request_is_granted_on_the_next_frame_and_no_ad_is_shown()
    {
        var (grants, ads) = (Record<RewardWinSignal>(), Record<OnAdvertisingSignal>());
        Expect(Adapter.IsInterstitialVideoAvailable);
        Saves.ForceRewardedAds.Value = 1;
        // With the network gone, only the forced setting can make a rewarded video count as
        // available.
        Game.Resolve<LocalNetwork>().IsReachable = false;

        Assert.True(Adapter.IsRewardedVideoAvailable());
        Game.Signals.Fire<ShowRewardWinSignal>();
        // The grant must not come inside the call that asks for it, but one step later.
        Assert.Empty(grants);
        Game.Step();
        Assert.Single(grants);

        Adapter.ShowInterstitial();
        Game.RunFor(3);
        // The interstitial request is swallowed too: still one grant, nothing showing and no ad
        // signal at all.
        Assert.Equal((1, AdType.None, 0), (grants.Count, Mediation.Showing, ads.Count));
    }

    [Fact]
    public void Loads_that_find_no_fill_back_off_up_to_64_seconds()
    {
        Start(new SessionOptions { StaysInBoot = true, Fps = 10 });
        List<double> failures = [];
        Mediation.HasNoFill = true;
        Mediation.Rewarded.LoadFailed.Add(Onlooker, () => failures.Add(Clock.Now));

        Expect(() => failures.Count == 8, withinSeconds: 200);

        // Eight failures give seven gaps. They add up to 190 seconds, which fits in the 200
        // allowed, and the cast drops the fraction that whole frames of 0.1 s may add.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (last, next) => (int)(next - last)));
    }

    /// <summary>
    /// Levels count from 0, so 3 is the fourth level and 2 the last one without these ads.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Banner_and_interstitials_begin_with_the_fourth_level_and_give_way_to_a_popup(int level, bool hasAds)
    {
        Start(new SessionOptions { Level = level, Fps = 10 });
        Game.RunFor(1);
        Assert.Equal(hasAds, Mediation.IsBannerShown);

        Game.Signals.Fire<LevelStartSignal>();
        Game.Signals.Fire(new UpgradePopupOpenSignal(Onlooker));
        // 185 seconds is longer than the three minutes an interstitial waits, so here only the
        // open popup can be holding it back on level 3.
        Assert.False(Game.RunUntil(() => Mediation.Showing != AdType.None, 185));

        Game.Signals.Fire<UpgradePopupCloseSignal>();
        Game.Step();
        Assert.Equal(hasAds, Mediation.Showing == AdType.Interstitial);
        // No banner on either row: level 2 has none, and on level 3 the interstitial hides it
        // until it is over.
        Assert.False(Mediation.IsBannerShown);
        Game.RunFor(3);
        Assert.Equal(hasAds, Mediation.IsBannerShown);
    }

    [Fact]
    public void Interstitials_wait_three_minutes_of_play_counted_anew_after_every_ad()
    {
        Start(new SessionOptions { Level = 3, Fps = 10 });
        var shown = 0;
        Mediation.Interstitial.Displayed.Add(Onlooker, () => shown++);
        Game.RunFor(1);
        Game.Signals.Fire<LevelStartSignal>();
        Game.Signals.Fire<StartGameSignal>();

        // 170 seconds stays just short of the 180 needed.
        Assert.False(Game.RunUntil(() => shown > 0, 170));
        Ask(new ShowRewardMagnetSignal());
        Expect(() => Mediation.Showing == AdType.None, withinSeconds: 5);
        // The rewarded video has set the count back. Had it not, the 170 seconds from before would
        // bring an interstitial about 10 seconds into this wait.
        Assert.False(Game.RunUntil(() => shown > 0, 170));
        // The window covers roughly 170 to 185 seconds after the rewarded video, with the
        // three-minute mark inside it.
        Expect(() => shown == 1, withinSeconds: 15);

        Expect(() => Mediation.Showing == AdType.None, withinSeconds: 5);
        // An interstitial starts the count anew in the same way as a rewarded video.
        Assert.False(Game.RunUntil(() => shown > 1, 170));
        Expect(() => shown == 2, withinSeconds: 15);
    }

    [Theory]
    [InlineData("next level")]
    [InlineData("restart")]
    public void After_a_reload_the_house_strip_gives_way_to_the_banner_at_once(string reload)
    {
        Start(new SessionOptions { Level = 3, Fps = 10 });
        var strip = World.Find<BannerLoader>()!;
        Expect(() => Mediation.IsBannerShown && !strip.Node.Active);

        if (reload == "next level")
        {
            Game.Signals.Fire<WinLevelSignal>();
            Game.Signals.Fire<NextLevelSignal>();
        }
        else
            Game.Signals.Fire<RestartLevelSignal>();
        // The reload is done once a different BannerLoader is found; the old reference would only
        // tell about the scene that has gone.
        Expect(() => World.Find<BannerLoader>() is { } next && next != strip);

        strip = World.Find<BannerLoader>()!;
        // At 10 frames a second this allows about three frames for the change.
        Expect(() => Mediation.IsBannerShown && !strip.Node.Active, withinSeconds: 0.3f);

        // Each fresh ad is shown again as it comes, which must not fetch yet another one.
        var loads = 0;
        Mediation.Banner.Loaded.Add(Onlooker, () => loads++);
        Game.RunFor(5);
        Assert.Equal(0, loads);
    }

    /// <summary>
    /// Waits for a video to be ready before it fires, so that a missing grant cannot be put down to
    /// a video that had not loaded yet.
    /// </summary>
    private void Ask<TRequest>(TRequest request)
        where TRequest : struct
    {
        Expect(Adapter.IsRewardedVideoAvailable);
        Game.Signals.Fire(request);
    }

    /// <summary>
    /// Sets all three switches on each call, so a text that matches none of them, such as "all is
    /// well", clears an earlier mishap. "closed early" changes nothing here either; its test closes
    /// the video itself.
    /// </summary>
    private void Arrange(string mishap)
    {
        Mediation.FailsToDisplay = mishap == "fails to display";
        Mediation.RewardDelay = mishap == "rewards after closing" ? 0.3f : 0;
        Game.Resolve<LocalNetwork>().IsReachable = mishap != "offline";
    }

    /// <summary>Does one thing in the frame step, where the game's own objects act.</summary>
    private sealed class InFrame : Component
    {
        public Action? Act;
        public long Frame;

        protected override void OnFrame()
        {
            if (Act is not { } act)
                return;
            (Frame, Act) = (Clock.Frame, null);
            // Act was cleared before this call, so it runs once, and an action that sets a new Act
            // has it kept for the next frame.
            act();
        }
    }
}
