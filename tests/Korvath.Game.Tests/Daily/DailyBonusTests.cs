/*
 * Plays the daily bonus from the window to the reward and checks that a claim is paid once,
 * whatever happens in between. Tests open a game, move the calendar with MakeNext where a certain
 * reward is needed, return with ComeBack so that the window can open, and then claim. A claim
 * moves the saved selectors first and pays later, so many tests interrupt the time between the
 * two. Weapon rewards also have to wait for play and for each other.
 */
using Korvath.Content.Models.People;

namespace Korvath.Game.Tests.Daily;

public sealed class DailyBonusTests : DailyTest
{
    private DailyBonusConfig Config => Game.Resolve<DailyBonusConfig>();
    private FeatureGate Gate => Game.Resolve<FeatureGate>();
    /// <summary>
    /// The quotes belong to the search, so an event whose name merely begins the same way is not
    /// counted.
    /// </summary>
    private int Claims => Game.Analytics.Count(line => line.Contains("\"daily_bonus_claim\""));

    [Fact]
    public void A_fortnight_with_missed_days_crashes_and_a_clock_turned_back_gives_each_reward_once()
    {
        Open();
        Assert.False(Bonus.IsWindowOpen);
        // What has been claimed so far is kept in owed, and what really started in started. Both
        // live outside the visits, so a reward granted again after any restart shows up as a
        // difference.
        List<DailyBonusItem> owed = [];
        List<DailyBonusType> started = [];
        var calendar = Config.ConfigEntrys.Take(2).SelectMany(DaysOf).ToList();

        foreach (var (day, rewards) in calendar.Index())
        {
            // On days 4 and 9 the player stays away for three days; the calendar must still go on
            // with the very next reward and skip none.
            Visit(days: day % 5 == 4 ? 3 : 1, isDue: true);
            Press(Bonus._claimBtn);
            owed.AddRange(rewards);
            // On even days the game crashes right after the claim, before the reward has had time
            // to be paid. The return on the same day must open no window, yet the reward must
            // still arrive.
            if (day % 2 == 0)
                Visit(days: 0, isDue: false);
            Game.RunFor(5);
            AssertAllGrantedOnce();

            // Every fourth day the clock goes back by two days and then forward by two. That ends
            // on the day already claimed, so neither visit may offer a bonus.
            Visit(days: day % 4 == 0 ? -2 : 0, isDue: false);
            if (day % 4 == 0)
                Visit(days: 2, isDue: false);
            Game.RunFor(0.5f);
            AssertAllGrantedOnce();
        }
        Assert.Equal(14, Claims);

        // Each visit begins with a crash, and the listeners are subscribed again after it, in the
        // game that is then running.
        void Visit(int days, bool isDue)
        {
            ComeBack(days, crash: true);
            Assert.Equal(isDue, Bonus.IsWindowOpen);
            Hear<RewardMagnetSignal>(DailyBonusType.Magnet);
            Hear<SniperUseSignal>(DailyBonusType.Sniper);
            Hear<BazookaUseSignal>(DailyBonusType.Bazooka);
            Hear<ArtyUseSignal>(DailyBonusType.Arty);
            Hear<HammerUseSignal>(DailyBonusType.Hummer);
        }

        void Hear<T>(DailyBonusType type)
            where T : struct => Game.Signals.Subscribe<T>(Onlooker, () => started.Add(type));

        int Owed(DailyBonusType type) => owed.Where(reward => reward.Type == type).Sum(reward => reward.Value);

        void AssertAllGrantedOnce()
        {
            Assert.Equal((Owed(DailyBonusType.MoneySilver), Owed(DailyBonusType.MoneyGold)), Purse);
            // Comparing the two lists in order catches a weapon or magnet that is lost, started
            // twice or started out of turn.
            Assert.Equal(owed.Where(r => r.IsWeapon || r.Type == DailyBonusType.Magnet).Select(r => r.Type), started);
            // Only the last look claimed is worn, and skin 0 until there is one.
            var skin = owed.LastOrDefault(reward => reward.Type == DailyBonusType.HeroVisual)?.Value ?? 0;
            Assert.Same(Heroes.Skins[skin].Mesh, The<SkinController>().skinnedMeshRenderer!.Mesh);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_waits_out_the_save_popup_however_often_the_player_leaves_there(bool continues)
    {
        Open();
        Nudge();
        ComeBack();
        // The bonus window lies over the save popup, so the popup's button is out of reach until
        // the claim is done.
        Assert.False(Hand.CanReach(ButtonOf(The<ContinuePlayButton>())));
        Claim();
        // Leaving again with the popup still open must neither pay the reward nor lose it: the
        // purse is empty here and holds the one reward after either button.
        ComeBack(days: 0);
        Game.RunFor(1);
        Assert.Equal((0, 0), Purse);

        Tap(ButtonOf(continues ? The<ContinuePlayButton>() : World.Find<RestartButton>()!));
        Game.RunFor(1);
        Assert.Equal((Config.ConfigEntrys[0].Records[0].Value, 0), Purse);
    }

    [Theory]
    [InlineData(DailyBonusType.Sniper, false)]
    [InlineData(DailyBonusType.Bazooka, false)]
    [InlineData(DailyBonusType.Arty, false)]
    [InlineData(DailyBonusType.Hummer, false)]
    [InlineData(DailyBonusType.Bazooka, true)]
    [InlineData(DailyBonusType.Hummer, true)]
    public void A_lent_weapon_can_be_played_to_its_end_and_leaves_nothing_behind(DailyBonusType weapon, bool isResumed)
    {
        Open();
        if (isResumed)
            Nudge();
        // Moves the saved calendar, so it has to come before ComeBack, which decides what the
        // window offers.
        MakeNext(weapon);
        ComeBack();
        var (kills, ends) = (Record<OnBotDeadSignal>(), Record<MiniFeatureEndSignal>());
        PlayUntil(() => Gate.IsBusy);
        Game.RunFor(1);
        // A lent weapon offers no way out before its end; the second of waiting gives the panel
        // time to appear.
        Assert.DoesNotContain(World.All<BaseWeaponPanel>(), panel => panel.closeButton.ActiveInTree);

        PlayUntil(() => ends.Count > 0);
        Assert.NotEmpty(kills);
        Game.RunFor(1);
        // Hidden platforms count too, so the platform must be gone and not merely switched off.
        Assert.Null(World.Find<BasePlatformWithTimer>(evenInactive: true));
        Assert.Null(World.Find<BaseMiniFeatureUi>());
        var from = Hero.Position;
        // The hero has to get more than 2 away from where he stood, which shows that control has
        // returned to ordinary play.
        PlayUntil(() => IsPlaying && Vector3.Distance(from, Hero.Position) > 2, withinSeconds: 15);
    }

    [Fact]
    public void Weapons_claimed_in_a_cleared_stage_start_there_one_by_one()
    {
        Open();
        Nudge();
        // The list is copied first, since a death may change the collection that is being walked
        // through.
        foreach (var enemy in Game.Resolve<LevelManager>().EnemyBots.ToList())
            enemy.ChangeHealth(-1e6f, isBomb: false);
        Game.RunFor(2);
        // Both weapons are claimed before play continues, so two rewards are waiting at the same
        // time.
        foreach (var weapon in new[] { DailyBonusType.Sniper, DailyBonusType.Arty })
        {
            MakeNext(weapon);
            ComeBack();
            Claim();
        }

        Tap<ContinuePlayButton>();
        var (sniper, arty) = (Game.Resolve<SniperController>(), Game.Resolve<ArtyController>());
        Expect(() => sniper.IsInUse, withinSeconds: 2);
        // The stage is already cleared, but the waiting weapons must hold it: the index stays 0
        // while the sniper is in use, and the arty starts only once the sniper is done.
        Assert.Equal(0, Game.Resolve<LevelManager>().CurrentIndex);
        Assert.False(arty.IsInUse);
        PlayUntil(() => arty.IsInUse);
        Assert.False(sniper.IsInUse);
        Assert.Equal("", Saves.DailyBonusPending.Value);
    }

    [Fact]
    public void A_window_opened_again_during_a_claim_cannot_claim_a_second_day()
    {
        Open();
        ComeBack();
        Press(Bonus._claimBtn);
        // Opens the window a second time while the first claim is still running, so that its
        // button is there to be tapped again. The saved day may move only from -1 to 0.
        DailyBonusController.OpenAndApplyDailyBonus();
        Tap(Bonus._claimBtn);
        Game.RunFor(5);

        Assert.Equal((1, 0), (Claims, Saves.DailyBonusRecordSelector.Value));
    }

    [Fact]
    public void Before_the_third_level_the_calendar_can_only_be_viewed_and_its_button_only_closes()
    {
        Open(level: 1);
        ComeBack();
        Assert.False(Bonus.IsWindowOpen);

        // The player may open the window by hand this early, but claiming is locked, so the same
        // button must leave selectors, purse and analytics untouched.
        Tap<ShowDailyBonusButton>();
        Assert.Equal("CLOSE", Bonus._presenter.btnCaption.Text);
        Press(Bonus._claimBtn);
        Assert.False(Bonus.IsWindowOpen);
        Game.RunFor(4);
        Assert.Equal((0, -1, (0, 0)), (Claims, Saves.DailyBonusRecordSelector.Value, Purse));
    }

    [Fact]
    public void The_last_day_holds_up_both_rewards_and_is_followed_by_the_first_cycle_again()
    {
        Open();
        // Day 5 of the last cycle is set as claimed, so the next is day 6, the last of seven,
        // which brings the additional reward as well.
        var cycle = Config.ConfigEntrys[^1];
        (Saves.DailyBonusConfigSelector.Value, Saves.DailyBonusRecordSelector.Value) = (
            Config.ConfigEntrys.Length - 1,
            5
        );
        ComeBack();
        var (days, caption) = (Bonus._presenter, Bonus._claimPresenter._rewardDescription);
        Assert.True(days.LastItem.Selected.Active && days.items.All(day => day.Claimed_mark.Active));

        Press(Bonus._claimBtn);
        Assert.Equal(cycle.Records[^1].Description, caption.Text);
        // The caption first shows the reward of the day and must change to the additional one
        // within 1.5 seconds.
        Expect(() => caption.IsRunning && caption.Text == cycle.AdditionalLastDayBonus!.Description, 1.5f);
        Expect(() => days.LastItem.Claimed_mark.ActiveInTree, 2);

        ComeBack();
        Assert.True(Bonus._presenter.items[0].Selected.Active);
        Assert.Same(Config.ConfigEntrys[0].Records[0], Config.GetNextDailyBonusDescriptor()!.Reward);
    }

    [Fact]
    public void Continue_fades_to_black_first_when_a_bonus_is_due_and_the_last_was_a_weapon()
    {
        Open();
        Nudge();
        MakeNext(DailyBonusType.Sniper);
        // Steps past the sniper, which makes it the last claimed reward instead of the next one.
        Config.IncrementDailyBonusSelectors();
        ComeBack(days: 0);
        // The clock moves on while the popup is already open, so the bonus falls due without a
        // restart and no window has opened for it.
        Game.Time.Now += TimeSpan.FromDays(1);

        Tap<ContinuePlayButton>();
        // After 0.7 seconds the screen must still be covered and play not yet begun; it has
        // another half second to start.
        Game.RunFor(0.7f);
        Assert.True(IsShown<TransferPanel>() && !IsPlaying);
        Expect(() => IsPlaying, withinSeconds: 0.5f);
    }

    [Fact]
    public void Without_a_cycle_there_is_no_window_and_continue_and_restart_work_at_once()
    {
        // The bonus is switched on but the file names no cycles, so the code has to cope with an
        // empty calendar and not with a disabled one.
        const string calendar = """{ "enableDailyBonus": true, "disableDailyBonusAtFirstTwoLevels": true }""";
        Open(content: Load(copy => copy.Write("Configs/DailyBonusConfig.json", calendar)));
        Tap<ShowDailyBonusButton>();
        Assert.False(Bonus.IsWindowOpen);
        Nudge();
        ComeBack();
        Tap<ContinuePlayButton>();
        Assert.True(IsPlaying);

        ComeBack();
        var restarts = Record<RestartLevelSignal>();
        Tap<RestartButton>();
        Assert.Single(restarts);
    }

    [Fact]
    public void Restart_that_fails_to_fade_fires_nothing_and_answers_the_next_tap()
    {
        // A calendar of its own, since the test breaks it.
        Open(content: Load(_ => { }));
        Nudge();
        ComeBack(days: 0);
        var restarts = Record<RestartLevelSignal>();
        // Makes a bonus due, which sends the restart down the path that looks at the last claim.
        Saves.LastVisitDate.Value = 0;
        // A cycle without days, which the loader would refuse: the test for a due bonus cannot read the last claim.
        var cycle = Config.ConfigEntrys[0];
        Config.ConfigEntrys[0] = new DailyBonusConfigEntry { Records = [] };

        Tap<RestartButton>();
        Assert.Empty(restarts);
        Assert.Single(Game.Errors);
        Game.Errors.Clear();

        // With the cycle back in place the same button must work, which shows that the failed tap
        // did not leave it locked.
        Config.ConfigEntrys[0] = cycle;
        Tap<RestartButton>();
        Assert.Single(restarts);
    }

    /// <summary>
    /// Gives one array of rewards per day. Every day has one reward except the last, which has two,
    /// so a cycle of seven days gives seven arrays with eight rewards. The cycle needs at least one
    /// day and an additional reward.
    /// </summary>
    private static IEnumerable<DailyBonusItem[]> DaysOf(DailyBonusConfigEntry cycle) =>
        [.. cycle.Records[..^1].Select(reward => new[] { reward }), [cycle.Records[^1], cycle.AdditionalLastDayBonus!]];

    /// <summary>
    /// Steps the saved selectors on until the wanted type comes next, without granting what it
    /// passes. The type must occur in the calendar, or the loop does not end.
    /// </summary>
    private void MakeNext(DailyBonusType type)
    {
        while (Config.GetNextDailyBonusDescriptor()!.Reward.Type != type)
            Config.IncrementDailyBonusSelectors();
    }

    private void Claim()
    {
        Press(Bonus._claimBtn);
        // Returns only when the window has closed, so a following ComeBack does not cut into the
        // closing.
        Expect(() => !Bonus.IsWindowOpen);
    }
}
