/*
 * Tests the training camps from the recruits' way in, over the course, to the soldiers' slots at
 * the output. Camp raises a camp with chosen recruits, soldiers and upgrade steps, and the hero's
 * crowd or the input zone then feeds it. Signals such as an attack, a won stage or a full output
 * are fired or recorded along the way. Trainees are destroyed when they finish, so tests that
 * count them gather them in a set while the game runs. Other tests cover the layout: the ground
 * for upgrades, army points, the level pad and the paths of a course.
 */
namespace Korvath.Game.Tests.Economy;

public sealed class CampTests : TrainingGroundTest
{
    /// <summary>
    /// The input takes as many recruits as it has free slots; a hero who stays on it hands over the rest as the slots
    /// free up, one who steps off keeps them.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 6)]
    public void Recruits_led_into_a_camp_take_its_free_slots_and_come_out_as_soldiers(bool staysOn, int trained)
    {
        Begin();
        Play();
        var camp = Camp(BuildType.TrainingSolder);
        var tasks = Record<DailyTaskExecutionSignal>();
        Crowd.SetupFromSave(6);

        StandIn(camp.InputZone);
        // Six came and the input has four free slots, so two stay with the hero.
        Assert.Equal(2, Crowd.BotsCount());
        if (!staysOn)
        {
            // Moves him well away from the input before any slot has come free, so the last two
            // remain in the crowd.
            Hero.Node.Position = new(0, 0, 24);
            Game.RunFor(0.3f);
        }

        Expect(() => camp.OutputZone.BotsInZoneCount() == trained, withinSeconds: 30);
        // Further time, to show that the number trained is final and not just passed on the way
        // up.
        Game.RunFor(5);
        Assert.Equal(trained, camp.OutputZone.BotsInZoneCount());
        Assert.Equal(6 - trained, Crowd.BotsCount());
        // One signal with a count of 1 per soldier; a single signal for the whole batch would
        // fail.
        Assert.Equal(Enumerable.Repeat(new DailyTaskExecutionSignal(DailyTaskType.TrainSoldiers, 1), trained), tasks);
        Assert.Equal(0, camp.InputZone.BotsInZoneCount());
    }

    /// <summary>
    /// However far a field where recruits wait has grown, no one place of the hero's body reaches both its trigger and
    /// the upgrades beside it, which would open their window while he only meant to drop off or pick up.
    /// </summary>
    [Fact]
    public void The_hero_on_a_waiting_field_is_clear_of_the_upgrades_beside_it()
    {
        Begin();
        Play();
        var camp = Camp(BuildType.TrainingSolder);
        var station = World.Find<BusStation>()!;
        // The width of the hero's body: twice the radius of his capsule.
        var body = 2 * World.Find<Player>()!.Node.Get<CapsuleHull>().Radius;

        foreach (
            var (field, stand, layouts) in new[]
            {
                (camp.InputZone.Node, camp.Node, camp.inUpgradeCapacitySets),
                (station.BotZone.Node, station.Node, (InputUpgradeCapacitySet[])station.upgradeSets),
            }
        )
        {
            var spot = stand.GetBelow<UpgradeCollider>().Node;
            var plate = Footprint(spot.Position + spot.Get<BoxHull>().Centre, spot.Get<BoxHull>().Size);
            // Covers every capacity layout and not just the present one, since each upgrade may
            // enlarge the field.
            foreach (var layout in layouts)
            {
                var paint = Footprint(field.Position + layout.ColliderPosition, layout.ColliderScale);
                // The gap between the boxes on this axis, negative where they overlap. A plate
                // from 2 to 3 and a field from -1 to 1 give max(2 - 1, -1 - 3) = 1.
                var across = MathF.Max(plate.Min.X - paint.Max.X, paint.Min.X - plate.Max.X);
                var along = MathF.Max(plate.Min.Y - paint.Max.Y, paint.Min.Y - plate.Max.Y);
                // A gap as wide as the body on one axis is enough, since he cannot then touch both
                // boxes, wherever he stands.
                Assert.True(
                    MathF.Max(across, along) >= body,
                    $"{stand.Name}: {paint} is {across}, {along} from {plate}"
                );
            }
        }
    }

