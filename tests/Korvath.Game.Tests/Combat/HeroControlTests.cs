/*
 * Checks when the player has the hero in hand and what his standing somewhere sets off: the attack
 * pad and its button, payment pads, the vehicle, mini features and the idle hint. The tests move
 * him by key, by placing him or by a forced move, because the game answers these differently.
 * Signals stand in for most events from elsewhere, and recorded signals or the button's visibility
 * give the result. Drag is the one helper that steers him by pointer, so that the drags can be
 * compared by the distance walked.
 */
namespace Korvath.Game.Tests.Combat;

public sealed class HeroControlTests : HeroTest
{
    /// <summary>
    /// Searched among inactive nodes too, since much of what is tested here is the button being
    /// hidden.
    /// </summary>
    private static Node AttackButton => World.Find<AttackButtonUI>(evenInactive: true)!.Node;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void He_walks_at_his_speed_and_the_view_keeps_him_in_place(int fps)
    {
        BeginPlay(fps);
        Game.RunFor(2);
        var (from, pixel) = (Hero.Position, Camera.Main!.ToScreen(Hero.Position));

        Walk(Key.W, 2);
        // The hero has stopped; this second lets the camera catch up before his place on screen is
        // compared.
        Game.RunFor(1);

        // Two seconds of W must cover twice his speed along Z at either frame rate, so neither
        // starting nor stopping may cost or add more than 0.05.
        Assert.Equal(2 * Tuning.Speed, Hero.Position.Z - from.Z, 0.05f);
        Assert.True(Vector3.Distance(pixel, Camera.Main.ToScreen(Hero.Position)) < 1);
    }

    [Fact]
    public void The_attack_pad_offers_the_fight_only_with_someone_to_send_and_he_then_joins_in()
    {
        BeginPlay();
        var fights = Record<GoToFightSignal>();
        PutHeroAt(World.Find<PlayerAttackButton>()!.Node.Position);
        Assert.False(AttackButton.ActiveInTree);

        // The recruits arrive while he is already on the pad, so the button has to appear without
        // his stepping on it again.
        Crowd.SetupFromSave(6);
        Game.RunFor(1);
        new Hand().Tap(AttackButton.GetBelow<Button>());
        Expect(() => fights.Count > 0, 1);

        Assert.Equal(0, Crowd.BotsCount());
        // The six leave the crowd and turn up in the army, so none is lost or counted twice.
        Assert.Equal(6, Game.Resolve<PlayerArmy>().Bots.Count);
        var zone = Game.Resolve<ZonesController>().GetZone()!;
        var shots = 0;
        Hero.Node.Get<WeaponBase>().ShootStart.Add(Onlooker, () => shots++);
        Expect(() => zone.IsAttacked, 20);
        PutHeroAt(zone.AllBot[0].Position - 5 * Vector3.UnitZ);
        Expect(() => shots > 0, 1);
    }

    /// <summary>
    /// Beside the paint, with only his body over it or only his disc, he is on the pad; with neither, on a side, he is
    /// not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Economy.PadTests.Sides), MemberType = typeof(Economy.PadTests))]
    public void The_attack_pad_answers_a_hero_whose_disc_is_over_its_paint(float x, float z)
    {
        BeginPlay();
        Crowd.SetupFromSave(1);
        var pad = World.Find<PlayerAttackButton>()!.Node;
        var paint = pad.GetBelow<Canvas>();
        // Turns the paint's size from canvas units into world units and halves it; its Y lies
        // along the world's Z.
        var half = paint.Size * paint.UnitLength / 2;
        var isCorner = x != 0 && z != 0;
        var button = AttackButton.Get<AttackButtonUI>();

        foreach (var (beyond, isOn) in (ReadOnlySpan<(float, bool)>)[(0.3f, true), (0.9f, true), (1.4f, false)])
        {
            // At the corners only the two near distances are tried; how far the pad's answer
            // reaches there is left open.
            if (isCorner && !isOn)
                continue;
            // Leaving the pad does not hide the button, so he is taken 20 units away and the
            // button hidden by hand. Otherwise the last round's button could pass for this one's.
            PutHeroAt(pad.Position + 20 * Vector3.UnitX);
            button.Hide();
            // At a corner the reach applies to both axes, so it is cut down: 0.9 becomes 0.585
            // each way, about 0.83 along the diagonal.
            var reach = isCorner ? beyond * 0.65f : beyond;
            PutHeroAt(pad.Position + new Vector3(x * (half.X + reach), 0, z * (half.Y + reach)));
            Game.RunFor(0.5f);
            Assert.True(AttackButton.ActiveInTree == isOn, $"{beyond} beyond the paint: shown {!isOn}");
        }
    }

