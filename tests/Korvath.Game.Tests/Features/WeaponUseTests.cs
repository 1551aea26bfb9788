/*
 * Plays the Sniper, Bazooka and Arty weapons through whole uses and checks that control goes back
 * to the hero afterwards. A test enters a level with one weapon, starts the use from the pad, the
 * card or a video, and shoots until the controller or the Ends list shows that it is over.
 * ExpectPlayBack then checks the state left behind. Enter or TakeUp must come first, since
 * Platform, Controller and the recorded signals are read only after it.
 */
namespace Korvath.Game.Tests.Features;

public sealed class WeaponUseTests : WeaponTest
{
    public enum WayIn
    {
        Pad,
        Card,
        VideoOnPad,
        VideoOnCard,
    }

    public enum Interruption
    {
        Return,
        LastEnemyDies,
        LostFocus,
        RevivePopup,
        HeroDies,
    }

    private static readonly FeaturesTypes[] Kinds = [FeaturesTypes.Sniper, FeaturesTypes.Bazooka, FeaturesTypes.Arty];

    public static TheoryData<FeaturesTypes> Weapons => [.. Kinds];

    /// <summary>
    /// Three weapons times four ways in give 12 rows, and the five interruptions below give 15.
    /// </summary>
    public static TheoryData<FeaturesTypes, WayIn> WaysIn => EachWeaponWith<WayIn>();

