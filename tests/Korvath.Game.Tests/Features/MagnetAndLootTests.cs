/*
 * Checks the two video rewards, the coin magnet and the falling loot box, from offer to payout to
 * the next offer. Each test starts a session through Begin, mostly at BonusLevel, where both
 * rewards come, then taps or fires signals and waits on game time. Signal recorders must be made
 * before the act they count. The timings rest on BonusSeconds, which SupportTest writes into the
 * configs as delay, duration and interval alike.
 */
namespace Korvath.Game.Tests.Features;

public sealed class MagnetAndLootTests : SupportTest
{
    /// <summary>
    /// Compared with the exact gain in hard currency; the test content lets boxes hold only gold.
    /// </summary>
    private const int CoinsInABox = 20;

    private static LootBox? Box => World.Find<LootBox>();

    [Fact]
    public void The_magnet_is_offered_runs_for_a_video_rests_during_a_feature_and_is_offered_again()
    {
        Begin(BonusLevel);
        var (stops, card) = (Record<StopMagnetSignal>(), The<MagnetUi>());
        Assert.False(card.view.Active);
        Tap<ShowRewardMagnetButton>();
        Expect(() => card.timer.ActiveInTree);
        Game.RunFor(1.5f);
        // About 4.5 of the 6 seconds are left here, and the card shows 00:05, so a part of a
        // second counts as a whole one.
        Assert.Equal("00:05", The<MagnetTimer>().Text);

        Tap<NukeRocketAttackButton>();
        // This wait is as long as the magnet's whole run. If its clock went on during the nuke, a
        // stop would have been recorded by now.
        Game.RunFor(BonusSeconds);
        Assert.False(card.view.Active);
        Assert.Empty(stops);

        Expect(() => card.timer.ActiveInTree);
        Expect(() => stops.Count == 1, BonusSeconds);
        Assert.False(card.view.Active);
        // The next offer needs the full start delay again, and 0.1 s is the slack for frames.
        Expect(() => card.activeButton.ActiveInTree, BonusSeconds + 0.1f);
    }

    [Theory]
    [InlineData("its button")]
    [InlineData("a tap on the box")]
    [InlineData("its pad")]
    public void A_box_asks_for_one_video_and_pays_its_coins_once(string way)
    {
        Begin(BonusLevel);
        var requests = Record<ShowRewardLootBoxSignal>();
        Expect(() => Box is { IsUsable: true });
        var box = Box!;
        // With a million health and no damage the enemies can neither end the fight nor kill the
        // hero while he stands by the box.
        foreach (var enemy in Level.EnemyBots)
            enemy.Setup(health: 1e6f, damage: 0);
        WalkTo(new Vector3(0, 0, 38));
        // For the pad he walks right to the box; for the other two ways he stops 4 short, so that
        // nothing but the tap can ask for the video.
        WalkTo(box.Node.Position.Flat() - Vector3.UnitZ * (way == "its pad" ? 0 : 4));
        Game.RunFor(way == "its pad" ? 0 : 1);
        // Has to be read before the reward is paid, hence no waiting after the walk onto the pad.
        var gold = Saves.HardCurrency.Value;

        if (way == "its button")
            Tap<ShowRewardLootBoxButton>();
        else if (way == "a tap on the box")
            Input.Click(Camera.Main!.ToScreen(box.Node.Position).AsVector2());
        Expect(() => !box.Exists());
        Game.RunFor(1);

        Assert.Single(requests);
        Assert.Equal(gold + CoinsInABox, Saves.HardCurrency.Value);
        Expect(() => Box is not null, BonusSeconds);
    }

    [Fact]
    public void A_box_takes_no_taps_while_a_feature_runs()
    {
        Begin(BonusLevel);
        Expect(() => Box is { IsUsable: true });
        Tap<NukeRocketAttackButton>();
        Expect(() => Atmosphere.Current.Glare > 0);
        Assert.False(Box!.IsUsable);
        ExpectEverythingBack();
        Assert.True(Box.IsUsable);
    }

    [Fact]
    public void Below_their_level_neither_comes_until_a_return_of_the_artillery_lets_the_boxes_fall()
    {
        Begin(BonusLevel - 1);
        Assert.False(Game.RunUntil(() => Box is not null || The<MagnetUi>().view.Active, 2 * BonusSeconds));
        Game.Signals.Fire<ArtyReturnSignal>();
        Expect(() => Box is not null, BonusSeconds + 0.5f);
        Assert.False(The<MagnetUi>().view.Active);
    }

    [Fact]
    public void With_no_zone_left_no_box_falls()
    {
        Begin(BonusLevel);
        Tap<NukeRocketAttackButton>();
        Game.RunFor(2);
        KillAllEnemies();
        // Four whole intervals, 24 s, pass without a box.
        Assert.False(Game.RunUntil(() => Box is not null, 4 * BonusSeconds));
    }

    [Fact]
    public void A_magnet_that_runs_out_after_the_fight_is_offered_again()
    {
        Begin(BonusLevel);
        var (stops, card) = (Record<StopMagnetSignal>(), The<MagnetUi>());
        Tap<ShowRewardMagnetButton>();
        Expect(() => card.timer.ActiveInTree);
        KillAllEnemies();
        Game.Step();
        Assert.True(card.timer.ActiveInTree);

        Expect(() => stops.Count == 1, BonusSeconds);
        Assert.False(card.view.Active);
        Expect(() => card.activeButton.ActiveInTree, BonusSeconds + 0.1f);
    }

    /// <summary>
    /// At 0.5 s the box is still falling and gets no reward signal before the stage ends; at 4 s it
    /// can be opened.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4, true)]
    public void The_end_of_the_stage_removes_a_falling_or_an_opening_box_once(float age, bool isOpened)
    {
        Begin(BonusLevel);
        Expect(() => Box is not null);
        var box = Box!;
        Game.RunFor(age);
        if (isOpened)
            Game.Signals.Fire<RewardLootBoxSignal>();
        Game.RunFor(0.8f);
        Game.Signals.Fire<LevelPartCompletedSignal>();
        // A reward that comes after the end of the stage must not count: the loot lines in the
        // analytics stay at 1 for the opened box and at 0 for the other.
        Game.Signals.Fire<RewardLootBoxSignal>();

        Expect(() => !box.Exists(), withinSeconds: 0.6f);
        Game.RunFor(2);
        Assert.Equal(isOpened ? 1 : 0, Game.Analytics.Count(line => line.Contains("loot")));
    }
}
