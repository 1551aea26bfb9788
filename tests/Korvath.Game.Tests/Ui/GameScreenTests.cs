/*
 * Plays the level screen through its main turns: the first move, continuing a stored stage,
 * winning, reviving and attacking. Tests start a session, use Nudge to begin play, then fire
 * signals or tap buttons and read the result from visible components, saved values and recorded
 * signals. Recorders are attached just before the action under test, so earlier signals do not
 * count. Sessions share the Game, Saves and Clock state, and the pause is read from the clock.
 */
using Korvath.Playtest.Pilot;

namespace Korvath.Game.Tests.Ui;

public sealed class GameScreenTests : ScreenTest
{
    [Fact]
    public void The_first_move_starts_play_once_with_its_four_signals_in_order()
    {
        List<string> heard = [];
        Start(new SessionOptions { Level = 1 });
        Game.Signals.Subscribe<StartGameSignal>(Onlooker, () => heard.Add("game"));
        Game.Signals.Subscribe<LevelStartSignal>(Onlooker, () => heard.Add("level"));
        Game.Signals.Subscribe<StageStartSignal>(Onlooker, () => heard.Add("stage"));
        Game.Signals.Subscribe<DailyTasksShowAfterHandSignal>(Onlooker, () => heard.Add("tasks"));
        // A click in the middle of the screen is not a move: a second later no signal has been
        // heard.
        Input.Click(Host.Size / 2);
        Game.RunFor(1);
        Assert.Empty(heard);

        Nudge();
        // The second move must add nothing to the list, which proves that play starts once.
        Nudge();

        Assert.Equal(["game", "level", "stage", "tasks"], heard);
        Assert.False(IsShown<TutorialHand>());
    }