    public static TheoryData<FeaturesTypes, Interruption> Interruptions => EachWeaponWith<Interruption>();

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void A_weapon_is_used_to_its_end_and_counts_again(FeaturesTypes kind, WayIn way)
    {
        // The two flags answer separate questions, how the use is paid for and where it is asked
        // for, so VideoOnCard sets both and Pad sets neither.
        var byVideo = way is WayIn.VideoOnPad or WayIn.VideoOnCard;
        var byCard = way is WayIn.Card or WayIn.VideoOnCard;
        Enter(kind, usedBefore: byVideo);
        var (shots, tasks, enemies) = (Record<PlatformShowSignal>(), Record<DailyTaskExecutionSignal>(), Enemies.Count);
        // The video ways enter with the weapon already used and skip this wait. The others must
        // see the start delay run out first.
        if (!byVideo)
            Expect(() => Countdown == "READY", Config.StartUseDelay + 1);

        if (byCard)
            Tap(() => byVideo ? OfferButton : UseButton);
        else
            StandOnPad();
        if (byVideo)
            WatchVideo();
        Expect(() => Controller.IsInUse);
        // Both card ways must fire PlatformShowSignal once, and both pad ways not at all.
        Assert.Equal(byCard ? 1 : 0, shots.Count);
        // A plain card use is the one way that counts for no daily task.
        Assert.Equal(way == WayIn.Card ? 0 : 1, tasks.Count);

        Game.RunFor(1);
        Assert.False(Hero.IsInControl);
        ShootUntil(() => !Controller.IsInUse);

        Assert.Equal(Config.CommonUseDelay, Platform.TimeToEnd);
        // The count was taken before the first shot, so with 10 enemies then, at most 7 may be
        // left now.
        Assert.True(Enemies.Count <= enemies - 3);
        ExpectPlayBack();
        Assert.Equal((1, 1), (Starts.Count, Ends.Count));
        Assert.Null(UseButton);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Cutting_in_at_any_moment_gives_play_back(FeaturesTypes kind, Interruption cut)
    {
        const int rounds = 4;
        const float longestUse = 14;
        // The seed depends on the row alone, so a failing row cuts in at the same moments when it
        // is run again.
        var dice = new Random((int)kind * 10 + (int)cut);
        for (var round = 0; round < rounds; round++)
        {
            Enter(kind, options: new SessionOptions { Fps = 30 });
            Platform.MakeActive(fromReward: false);
            Tap(() => UseButton);
            // Each round draws its moment from its own quarter of the 14 seconds: round 0 from 0
            // to 3.5 s, round 3 from 10.5 to 14 s. Together they spread over the whole use.
            var moment = Clock.RealNow + (round + dice.NextSingle()) / rounds * longestUse;
            // The use may end by itself before the moment comes. The interruption then falls after
            // the end and must still leave a single one.
            ShootUntil(() => Clock.RealNow >= moment || Ends.Count > 0);

            Interrupt(cut);
            ShootUntil(() => Ends.Count > 0);
            // The extra seconds give a second, late end time to show up before Ends is counted.
            Game.RunFor(5);
            ExpectPlayBack();
            Assert.Single(Ends);
        }
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Returning_early_keeps_the_bullets_left(FeaturesTypes kind)
    {
        TakeUp(kind);
        var left = Config.BulletCount - 1;
        ShootUntil(() => Controller.BulletCount == left);
        Tap(() => ReturnButton);
        Assert.Equal("READY", Countdown);

        Tap(() => UseButton);
        Expect(() => Controller.IsInUse);
        Assert.Equal(left, Controller.BulletCount);
        // One mark has gone out and it is the first. With three bullets and one shot, left is 2
        // and the row reads false, true, true.
        Assert.Equal([false, .. Enumerable.Repeat(true, left)], World.All<BulletUi>().Select(mark => mark.IsOn));
        ShootUntil(() => !Controller.IsInUse);
        Assert.Equal(0, Controller.BulletCount);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(1)]
    [InlineData(3)]
    public void Returning_while_the_last_shell_is_out_ends_the_use_once(float delay)
    {
        TakeUp(FeaturesTypes.Arty);
        ShootUntil(() => Controller.BulletCount == 0);
        Game.RunFor(delay);
        Tap(() => ReturnButton);
        Assert.Single(Ends);
        var (rig, frames) = (Game.Resolve<CameraController>(), 0);
        Game.Step(2);
        // The condition counts its own calls and turns true on the 361st. Until then the game
        // camera has to stay the live one, so a late switch to a shell camera fails the test.
        Until(() => ++frames > 360, () => Assert.Equal(rig.gameCamera, View.Get<CameraDirector>().Live));
        Assert.Single(Ends);
        ExpectPlayBack();
    }

    [Theory]
    [InlineData(FeaturesTypes.Bazooka)]
    [InlineData(FeaturesTypes.Arty)]
    public void A_last_shot_that_lands_before_its_camera_starts_ends_the_use(FeaturesTypes kind)
    {
        TakeUp(kind);
        // At this speed the shot lands almost as soon as it is fired, which puts its end ahead of
        // its camera.
        World.Find<BaseLimit>()!.Node.Get<GrenadeTrower>().speed = 2000;
        ShootUntil(() => Ends.Count > 0);
        ExpectPlayBack();
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_lent_platform_goes_with_its_weapon_when_the_weapon_comes_back(FeaturesTypes kind)
    {
        Enter(kind);
        Platform.Node.Destroy();
        Game.Step();
        // The build type is found by the weapon's name, so both enums must spell these three names
        // alike or the parse throws.
        var template = Game.Resolve<GameSettings>().GetBuild(Enum.Parse<BuildType>(kind.ToString()))!;
        var lent = template.Spawn<BasePlatformWithReturn>(Hero.Position, Quaternion.Identity);
        lent.DeleteOnReturn = true;
        lent.MakeActive(fromReward: false);
        lent.Use();
        var weapon = World.Find<BaseLimit>()!;
        // All three return signals write to this one list, so a single entry at the end also
        // proves that no other weapon's signal was fired.
        List<bool> shownAtReturn = [];
        void Watch<T>()
            where T : struct => Game.Signals.Subscribe<T>(Onlooker, () => shownAtReturn.Add(weapon.Node.Active));
        Watch<SniperReturnSignal>();
        Watch<BazookaReturnSignal>();
        Watch<ArtyReturnSignal>();

        ShootUntil(() => Ends.Count > 0);
        ExpectPlayBack();
        Assert.False(lent.Exists());
        Assert.False(weapon.Exists());
        // Only the Bazooka is still active at the moment its return signal is heard.
        Assert.Equal([kind == FeaturesTypes.Bazooka], shownAtReturn);
    }

    [Fact]
    public void The_card_of_a_weapon_whose_lent_platform_has_gone_holds_up_nothing()
    {
        Enter(FeaturesTypes.Sniper);
        Platform.Node.Destroy();
        Game.Step();
        var template = Game.Resolve<GameSettings>().GetBuild(BuildType.Sniper)!;
        var lent = template.Spawn<BasePlatformWithReturn>(Hero.Position, Quaternion.Identity);
        lent.DeleteOnReturn = true;
        lent.MakeActive(fromReward: false);
        lent.Use();
        Game.RunFor(2.2f);
        ShootUntil(() => Controller.BulletCount == Config.BulletCount - 1);
        // Returning with bullets left keeps the card on screen, while DeleteOnReturn takes away
        // the platform it would start.
        Tap(() => ReturnButton);
        ExpectPlayBack();

        // Nothing starts, so nothing would end a pause begun for it, and the stage could not be finished.
        Tap(() => UseButton);
        Game.RunFor(2);
        Assert.False(Game.Resolve<FeatureGate>().IsBusy);
        ExpectPlayBack();
    }

    private static TheoryData<FeaturesTypes, T> EachWeaponWith<T>()
        where T : struct, Enum
    {
        TheoryData<FeaturesTypes, T> rows = [];
        foreach (var kind in Kinds)
        {
            foreach (var value in Enum.GetValues<T>())
                rows.Add(kind, value);
        }
        return rows;
    }

    private void Interrupt(Interruption cut)
    {
        switch (cut)
        {
            case Interruption.Return:
                Hand.Tap(ReturnButton);
                break;
            case Interruption.LastEnemyDies:
                KillAllEnemies();
                break;
            case Interruption.LostFocus:
                Host.SetFocus(false);
                Game.RunFor(4);
                Assert.Equal(0, Clock.Scale);
                Host.SetFocus(true);
                break;
            case Interruption.RevivePopup:
                // This leaves exactly 1 health: at 100 the change is -99. The hero is nearly dead
                // but alive, unlike in HeroDies, where the change takes health to 0.
                Hero.ChangeHealth(1 - Hero.CurrentHealth, isBomb: false);
                Game.RunFor(4);
                Assert.Equal(0, Clock.Scale);
                Tap(() => World.Find<PlayerSaveLivePanel>()!.skipButton);
                break;
            case Interruption.HeroDies:
                Hero.ChangeHealth(-Hero.CurrentHealth, isBomb: false);
                break;
        }
    }
}
