/*
 * Checks what is drawn over the running level: progress bar, coin counter, health bar, idle hand,
 * settings, safe-area offset and vibration switch. The constructor starts level 1 for every test,
 * and a test that needs another window or stage calls Start again before it looks anything up.
 * Most tests then set a saved value, fire a signal or move the hero, and read the resulting
 * widget. Where an assertion follows with no game step between, the change has to be immediate.
 */
namespace Korvath.Game.Tests.Ui;

public sealed class HeadsUpTests : ScreenTest
{
    public HeadsUpTests() => Start(new SessionOptions { Level = 1 });

    [Fact]
    public void Each_stage_has_an_equal_stretch_of_the_progress_bar_and_its_flag_stays_ticked()
    {
        // The level must have three parts for the sums below, so it is picked by that count rather
        // than by its place in the list.
        var threeStages = Game.Resolve<LevelsConfig>().Levels.First(level => level.Parts.Length == 3);
        Start(
            new SessionOptions
            {
                Level = 1,
                Stage = 1,
                TestLevel = threeStages,
            }
        );
        Nudge();
        var progress = The<LevelProgress>();

        // Completing the stage takes the bar to (1 + 1) / 3 and ticks its flag. The signal after
        // it drops back to (1 + 0.5) / 3 = 0.5, and the tick must stay.
        Game.Signals.Fire(new LevelProgressSignal(1, IsAnimation: false));
        Game.Signals.Fire(new LevelProgressSignal(0.5f, IsAnimation: true));
        Game.RunFor(0.2f);

        Assert.Equal(0.5f, progress.Node.Get<Slider>().Value, 3);
        Assert.False(progress.middleFlag.Active);
        Assert.All(progress.twoFlags, flag => Assert.Same(Symbols.MilestonePassed, flag.Get<Image>().Sprite));
    }

    [Fact]
    public void A_gain_shows_at_once_and_its_coins_fly_into_the_counter()
    {
        var counter = The<SoftCurrencyCounter>();
        Nudge();

        Saves.SoftCurrency.Value = 1250;

        Assert.Equal("1250", counter.Node.GetBelow<Label>().Text);
        // The icon swells past 1.3 times its size as the coins arrive, then has to settle back at
        // exactly 1.
        Expect(() => counter.CoinPosition.Scale.X > 1.3f, withinSeconds: 1.5f);
        Game.RunFor(2);
        Assert.Equal(1, counter.CoinPosition.Scale.X, 3);
    }

    [Fact]
    public void The_hero_is_not_lost_behind_the_bus_shelter_or_a_camp_s_count()
    {
        Nudge();
        var hero = The<Player>().Node;
        var shelter = The<SeeThroughOverHero>().Node;
        // Only a count whose node is active in the tree will do, since a hidden label would not
        // react to the hero.
        var count = World.All<ClearOfHero>().First(label => label.Node.ActiveInTree).Node.Get<FadeGroup>();

        // This puts the hero just behind the shelter as the camera sees it, so the shelter turns
        // transparent. Six units to the other side it must be opaque again.
        hero.Position = shelter.Position + new Vector3(0, 0, 1.2f);
        Game.RunFor(0.5f);
        Assert.Equal(Blending.Transparent, shelter.Get<MeshView>().Material.Blending);

        hero.Position = shelter.Position + new Vector3(0, 0, -6);
        Game.RunFor(0.5f);
        Assert.Equal(Blending.Opaque, shelter.Get<MeshView>().Material.Blending);
        Assert.Equal(1, count.Alpha);

        // On the ground that is seen under the middle of the count.
        var sight = Camera.Main!.RayThrough(count.Node.Get<Widget>().ScreenRect.Centre);
        // Solves for the point where the ray meets Y = 0. With an origin 10 high and a direction
        // falling 0.5 per unit, the factor is 10 / -0.5 = -20, which moves 20 units forward along
        // the ray.
        hero.Position = sight.Origin - sight.Direction * (sight.Origin.Y / sight.Direction.Y);
        Game.RunFor(0.5f);
        Assert.True(count.Alpha < 0.5f, $"The count stayed at {count.Alpha}.");
    }

    [Fact]
    public void The_health_bar_shows_over_the_hero_and_hides_at_its_last_value()
    {
        var bar = The<PlayerHealthBar>().Node;
        Game.Signals.Fire(new PlayerHealthChangeSignal(0.4f));
        Game.Step();
        // The bar belongs two units above the hero's feet. The projected point and the widget may
        // differ by less than two pixels.
        var head = Camera.Main!.ToScreen(The<Player>().Node.Position + 2 * Vector3.UnitY).AsVector2();
        Assert.True(bar.Active && Vector2.Distance(head, bar.Get<Widget>().ScreenPosition) < 2);

        Game.Signals.Fire<PlayerHideHealthBarSignal>();

        Assert.Equal((false, 0.4f), (bar.Active, bar.Get<Slider>().Value));
    }

