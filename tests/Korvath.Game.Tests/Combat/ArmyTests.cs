/*
 * Plays whole battles and checks the army, the enemies, the zones and how units look. Each test
 * lays out its front with StartBattle and Zone, places soldiers with Soldier or Send, and then
 * runs the game until a condition holds or for a set time. Signals are recorded before the action
 * that should fire them. Invincible keeps units alive where a death would spoil the scene, and
 * Kill brings one about at a chosen moment.
 */
namespace Korvath.Game.Tests.Combat;

public sealed class ArmyTests : BattleTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_army_takes_every_kind_of_defence_zone_by_zone_and_marches_to_the_finish(int fps)
    {
        StartBattle(
            new SessionOptions { Fps = fps },
            Zone(
                14,
                (BotType.WallLeft, -4, -2),
                (BotType.WallSingle, 0, -2),
                (BotType.WallRight, 4, -2),
                (BotType.Solder, 0, 2)
            ),
            Zone(30, (BotType.Tower, -5, 0), (BotType.Bunker, 5, 0), (BotType.Tank, 0, 0)),
            Zone(46, (BotType.Mortal, 0, 2), (BotType.Grenadier, -3, 0), (BotType.MachineGun, 3, 0))
        );
        // Recording has to start before the army is sent, so that no win or coin drop is missed.
        var (wins, drops) = (Record<OnCombatZoneWinSignal>(), Record<SpawnCoinsSignal>());
        BotType[] kinds = [BotType.Solder, BotType.MachineGun, BotType.Grenadier, BotType.Tank];
        var army = Enumerable
            .Range(0, 8)
            .Select(i => Invincible(Send(Front(i - 4, 3), kinds[i % 4]), damage: 8))
            .ToList();

        Expect(() => army.All(soldier => soldier.IsNotAtArmy), withinSeconds: 90);

        // Three zones give three wins, and only the last has no zone after it.
        Assert.Equal([true, true, false], wins.Select(win => win.NextZone is not null));
        // The zones hold 4 + 3 + 3 = 10 enemies, so walls and buildings drop coins just as
        // soldiers do.
        Assert.Equal(10, drops.Count);
        Assert.All(army, soldier =>
            Assert.InRange(Vector3.Distance(soldier.Position, Zones.FinishFlag.Node.Position), 0, 10.5f)
        );
    }

    [Fact]
    public void A_soldier_who_stopped_to_shoot_sets_off_again_for_the_same_place()
    {
        StartBattle(Zone(20, (BotType.Bunker, 0, 0)));
        var bunker = Invincible(Enemies[0]);
        var soldier = Invincible(Send(Front(0, 8)), damage: 1);
        // The first damage shows that the soldier has come into range and stopped.
        Expect(() => bunker.CurrentHealth < bunker.BaseHealth);

        // Putting him back takes him out of range while his target stays the same. A soldier who
        // thought he was already on his way there would stand still and never pass 12.
        soldier.Node.Position = Front(0, 4);

        Expect(() => soldier.Position.Z > Front(0, 12).Z);
    }

    [Fact]
    public void The_dead_are_never_enlisted_and_nobody_twice()
    {
        StartBattle(Zone(40, (BotType.Solder, 0, 0)));
        // Send has already enlisted both, so the Setup below meets one soldier who is in the army
        // and one who has died since.
        var (living, dead) = (Send(Front(0, 2)), Send(Front(2, 2)));
        Kill(dead);

        Army.Setup([dead, living]);

        Assert.Equal([living], Army.Bots);
    }

    [Fact]
    public void When_the_army_dies_the_enemy_goes_back_to_his_post()
    {
        StartBattle(Zone(20, (BotType.Solder, 0, 0)));
        var deaths = Record<PlayerArmyDeadSignal>();
        var (zone, enemy) = (Zones.GetZone()!, Enemies[0]);
        var soldier = Invincible(Send(Front(0, 11.5f)));
        // Switched off, the soldier stays where he is as bait, and the enemy has to leave his post
        // at 20 to reach him.
        soldier.Enabled = false;
        Expect(() => enemy.Position.Z < Front(0, 19).Z);

        Kill(soldier);

        Assert.Single(deaths);
        Assert.False(zone.IsAttacked);
        // The enemy must stand exactly on his post again and face back toward the gate, which a
        // yaw of 180 degrees gives.
        Expect(() => enemy.Position == Front(0, 20) && Rotations.AreAlike(enemy.Node.Rotation, Rotations.Yaw(180)));
    }

    [Fact]
    public void Enemies_shoot_at_the_hero_in_their_zone_but_do_not_chase_him()
    {
        StartBattle(Zone(20, (BotType.Solder, 0, 0), (BotType.Solder, 7, 3)));

        Hero.Node.Position = Front(-2, 16);

        Expect(() => Hero.CurrentHealth < Hero.BaseHealth);
        // The positions are compared exactly, so even a small step toward the hero fails the test.
        Assert.Equal([Front(0, 20), Front(7, 23)], Enemies.Select(enemy => enemy.Position));
    }

    [Fact]
    public void A_zone_that_falls_out_of_turn_leaves_the_path_silently_and_the_territory_shrinks_to_the_finish()
    {
        StartBattle(Zone(14, (BotType.Solder, 0, 0)), Zone(30, (BotType.Grenadier, 0, 0)));
        var (wins, tasks) = (Record<OnCombatZoneWinSignal>(), Record<DailyTaskExecutionSignal>());
        // The mesh is fetched once and read again after the kills, so the mask has to reshape this
        // same object rather than replace it.
        var area = Zones.CombatPath.Node.GetBelow<EnemyZoneMask>().Mesh;
        var head = Zones.GetZone();

        // This clears the second zone while the first still stands: no win is signalled, the head
        // stays the same, and the territory still reaches in front of the first zone.
        Kill(Enemies[1]);
        Assert.Empty(wins);
        Assert.Same(head, Zones.GetZone());
        Assert.Equal(DailyTaskType.KillBombers, Assert.Single(tasks).Type);
        Assert.True(area.Min.Z < Front(0, 14).Z);

        Kill(Enemies[0]);
        // The zone that fell earlier has left the path, so this first win already has no next
        // zone.
        Assert.Null(Assert.Single(wins).NextZone);
        // With no zone left the territory is a square, as wide as it is deep, centred on the flag
        // along z.
        Assert.Equal(area.Max.X - area.Min.X, area.Max.Z - area.Min.Z, tolerance: 0.01f);
        Assert.Equal(Zones.FinishFlag.Node.Position.Z, (area.Min.Z + area.Max.Z) / 2, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(37, 9)]
    [InlineData(150, 40)]
    public void The_nearest_search_agrees_with_a_plain_one_while_units_die(int count, int depth)
    {
        StartBattle(Zone(60, (BotType.Solder, 0, 0)));
        var dice = new Dice(3);

        // On whole coordinates, so that there are ties; the deeper field spreads over many bands, and some points
        // lie beyond it.
        Vector3 Anywhere() => Front(dice.Whole(-4, 5), dice.Whole(2, depth));
        var soldiers = Enumerable.Range(0, count).Select(_ => Soldier(Anywhere())).ToList();
        var search = new NearestSearch<PlayerBot>();
        // One soldier dies per round, so the extra last round has nobody alive and both searches
        // must give null. Reusing one search object also proves that it notices deaths between
        // calls.
        for (var i = 0; i <= soldiers.Count; i++)
        {
            // Every fifth point is drawn from a wider field, so that some queries come from
            // outside the area the soldiers cover.
            var point = i % 5 == 4 ? Front(dice.Whole(-9, 10), dice.Whole(-6, depth + 8)) : Anywhere();
            // MinBy returns the first of equal candidates, so on a tie the search must also prefer
            // the soldier who is earlier in the list.
            var nearest = soldiers.Where(soldier => !soldier.IsDead).MinBy(soldier => soldier.SquaredDistanceTo(point));
            Assert.Same(nearest, search.Find(soldiers, point));
            nearest?.IsDead = true;
        }
    }

    [Theory]
    [InlineData(BotType.Solder)]
    [InlineData(BotType.AssaultRifle)]
    public void An_idle_soldier_goes_static_except_while_a_feature_runs(BotType kind)
    {
        StartBattle(Zone(20, (kind, 0, 0)));
        var look = Enemies[0].Node.Get<StaticBot>();
        Expect(() => look.staticObj.Active && !look.skinnedObj.Active, withinSeconds: 10);

        Game.Signals.Fire<MiniFeatureUsedSignal>();
        // No frame runs after the signal, so the skinned look must be back at once.
        Assert.True(look.skinnedObj.Active);
        // The wait must run out: within 6 seconds the idle unit may not turn static while the
        // feature is on.
        Assert.False(Game.RunUntil(() => look.staticObj.Active, 6));

        Game.Signals.Fire<MiniFeatureEndSignal>();
        Expect(() => look.staticObj.Active, withinSeconds: 10);
    }

    [Fact]
    public void A_flipbook_waits_for_its_idle_loops_to_start_over_whenever_the_unit_stirs()
    {
        StartBattle(Zone(20, (BotType.AssaultRifle, 0, 0)));
        var look = Enemies[0].Node.Get<StaticBotSequence>();
        Expect(() => look.staticObj.Active, withinSeconds: 10);

        // Three calls in a row bring the static look. The stir after the first two starts the
        // count again, so the next two are not enough, although four have been made by then; the
        // fifth call is the third in a row.
        look.EnableSkinnedRenderer(true);
        look.SwitchToStatic();
        look.SwitchToStatic();
        look.EnableSkinnedRenderer(true);
        look.SwitchToStatic();
        look.SwitchToStatic();
        Assert.True(look.skinnedObj.Active);

        look.SwitchToStatic();
        Assert.True(look.staticObj.Active);
    }

    [Fact]
    public void A_wrecked_tank_throws_its_wheels_clear()
    {
        StartBattle(Zone(20, (BotType.Tank, 0, 0), (BotType.Solder, 5, 0)));
        var tank = Enemies[0];

        Kill(tank);
        Game.RunFor(1.9f);

        var wheels = tank.Node.AllBelow<Body>();
        // Assert.All passes on an empty list, so the wheels must be shown to exist first.
        Assert.NotEmpty(wheels);
        Assert.All(wheels, wheel => Assert.InRange(Vector3.Distance(wheel.Position, tank.Position), 1.7f, 14));
    }

    [Fact]
    public void A_battle_in_full_swing_allocates_next_to_nothing()
    {
        const int Frames = 300;
        BotType[] kinds = [BotType.Solder, BotType.MachineGun, BotType.Grenadier, BotType.Tank];
        StartBattle(Zone(20, [.. Enumerable.Range(0, 8).Select(i => (kinds[i % 4], 2f * i - 7, 0f))]));
        // Soldiers stand in four rows of ten, from 8 to 11 beyond the gate. With 10,000 health and
        // a damage of 1 on both sides, the numbers should hold for the whole measurement.
        for (var i = 0; i < 40; i++)
            Invincible(Send(Front(i % 10 - 5, 8 + i / 10), kinds[i % 4]), damage: 1);
        foreach (var enemy in Enemies)
            Invincible(enemy, damage: 1);
        // Lets the fight get going and buffers reach their working size before counting starts.
        Game.RunFor(15);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(Frames);

        // The division drops the remainder, so up to 77,099 bytes over the 300 frames pass as 256
        // per frame.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 256);
    }

    [Fact]
    public void A_tank_keeps_its_heading_through_a_pause()
    {
        StartBattle(Zone(50, (BotType.Solder, 0, 0)));
        var hull = Send(Front(0, 5), BotType.Tank).Node.Get<TankAnimator>().tankBase;
        Game.RunFor(1);

        Clock.Pause(this);
        Game.Step(5);

        // A heading worked out from a frame without movement could become zero or NaN; both fail
        // this check, as NaN is not greater than anything.
        Assert.True(hull.Forward.Z > 0.99f);
    }

    [Fact]
    public void A_tank_hull_turns_toward_a_move_too_slow_to_run()
    {
        StartBattle(Zone(50, (BotType.Solder, 0, 0)));
        var tank = Soldier(Front(0, 5), BotType.Tank);
        var hull = tank.Node.Get<TankAnimator>().tankBase;
        Game.RunFor(1);
        Assert.True(hull.Forward.Z > 0.99f);

        for (var frame = 0; frame < 60; frame++)
        {
            // The tank isn't enlisted but pushed sideways at half a unit per second, so the hull
            // has to follow the movement itself and not a marching order.
            tank.Node.Position += new Vector3(0.5f * Clock.Delta, 0, 0);
            Game.Step();
        }

        // 0.7 is close to the cosine of 45 degrees, so the hull must have turned at least about
        // halfway from forward to sideways.
        Assert.True(hull.Forward.X > 0.7f, $"The hull looks along {hull.Forward}.");
    }
}