    /// <summary>
    /// A building's upgrade spot and the vendor beside it stand on the ground that the building declares, which the
    /// stages keep inside the lane and off the middle path; else a vendor stands out in the trees or in the way.
    /// </summary>
    [Theory]
    [InlineData(BuildType.TrainingSolder)]
    [InlineData(BuildType.TrainingTank)]
    [InlineData(BuildType.BusStation)]
    public void The_upgrades_and_their_vendor_keep_to_the_buildings_ground(BuildType kind)
    {
        const float vendorRadius = 0.35f;
        Begin();
        Play();
        var site = new Vector2(0, 20);
        var build = Raise<BaseBuild>(kind, new BuildData(), site.X, site.Y);
        var ware = Korvath.Content.Templates.Economy.Wares.Of(kind);
        // Without an annex the plot is simply listed twice. Growing by 0.01 lets a box end exactly
        // on the border despite rounding.
        Plot[] ground = [.. new[] { ware.Plot, ware.Annex ?? ware.Plot }.Select(plot => plot.At(site).Grown(0.01f))];

        var spot = build.Node.GetBelow<UpgradeCollider>().Node;
        var plate = Footprint(spot.Position + spot.Get<BoxHull>().Centre, spot.Get<BoxHull>().Size);
        // The vendor is a sibling of the upgrade spot; Single makes the test fail if he is missing
        // or there are two.
        var vendor = spot.Parent!.Children.Single(child => child.Name == "Vendor").Position.OnMap();
        var reach = new Rect(vendor - new Vector2(vendorRadius), vendor + new Vector2(vendorRadius));
        foreach (var (what, box) in new[] { ("spot", plate), ("vendor", reach) })
        {
            // Samples 25 points, five by five, with the corners and edges among them.
            for (var u = 0f; u <= 1; u += 0.25f)
            for (var v = 0f; v <= 1; v += 0.25f)
            {
                var point = Vector2.Lerp(box.Min, box.Max, new Vector2(u, v));
                // Any of the plots may hold a point, so a box may lie partly on the plot and
                // partly on the annex.
                Assert.True(ground.Any(plot => plot.Holds(point)), $"{kind}'s {what} reaches {point - site}");
            }
        }
    }

    /// <summary>Where a trigger box of this size lies on the ground.</summary>
    private static Rect Footprint(Vector3 centre, Vector3 size) =>
        new(centre.OnMap() - size.OnMap() / 2, centre.OnMap() + size.OnMap() / 2);

    [Fact]
    public void A_trained_unit_comes_out_turned_to_its_slot()
    {
        Begin();
        Play();
        var camp = Camp(BuildType.TrainingSolder);
        var (door, slot) = (camp.outputZoneStartCreatePoint, camp.OutputZone.GetFirstFreeSlot()!);
        // Makes sure that door and slot face different ways, or the test would pass without any
        // turning. The absolute value is needed because a quaternion and its negative are the same
        // rotation.
        Assert.True(Math.Abs(Quaternion.Dot(door.Rotation, slot.BotRotation())) < 0.999f);

        // Called directly and without a step in between, so the new unit is still at the door when
        // it is looked for.
        camp.ExitOneBot(slot);

        var units = new List<PlayerBot>();
        World.Collect(units);
        // Found by place, within a thousandth of a unit of the door; Single fails if no unit or
        // more than one is there.
        var unit = units.Single(unit => Vector3.Distance(unit.Position, door.Position) < 1e-3f);
        Assert.True(Math.Abs(Quaternion.Dot(unit.Node.Rotation, slot.BotRotation())) > 0.9999f);
    }

    [Fact]
    public void A_camp_whose_stage_is_won_brings_out_no_more_soldiers_to_be_left_behind()
    {
        Begin();
        Play();
        var camp = Camp(BuildType.TrainingSolder);
        Crowd.SetupFromSave(6);
        StandIn(camp.InputZone);
        // Counted after the recruits have gone in and before the stage is won, so any later rise
        // can come only from the camp.
        var soldiersBefore = CountSoldiers();

        Game.Signals.Fire<LevelPartCompletedSignal>();
        Game.RunFor(20);

        Assert.Equal(0, camp.OutputZone.BotsInZoneCount());
        // Counts the whole world as well as the output, to catch a soldier who came out but did
        // not reach a slot.
        Assert.Equal(soldiersBefore, CountSoldiers());

        static int CountSoldiers()
        {
            var units = new List<PlayerBot>();
            World.Collect(units);
            return units.Count(unit => unit.Type != BotType.Recruit);
        }
    }