    [Fact]
    public void A_pad_he_was_put_on_while_frozen_answers_once_he_is_free()
    {
        BeginPlay();
        Crowd.SetupFromSave(1);
        // He is frozen before he is put on the pad, so his arrival goes unanswered. Once free he
        // does not move, and the button must come all the same.
        Hero.SwitchMove(false);
        Game.Step(2);
        PutHeroAt(World.Find<PlayerAttackButton>()!.Node.Position);
        Assert.False(AttackButton.ActiveInTree);

        Hero.SwitchMove(true);

        Expect(() => AttackButton.ActiveInTree, 1);
    }

    [Fact]
    public void Only_a_move_on_the_attack_pad_hides_the_button_and_leaving_the_pad_does_not()
    {
        BeginPlay();
        var pad = World.Find<PlayerAttackButton>()!.Node.Position;
        PutHeroAt(pad);
        Crowd.SetupFromSave(1);
        Expect(() => AttackButton.ActiveInTree);

        // A forced move takes him off the pad without any key, and the button must outlast it.
        Hero.MoveFromBuild(pad - 6 * Vector3.UnitX);
        Game.RunFor(1);
        Assert.True(AttackButton.ActiveInTree);

        PutHeroAt(pad);
        // Now the player moves him himself while he is on the pad, and a tenth of a second is
        // enough to hide the button.
        Input.KeyDown(Key.D);
        Game.RunFor(0.1f);
        Assert.False(AttackButton.ActiveInTree);
        Input.KeyUp(Key.D);
    }

    [Fact]
    public void The_attack_button_goes_with_the_last_zone_and_a_late_click_does_nothing()
    {
        BeginPlay();
        var fights = Record<GoToFightSignal>();
        PutHeroAt(World.Find<PlayerAttackButton>()!.Node.Position);
        Crowd.SetupFromSave(1);
        Expect(() => AttackButton.ActiveInTree);

        foreach (var enemy in World.All<CombatBotZone>().SelectMany(zone => zone.AllBot).ToList())
            enemy.ChangeHealth(-1e4f, true);
        Expect(() => Game.Resolve<ZonesController>().GetZone() is null);
        Game.Step();
        // Sent as a signal because the button can no longer be tapped; it must not start a fight.
        Game.Signals.Fire<OnAttackButtonClick>();

        Assert.False(AttackButton.Active);
        Assert.Empty(fights);
    }

    [Theory]
    [InlineData("pushed")]
    [InlineData("respawned")]
    [InlineData("driving")]
    public void A_pad_he_is_carried_off_takes_no_more_coins(string how)
    {
        BeginPlay();
        Walk(Key.W, 1.5f);
        Wallet.AddSoftCurrency(50);
        // This pad never fills up, so a payment that stops has not stopped because the pad was
        // complete.
        var pad = LayPad();
        Expect(() => pad.CurrentValue > 0);

        // Three ways off the pad without walking: pushed 3 units from a pad of radius 1, killed
        // and sent back to the start, or seated in a vehicle 5 units ahead.
        if (how == "pushed")
            Hero.MoveFromBuild(Hero.Position - 3 * Vector3.UnitZ);
        else if (how == "respawned")
            Hero.ChangeHealth(-1e6f, false);
        else
            Game.Signals.Fire(new HammerUseSignal(Hero.Position + 5 * Vector3.UnitZ, Quaternion.Identity));
        Game.RunFor(3);
        var paid = pad.CurrentValue;
        // Fresh coins rule out an empty wallet as the reason for the amount standing still.
        Wallet.AddSoftCurrency(50);
        Game.RunFor(2);

        Assert.Equal(paid, pad.CurrentValue);
    }