    [Fact]
    public void A_stored_stage_waits_for_continue_which_starts_play_once()
    {
        Start(new SessionOptions { Level = 1 });
        // Starting play leaves a stored stage behind, so the restart below opens the save panel
        // instead of waiting for a move.
        Nudge();
        Game.Restart();
        var (starts, levelStarts) = (Record<StartGameSignal>(), Record<LevelStartSignal>());
        Expect(IsShown<SavePanel>);
        // With the save panel up, a move must not start play.
        Nudge();
        Assert.Empty(starts);

        Tap<ContinuePlayButton>();
        // The second click goes straight to the button, past any hit test, so even a repeated
        // press may not start play again.
        ButtonOf(The<ContinuePlayButton>()).Click();
        Game.RunFor(2);
        Nudge();

        Assert.Single(starts);
        Assert.Empty(levelStarts);
        Assert.True(IsShown<Joystick>());
        Assert.False(IsShown<AttackButtonUI>() || IsShown<WinText>() || IsShown<PlayerHealthBar>());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void A_win_pays_its_reward_or_the_bonus_in_its_place(int level, bool takesBonus)
    {
        Start(new SessionOptions { Level = level });
        var reward = Game.Resolve<LevelsConfig>().GetCurrentLevel().WinReward;
        Nudge();
        // This balance must not survive the win: the last assertions expect the reward amount
        // alone, not 999 plus the reward.
        Saves.SoftCurrency.Value = 999;
        Game.Signals.Fire<WinLevelSignal>();
        Game.RunFor(1);
        // The first level offers its bonus free and the later one behind a reward button. After
        // one second the plain next level button is not there yet, so Tap below has to wait for
        // it.
        Assert.Equal(
            (level == 0, level != 0, false),
            (IsShown<FreeWinRewardButton>(), IsShown<ShowRewardWinButton>(), IsShown<NextLevelButton>())
        );

        if (!takesBonus)
            Tap<NextLevelButton>();
        else if (level == 0)
            Tap<FreeWinRewardButton>();
        else
            Tap<ShowRewardWinButton>();
        // The starting hint is back only when the next level waits for its first move, so the
        // saves are read after the change of level.
        Expect(IsShown<TutorialHand>);

        Assert.Equal(level + 1, Saves.LevelComplete.Value);
        Assert.Equal(takesBonus ? reward.RewardCount : reward.SilverCount, Saves.SoftCurrency.Value);
        Assert.Equal(reward.GoldCount, Saves.HardCurrency.Value);
    }

    [Fact]
    public void A_bonus_taken_after_a_repeated_win_never_lets_the_next_level_button_show()
    {
        Start(new SessionOptions { Level = 1 });
        Nudge();
        Game.Signals.Fire<WinLevelSignal>();
        Game.RunFor(2);
        // The win is repeated while the first is still on screen, so a next level button put off
        // by either win could still turn up after the bonus.
        Game.Signals.Fire<WinLevelSignal>();
        Game.RunFor(0.5f);
        var nextLevels = Record<NextLevelSignal>();
        Game.Signals.Fire<FreeWinRewardSignal>();

        // Watches for at most 60 slices of 0.025 s, that is 1.5 s, and stops at the signal.
        // Looking after each slice catches a button that shows only briefly.
        for (var frame = 0; frame < 60 && nextLevels.Count == 0; frame++)
        {
            Game.RunFor(0.025f);
            Assert.False(IsShown<NextLevelButton>());
        }
        Assert.Single(nextLevels);
    }

    [Fact]
    public void A_bonus_granted_with_no_win_on_screen_changes_nothing()
    {
        Start(new SessionOptions { Level = 1 });
        Nudge();
        var nextLevels = Record<NextLevelSignal>();
        Saves.SoftCurrency.Value = 7;

        Game.Signals.Fire<RewardWinSignal>();
        Game.RunFor(2);

        Assert.Empty(nextLevels);
        Assert.Equal(7, Saves.SoftCurrency.Value);
    }

    [Fact]
    public void The_revive_offer_pauses_play_and_can_be_refused_only_after_a_while()
    {
        var offer = OpenReviveOffer();
        var closes = Record<PlayerRecoverPopupCloseSignal>();
        // After 3.3 s the refusal is still missing. Tap then waits until the button can be
        // reached, so the test needs no exact delay.
        Game.RunFor(3.3f);
        Assert.Equal(0, Clock.Scale);
        Assert.False(offer.skipButton.IsRunning);

        Tap(offer.skipButton);

        Assert.Single(closes);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_click_in_the_first_frame_of_a_level_does_not_reach_the_popups_that_have_yet_to_hide()
    {
        Start(new SessionOptions { Level = 1 });
        var closes = Record<PlayerRecoverPopupCloseSignal>();
        Scenes.Reload();
        // One frame after the reload the popups have not hidden yet, so the click below lands
        // where the skip button lies.
        Game.Step();

        Input.Click(Hand.CentreOf(The<PlayerSaveLivePanel>().skipButton));
        Game.Step(2);

        Assert.Empty(closes);
    }

    [Fact]
    public void A_revive_grant_that_comes_before_a_scenes_first_frame_leaves_the_next_offer_on_screen()
    {
        Start(new SessionOptions { Level = 1 });
        Scenes.Reload();
        Game.Step();
        // The grant arrives with no offer open. It must not be kept and spent on the offer opened
        // later.
        Game.Signals.Fire<RewardPlayerSignal>();
        Game.Step();
        Nudge();

        Game.Signals.Fire<PlayerRecoverPopupOpenSignal>();
        Game.RunFor(1);

        Assert.True(Clock.IsPaused);
        Assert.True(The<PlayerSaveLivePanel>().IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_revive_video_that_fails_or_is_closed_can_be_asked_for_again(bool fails)
    {
        var offer = OpenReviveOffer();
        var ads = Game.Resolve<LocalAdMediation>();
        ads.FailsToDisplay = fails;
        Tap<ShowRewardPlayerButton>();
        Game.RunFor(0.5f);
        // A video that displays has to be closed by hand before its reward. One that fails puts up
        // no card to close.
        if (!fails)
            Tap(World.All<HouseAdCard>().Single(ad => ad.card.Active).closeButton);
        // The failure is switched off so that the second request can succeed. The offer and the
        // pause must have outlasted the first.
        ads.FailsToDisplay = false;
        Game.RunFor(1);
        Assert.True(offer.IsRunning && Clock.IsPaused);

        Tap<ShowRewardPlayerButton>();

        Expect(() => !offer.IsRunning && Clock.Scale == 1);
    }

    [Fact]
    public void The_black_flash_takes_presses_only_until_it_is_clear_and_spoils_no_later_fade()
    {
        Start(new SessionOptions { Level = 1 });
        var cover = The<TransferPanel>();
        var opacity = cover.Node.Get<FadeGroup>();
        var flash = Onlooker.Run(TransferPanel.MakeTransition());
        // At 0.9 s the flash is fully opaque and must keep presses from the joystick. A second
        // later it is clear and must let them through.
        Game.RunFor(0.9f);
        Assert.True(flash.IsRunning && opacity.Alpha == 1);
        Assert.IsNotType<Joystick>(Presses.At(Host.Size / 2));

        Game.RunFor(1);
        Assert.IsType<Joystick>(Presses.At(Host.Size / 2));

        // A fade started after the flash must still reach full opacity within 0.3 s, which it
        // would miss if the flash left something pulling on the same fade group.
        Onlooker.Run(cover.Show());
        Game.RunFor(0.3f);
        Assert.Equal(1, opacity.Alpha);
    }

    [Fact]
    public void The_attack_button_signals_only_its_changes()
    {
        Start(new SessionOptions { Level = 1 });
        Nudge();
        var (shows, hides, attacks) = (
            Record<AttackUiButtonShowSignal>(),
            Record<AttackUiButtonHideSignal>(),
            Record<OnAttackButtonClick>()
        );
        var button = The<AttackButtonUI>();
        // Hiding a hidden button and showing a shown one are no changes. Of these three calls only
        // the first Show signals, and the tap then gives one attack and one hide.
        button.Hide();
        button.Show();
        button.Show();

        Tap<AttackButtonUI>();

        Assert.Equal((1, 1, 1), (shows.Count, attacks.Count, hides.Count));
        Assert.False(button.IsRunning);
    }

    [Theory]
    [InlineData(450, 1050)]
    [InlineData(540, 960)]
    [InlineData(900, 900)]
    [InlineData(1920, 1080)]
    public void Every_screens_buttons_are_whole_and_clear_of_the_banner(int width, int height)
    {
        Start(
            new SessionOptions
            {
                Level = 1,
                Width = width,
                Height = height,
            }
        );
        Nudge();
        The<AttackButtonUI>().Show();
        Tap<SettingsButton>();
        ExpectUsable(The<PlayerUiPanel>());
        Game.Signals.Fire<PlayerRecoverPopupOpenSignal>();
        ExpectUsable(The<PlayerSaveLivePanel>());
        The<PlayerSaveLivePanel>().Hide();
        Game.Signals.Fire<ShowSavePopupSignal>();
        ExpectUsable(The<SavePanel>());
        Game.Signals.Fire<WinLevelSignal>();
        ExpectUsable(The<WinPanel>());

        void ExpectUsable(Component panel)
        {
            // Waits out buttons that come late, such as the refusal of a revive, which is still
            // missing after 3.3 s.
            Game.RunFor(4.1f);
            // Screen Y grows upwards and the banner lies at the bottom, so the free area starts at
            // the banner's height, turned from canvas units into pixels.
            var free = new Rect(new Vector2(0, ScreenKit.BannerHeight * Canvas.PixelsPerUnit), Host.Size);
            var buttons = panel.Node.AllBelow<Button>().FindAll(Hand.CanReach);
            Assert.True(buttons.Count >= 2, $"{panel} has no choice to make");
            // A rectangle equals its overlap with the free area only if it lies wholly inside, so
            // a button cut by one pixel fails.
            Assert.All(buttons.Select(button => button.Node.Get<Widget>().ScreenRect), place =>
                Assert.Equal(place, place.Overlap(free))
            );
        }
    }

    /// <summary>
    /// The move comes first because the offer interrupts play that has already begun.
    /// </summary>
    private PlayerSaveLivePanel OpenReviveOffer()
    {
        Start(new SessionOptions { Level = 1 });
        Nudge();
        Game.Signals.Fire<PlayerRecoverPopupOpenSignal>();
        return The<PlayerSaveLivePanel>();
    }
}