    [Fact]
    public void A_recruit_who_stands_on_his_slot_already_leaves_it_free_for_the_next()
    {
        Begin();
        var input = Camp(BuildType.TrainingSolder).InputZone;
        Game.RunFor(3);
        Crowd.SetupFromSave(1);
        // Puts the recruit exactly on his slot, so that the distance he has to walk is zero.
        Crowd.AllBots[0].Node.Position = input.Slots[0].BotPosition();

        input.Dissolve();

        // His arrival has to be noticed without any movement, or the slot would stay taken and
        // block the next recruit.
        Expect(() => input.Slots[0].IsFree);
    }

    /// <summary>
    /// Mixes camps, speed steps and frame rates; the last number is how many recruits make one
    /// unit, four for a tank.
    /// </summary>
    [Theory]
    [InlineData(BuildType.TrainingSolder, 0, 60, 1)]
    [InlineData(BuildType.TrainingSolder, 3, 30, 1)]
    [InlineData(BuildType.TrainingMachineGun, 0, 144, 1)]
    [InlineData(BuildType.TrainingMachineGun, 3, 30, 1)]
    [InlineData(BuildType.TrainingGrenadier, 1, 60, 1)]
    [InlineData(BuildType.TrainingGrenadier, 3, 30, 1)]
    [InlineData(BuildType.TrainingTank, 0, 60, 4)]
    [InlineData(BuildType.TrainingTank, 1, 144, 4)]
    [InlineData(BuildType.TrainingTank_1, 3, 30, 4)]
    public void Every_recruit_becomes_part_of_a_unit_or_falls_on_the_course(
        BuildType kind,
        int speedStep,
        int fps,
        int crew
    )
    {
        // Divides by both crew sizes, so without losses no recruit is left over: 12 soldiers or 3
        // tanks.
        const int recruits = 12;
        Begin(fps);
        var camp = Camp(kind, waiting: recruits, capacityStep: 2, speedStep: speedStep);
        HashSet<SoldierInZone> trainees = [];

        Expect(
            () =>
            {
                // Trainees leave the course at different times, so each is added to the set while
                // he is still there. The wait ends when all twelve have been seen and are gone.
                trainees.UnionWith(camp.Node.AllBelow<SoldierInZone>());
                return trainees.Count == recruits && trainees.All(trainee => trainee.IsDestroyed);
            },
            withinSeconds: 70
        );
        // Gives the last units time to walk from the door to their slots.
        Game.RunFor(6);

        var fallen = trainees.Count(trainee => trainee.isDead);
        // Whole division drops an unfinished crew: with one fallen, 11 / 4 gives 2 tanks.
        var units = (recruits - fallen) / crew;
        Assert.All(trainees.Where(trainee => trainee.isDead), trainee => Assert.True(trainee.isDeadReady));
        Assert.Equal(units, camp.OutputZone.BotsInZoneCount());
        // The blocked slots must match the units, so a slot promised to someone who fell has been
        // given back.
        Assert.Equal(units, camp.OutputZone.Slots.Count(slot => slot.IsBlock()));
    }

    [Theory]
    [InlineData(BuildType.TrainingMachineGun)]
    [InlineData(BuildType.TrainingGrenadier)]
    public void On_a_deadly_course_every_third_trainee_gets_through(BuildType kind)
    {
        Begin();
        var camp = Camp(kind, waiting: 6, capacityStep: 1);
        // Raises the risk to certainty on points that already have one, including those on paths
        // not yet open, so chance plays no part.
        foreach (var point in camp.Node.AllBelow<Point>(evenInactive: true).Where(point => point.deathProbability > 0))
            point.deathProbability = 100;

        Game.RunFor(30);

        // Six recruits went in and 6 / 3 = 2 came out: the rule that lets every third live wins
        // over a probability of 100.
        Assert.Equal((0, 2), (camp.InputZone.BotsInZoneCount(), camp.OutputZone.BotsInZoneCount()));
        Assert.Empty(camp.Node.AllBelow<SoldierInZone>());
    }