    [Fact]
    public void An_idle_player_is_shown_the_hand_until_he_moves()
    {
        Nudge();
        Expect(IsShown<GameHand>);
        Game.Signals.Fire<PlayerRecoverPopupOpenSignal>();
        // No step is run between signal and assertion: the popup takes the hand away at once, and
        // hiding the popup brings it back at once.
        Assert.False(IsShown<GameHand>());
        The<PlayerSaveLivePanel>().Hide();
        Assert.True(IsShown<GameHand>());

        Nudge();

        Assert.False(IsShown<GameHand>());
    }

    [Fact]
    public void The_hand_goes_when_a_click_sends_the_army_and_comes_back_after_another_idle_spell()
    {
        Nudge();
        Expect(IsShown<GameHand>);
        // Recording starts after the hand is up, so its first showing is not counted and Single
        // below means the second one.
        var hidden = Record<GameHandHideSignal>();
        var shown = Record<GameHandShowSignal>();

        Game.Signals.Fire<GoToFightSignal>();

        Assert.False(IsShown<GameHand>());
        Assert.Single(hidden);
        Game.RunFor(8);
        Assert.Single(shown);
    }

    [Fact]
    public void The_settings_fold_out_a_vibration_switch_and_a_restart()
    {
        var restarts = Record<RestartLevelSignal>();
        Tap<SettingsButton>();
        Game.RunFor(0.5f);
        Tap<VibroButton>();
        Assert.Equal(0, Saves.VibrationSetting.Value);

        // The second tap folds the settings away and the third opens them again, because the
        // restart button is reached through them.
        Tap<SettingsButton>();
        Expect(() => !IsShown<VibroButton>(), withinSeconds: 0.5f);
        Tap<SettingsButton>();
        Game.RunFor(0.5f);
        Tap<RestartButton>();

        Expect(() => restarts.Count == 1);
    }

    [Theory]
    [InlineData(2400, 60, 40, 80)]
    [InlineData(1920, 0, 0, 0)]
    public void The_top_bar_is_lowered_out_of_the_strips_that_the_system_keeps(
        int height,
        int top,
        int bottom,
        float lowered
    )
    {
        Start(
            new SessionOptions
            {
                Level = 1,
                Width = 1080,
                Height = height,
            }
        );
        // The margins are set before the bar is made, so its first step already finds them.
        Host.UnsafeMargins = (top, bottom);

        var bar = Spawn(node =>
                node.ScreenCanvas("Screen").Panel("Bar").Across(Anchor.Top, 230).Add<TopOffsetSafeArea>()
            )
            .GetBelow<Widget>();
        // Read before the first step, while the offset is still as built. The lowering is the
        // difference, in canvas units, and with no margins it must be zero.
        var before = bar.Offset.Y;
        Game.Step();

        Assert.Equal(lowered, before - bar.Offset.Y, 3);
    }

    [Theory]
    [InlineData(25, 0)]
    [InlineData(26, 1)]
    public void An_old_system_has_the_vibration_off_until_it_is_switched_on(int systemLevel, int setting)
    {
        Host.SystemLevel = systemLevel;
        // The setting starts switched on in both cases. Level 25 has to force it to 0, while level
        // 26 leaves it at 1.
        Saves.VibrationSetting.Value = 1;
        var icon = Spawn(node => node.ScreenCanvas("Screen").Image("Icon")).GetBelow<Image>();
        var button = icon.Node.Add(
            new VibroButton
            {
                _on = Symbols.VibrationOn,
                _off = Symbols.VibrationOff,
                _image = icon,
            }
        );
        Game.Step();
        Assert.Equal(
            (setting, setting == 1 ? Symbols.VibrationOn : Symbols.VibrationOff),
            (Saves.VibrationSetting.Value, icon.Sprite)
        );

        // A press flips whatever the start left: 0 becomes 1 on the old system, so vibration can
        // still be switched on there, and 1 becomes 0 on the newer one.
        button.OnClick();

        Assert.Equal(
            (1 - setting, setting == 1 ? Symbols.VibrationOff : Symbols.VibrationOn),
            (Saves.VibrationSetting.Value, icon.Sprite)
        );
    }
}