    [Fact]
    public void Mounting_the_vehicle_leaves_the_enemy_zone_but_a_blast_at_it_still_hurts_him()
    {
        BeginPlay();
        var zone = Game.Resolve<ZonesController>().GetZone()!;
        PutHeroAt(zone.Node.Position - 5 * Vector3.UnitZ);
        Assert.True(zone.IsPlayerIn);

        Game.Signals.Fire(new HammerUseSignal(Hero.Position, Quaternion.Identity));
        // He mounts on the spot, so it is the mounting and not a change of place that takes him
        // out of the zone.
        Assert.False(zone.IsPlayerIn);

        var health = Hero.CurrentHealth;
        var vehicle = Game.Resolve<HammerController>().Vehicle!;
        var from = vehicle.Position + 3 * Vector3.UnitX;
        TrailsPool.instance.SpawnFromPool("Trail_Tank", from, null, vehicle.Position, 10, 20, false, null);
        Expect(() => Hero.CurrentHealth < health, 1);
        // He is hurt but not thrown out, so the damage reached him through the vehicle.
        Assert.True(Hero.IsRiding);
    }

    [Fact]
    public void Only_its_end_releases_him_from_a_mini_feature()
    {
        BeginPlay();
        // A push of one unit is under way when the feature takes hold of him. Two seconds later he
        // must still be held, so the end of the push is no release.
        Hero.MoveFromBuild(Hero.Position + Vector3.UnitZ);
        Game.Signals.Fire<MiniFeatureUsedSignal>();
        Game.RunFor(2);
        Assert.False(Hero.IsInControl);

        Game.Signals.Fire<MiniFeatureEndSignal>();
        Expect(() => Hero.IsInControl, 0.1f);
    }

    [Fact]
    public void Standing_idle_asks_for_the_hint_once_but_not_while_he_pays_or_the_army_fights()
    {
        BeginPlay();
        var hints = Record<GameHandShowSignal>();

        Game.RunFor(Tuning.OffTime - 1);
        Assert.Empty(hints);
        // Altogether he has now been idle for twice the waiting time and a second more, which
        // would be enough for a second hint if it repeated.
        Game.RunFor(Tuning.OffTime + 2);
        Assert.Single(hints);

        // A short walk ends the first idle spell, so that another hint could follow; paying at the
        // pad must then hold it back for two full waits.
        Walk(Key.A, 0.2f);
        var pad = LayPad();
        Game.RunFor(2 * Tuning.OffTime);
        pad.Node.Destroy();
        Assert.Single(hints);

        // The same again for the army: a short walk, then a fight lasting three waits without a
        // hint.
        Walk(Key.A, 0.2f);
        Crowd.SetupFromSave(3);
        Game.Signals.Fire<OnAttackButtonClick>();
        Game.RunFor(3 * Tuning.OffTime);
        Assert.Single(hints);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_drag_that_starts_play_or_that_ends_the_hint_walks_him_as_far_as_any_other(int level)
    {
        Start(new SessionOptions { Level = level, Content = GameSession.ShippedContent });
        Game.RunFor(1);

        // The first drag also has to start play and the third to end the hint; the one between has
        // no such task and serves as the measure for both, within 10%.
        var first = Drag();
        var later = Drag();
        Game.RunFor(Tuning.OffTime + 0.5f);
        Assert.NotNull(World.Find<GameHand>());
        var underHint = Drag();

        Assert.Equal(later, first, tolerance: 0.1f * later);
        Assert.Equal(later, underHint, tolerance: 0.1f * later);
    }

    /// <summary>A quick flick of the mouse, held for a second.</summary>
    private float Drag()
    {
        var (from, start) = (Hero.Position, Host.Size * new Vector2(0.5f, 0.4f));
        Input.Press(start);
        Game.Step();
        // 60 canvas units turned into pixels, so the drag is the same size on screen whatever the
        // scale of the window.
        Input.Move(start + new Vector2(0, 60 * Canvas.PixelsPerUnit));
        Game.RunFor(1);
        Input.Release(start);
        // Lets him come to a stop, so that the distance takes in what he walks after the release.
        Game.RunFor(0.5f);
        return Vector3.Distance(from, Hero.Position);
    }
}