    [Theory]
    [InlineData(BuildType.TrainingSolder, 0)]
    [InlineData(BuildType.TrainingGrenadier, 0)]
    [InlineData(BuildType.TrainingTank, 0)]
    [InlineData(BuildType.TrainingTank, 1)]
    [InlineData(BuildType.TrainingTank, 2)]
    public void A_camp_trains_until_its_output_is_full_and_says_so(BuildType kind, int capacityStep)
    {
        Begin();
        var full = Record<PlayerBotFullPlaceSignal>();
        var camp = Camp(kind, capacityStep: capacityStep, speedStep: 3);

        Expect(
            () =>
            {
                // Sets up the input with a recruit at each check, so training ends for lack of
                // slots and not for lack of recruits.
                camp.InputZone.Setup(new() { inCount = 1 });
                return full.Count > 0;
            },
            withinSeconds: 60
        );
        Game.RunFor(5);

        Assert.True(camp.OutputZone.AllBotsSetup());
        // Recruits wait at the input while the course is empty: nobody is sent in without a slot
        // to go to.
        Assert.True(camp.InputZone.BotsInZoneCount() > 0);
        Assert.Empty(camp.Node.AllBelow<SoldierInZone>());
    }

    [Fact]
    public void An_attack_frees_the_soldiers_slots_but_not_one_promised_to_a_trainee()
    {
        Begin();
        Play();
        var camp = Camp(BuildType.TrainingSolder, waiting: 1, trained: 2);
        // Waits until the recruit is on the course, because his slot has to be promised before the
        // attack.
        Expect(() => camp.Node.FindBelow<SoldierInZone>() is not null);

        Game.Signals.Fire<GoToFightSignal>();

        // Slots 0 and 1 held the two soldiers who leave, slot 2 is kept for the trainee, and slot
        // 3 was free before.
        Assert.Equal([true, true, false, true], camp.OutputZone.Slots.Take(4).Select(slot => slot.IsFree));
        Expect(camp.OutputZone.Slots[2].IsContainsBot);
    }

    [Fact]
    public void A_recruit_whose_slot_is_taken_while_he_walks_in_is_trained_later()
    {
        Begin();
        Play();
        var camp = Camp(BuildType.TrainingSolder, waiting: 1, trained: 7);
        // The input is empty as soon as the recruit sets off, while he has still to reach the
        // course.
        Expect(() => camp.InputZone.BotsInZoneCount() == 0);
        // Fills the last place with another soldier, so the recruit arrives at a camp that has no
        // room for him.
        camp.OutputZone.SpawnOneNow(camp.outputZoneStartCreatePoint.Position);
        Game.RunFor(5);
        Assert.True(camp.OutputZone.AllBotsSetup());

        Game.Signals.Fire<GoToFightSignal>();

        // The attack empties the slots, and the recruit who had to wait is now trained: he was
        // held back, not lost.
        Expect(() => camp.OutputZone.BotsInZoneCount() == 1);
    }

    [Fact]
    public void A_capacity_step_opens_slots_and_moves_a_lone_tank_aside_with_its_slot()
    {
        Begin();
        var camp = Camp(BuildType.TrainingTank, trained: 3, capacityStep: 1);
        // The third tank's slot; its position is noted before the upgrade to show that it moves.
        var slot = camp.OutputZone.Slots[2];
        var between = slot.BotPosition().X;
        var trigger = camp.InputZone.Node.Get<BoxHull>();
        var depth = trigger.Size.Z;
        Game.RunFor(1);

        camp.inputCapacityUpgradeConfig!.DoUpgrade(camp.UpgradeObject);
        Game.RunFor(1);

        Assert.Equal((12, 4), (OpenSlots(camp.InputZone), OpenSlots(camp.OutputZone)));
        Assert.True(trigger.Size.Z > depth);
        Assert.True(slot.BotPosition().X < between);
        // The tank must have followed its slot, not stayed where the slot used to be.
        Assert.True(Vector3.Distance(slot.BotPosition(), slot.EjectBot()!.Node.Position) < 0.1f);
    }

    [Fact]
    public void A_speed_step_bought_in_mid_training_opens_another_path_and_loses_nobody()
    {
        Begin();
        var camp = Camp(BuildType.TrainingSolder, waiting: 8, capacityStep: 1);
        // Long enough for some recruits to be under way while others still wait.
        Game.RunFor(1.5f);

        camp.upgradeSpeedConfig!.DoUpgrade(camp.UpgradeObject);

        // All eight come out, those caught on the course by the change included.
        Expect(() => camp.OutputZone.BotsInZoneCount() == 8, withinSeconds: 20);
        // Two paths are listed and both are active, so the new one joins the old instead of
        // replacing it.
        Assert.Equal([true, true], camp.Node.AllBelow<PointsPath>().Select(path => path.Node.Active));
    }

    [Fact]
    public void A_tank_course_with_its_crew_started_stays_open_on_a_free_path_yet_takes_nobody_more()
    {
        Begin();
        Play();
        var camp = Camp(BuildType.TrainingTank, speedStep: 1);
        var course = camp.Node.GetBelow<Zone4>();
        // The course has to be ready for a new crew before riders are added by hand.
        Expect(() => !course.isTankMove);
        var (lanes, slot) = (course.pathsGroups[1].PointsPaths, camp.OutputZone.GetFirstFreeSlot()!);

        // Each rider boards at once, and leaves the first lane free for the next.
        for (var rider = 0; rider < Zone4.CrewSize; rider++)
        {
            // Forced free before each rider, so the crew fills up through the first lane and the
            // second is left unused.
            lanes[0].isEnable = true;
            course.Add(slot);
        }
        var trainees = camp.Node.AllBelow<SoldierInZone>().Count;
        // One rider too many, added directly to the course although it has no room.
        course.Add(slot);

        Assert.Equal((true, true, false), (course.isTankMove, course.IsEnable, course.HasRoom));
        // Two checks in one: the crew made exactly CrewSize trainees, and the extra call made
        // none.
        Assert.Equal((Zone4.CrewSize, trainees), (trainees, camp.Node.AllBelow<SoldierInZone>().Count));
    }

    [Fact]
    public void A_walk_time_or_survivor_period_of_zero_leaves_the_progress_a_number()
    {
        Begin();
        var camp = Camp(BuildType.TrainingGrenadier, waiting: 2);
        var course = camp.Node.GetBelow<Zone3>();
        var path = course.pathsGroups[0].PointsPaths[0];
        var first = path.points[0];
        (first.deathProbability, first.mine) = (100, camp.Node.GetBelow<Mine>());
        // Waits until someone is on the path, so that the period becomes zero in the middle of
        // training.
        Expect(() => path.count == 1);
        course.everyNIsALive = 0;

        Expect(() => camp.OutputZone.BotsInZoneCount() == 1);

        // Fails for NaN as well as for infinity, either of which a division by zero could leave
        // behind.
        Assert.True(float.IsFinite(path.progress));
    }

    [Fact]
    public void Only_a_camp_bought_just_now_reports_its_purchase_and_moves_the_hero()
    {
        Begin();
        // Recording starts before the first camp is raised, so a report from that one would show
        // up in the list.
        var purchases = Record<BuildingBoughtSignal>();
        Camp(BuildType.TrainingMachineGun);

        // The flag isBought marks this camp as a fresh purchase; the one before was raised without
        // it.
        var camp = Raise<BuildObject>(BuildType.TrainingSolder, new() { isBought = true }, x: -8);
        Game.RunFor(1);

        Assert.Equal([new(BuildType.TrainingSolder, 0)], purchases);
        // The hero now stands at the input zone of the new camp.
        Assert.True(Vector3.Distance(Hero.Node.Position, camp.InputZone.Node.Position) < 0.2f);
    }

    [Fact]
    public void An_output_claims_the_next_army_point_and_the_level_pad_makes_way()
    {
        // There is one army point for the soldier camp, and it covers the first of the two places
        // where the level pad may stand.
        Begin();
        var army = Ground.GetBelow<ArmyPlace>();
        var (covered, spare) = (Mark<PlayerUpgradePoint>(8, 30), Mark<PlayerUpgradePoint>(-8, 28));
        var point = Mark<ArmyPoint>(8, 32);
        point.point = covered;
        (army.botPoints, army.playerUpgradePoints) = ([new(BuildType.TrainingSolder, [point])], [covered, spare]);

        var first = Camp(BuildType.TrainingSolder);
        var second = Camp(BuildType.TrainingSolder);

        Assert.Equal(point.Node.Position, first.OutputZone.Node.Position);
        // The only army point is taken by the first camp, so the second of the same kind has to
        // put its output elsewhere.
        Assert.NotEqual(point.Node.Position, second.OutputZone.Node.Position);
        // The pad moves to the spare place, since the other one is now under the first camp's
        // output.
        Assert.Equal(spare.Node.Position, Ground.GetBelow<PlayerUpgradeObject>().Node.Position);
    }

    [Fact]
    public void The_level_pad_leaves_a_camps_ground_when_that_camp_is_built_and_for_no_other()
    {
        Begin();
        var pad = Ground.GetBelow<PlayerUpgradeObject>().Node;
        var borrowed = pad.Position;

        Camp(BuildType.TrainingGrenadier);
        // The grenadier camp is built on other ground, so the pad must not have moved.
        Assert.Equal(borrowed, pad.Position);
        var camp = Raise<BuildObject>(BuildType.TrainingSolder, new(), x: -8);

        // The pad used to stand before the output and ends up beyond it, which shows that it gave
        // way to this camp.
        Assert.True(borrowed.Z < camp.OutputZone.Node.Position.Z);
        Assert.True(pad.Position.Z > camp.OutputZone.Node.Position.Z);
    }

    [Fact]
    public void Paths_that_groups_share_are_moved_sideways_for_the_group_in_use()
    {
        Begin();
        var course = Camp(BuildType.TrainingGrenadier).Node.GetBelow<Zone3>();
        var paths = course.pathsGroups[1].PointsPaths;
        course.withOffset = true;
        // The first path belongs to both groups, without an offset in the first and with -1 in the
        // second.
        course.pathsGroups = [new([paths[0]], []), new(paths, [-1, 1])];
        Game.Step();

        // Counts three upgrades first, which the following UpgradePath call turns into a change of
        // group.
        for (var i = 0; i < 3; i++)
            course.UpPathCount();
        course.UpgradePath();

        Assert.Equal([-1, 1], Lanes());

        // Reads the sideways position of the points below the course. Those of one path share it,
        // so Distinct leaves one number per path.
        IEnumerable<float> Lanes() =>
            course.Node.AllBelow<Point>().Select(point => point.Node.LocalPosition.X).Distinct();
    }

    [Fact]
    public void A_soldier_fetches_a_box_from_the_stock_and_still_finds_his_slot()
    {
        Begin();
        // One box for two recruits, so that one soldier makes the detour and the other does not.
        var stock = new StockData { isUnlock = true, boxCount = 1 };
        var camp = Raise<BuildObject>(BuildType.TrainingSolder, new() { inCount = 2, stockData = stock });
        var settled = 0;
        // The listeners are attached before the game runs, so no arrival is missed.
        foreach (var slot in camp.OutputZone.Slots)
            slot.OnBotSetup.Add(Onlooker, () => settled++);

        Expect(() => settled == 2, withinSeconds: 15);

        // The soldier in the first slot has the box, and the second found the stock empty.
        Assert.Equal(
            [true, false],
            camp.OutputZone.Slots.Take(2).Select(slot => ((PlayerBot)slot.EjectBot()!).IsExtra)
        );
    }

    /// <summary>
    /// Spawns a bare node at ground level with just this component, as a stand-alone marker for the
    /// layout tests.
    /// </summary>
    private T Mark<T>(float x, float z)
        where T : Component, new() => Spawn(node => node.Add<T>(), new(x, 0, z)).Get<T>();
}
