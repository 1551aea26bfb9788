/*
 * Tests the buses that bring recruits to a station, and the ground around their stop. Most tests
 * begin a training ground, start play so that buses come, and wait for recruits in the station's
 * BotZone; the hero then collects them by standing there. Others change speed, brakes or upgrades,
 * hide the buses halfway, or end the fight, and check where the buses are and who got out.
 */
using Korvath.Content.Stages;

namespace Korvath.Game.Tests.Economy;

public sealed class BusTests : TrainingGroundTest
{
    private BusStation Station => Ground.GetBelow<BusStation>();

    /// <summary>
    /// Includes inactive buses, since one that is off the road is hidden and kept for its next
    /// trip.
    /// </summary>
    private static List<ComingTransport> Buses => World.All<ComingTransport>(evenInactive: true);

    /// <summary>
    /// A slow and a fast frame rate, as the halting place must not depend on the length of a step.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_bus_halts_at_its_stop_fills_it_and_is_used_again_once_the_hero_has_taken_the_recruits(int fps)
    {
        Begin(fps);
        Game.RunFor(3);
        // No bus comes before play has started, however long the game runs.
        Assert.Empty(Buses);
        Play();

        Expect(() => Station.BotZone.BotsInZoneCount() > 0);
        var bus = Assert.Single(Buses);
        Assert.InRange(bus.Node.Position.X - Station.roadStop.Position.X, -0.6f, 0.6f);
        Expect(Station.BotZone.IsAllSlotFull, withinSeconds: 30);
        Game.RunFor(20);
        // With the stop full, 20 seconds pass without a bus on the road: a new one is sent once
        // there are free slots.
        Assert.DoesNotContain(Buses, other => other.IsInWay);

        StandIn(Station.BotZone);

        // The crowd has grown by the stop's full number of open slots, and nobody is left behind.
        Assert.Equal((OpenSlots(Station.BotZone), 0), (Crowd.BotsCount(), Station.BotZone.BotsInZoneCount()));
        // The same bus object sets out again, which shows that it is reused and not replaced.
        Expect(() => bus.IsInWay, withinSeconds: 1);
    }

    [Theory]
    [InlineData(6, 0.2)]
    [InlineData(16, 1.2)]
    public void A_bus_halts_at_its_bay_whatever_its_speed_and_brakes(int speed, double stopTime)
    {
        // Invariant formatting keeps the decimal point; under a culture with a decimal comma, 0.2
        // would become 0,2 and break the JSON.
        var tuning = FormattableString.Invariant($$"""{ "speed": {{speed}}, "stopTime": {{stopTime}} }""");
        Begin(content: Load(configs: ("TransportConfig.json", tuning)));
        Play();

        Expect(() => Station.BotZone.BotsInZoneCount() > 0);

        Assert.InRange(Buses[0].Node.Position.X - Station.roadStop.Position.X, -0.8f, 0.8f);
    }

    [Fact]
    public void The_hero_cannot_step_into_the_way_of_the_buses()
    {
        const float halfABus = 1.2f;
        Begin();
        Play();

        Input.KeyDown(Key.S);
        Game.RunFor(3);

        // Compares the edge of the hero's body, not his centre, with the side of a bus, after
        // three seconds of walking towards the road.
        Assert.True(Hero.Position.Z - Hero.Node.Get<CapsuleHull>().Radius > Lane.BusZ + halfABus);
    }

    /// <summary>
    /// Coming across from the middle of the base, the hero stops on the field where the recruits wait, and waits there
    /// without the upgrades' window opening; then nothing of the stop stands in his way to the camp behind it.
    /// </summary>
    [Fact]
    public void The_way_from_the_base_to_the_stop_and_on_to_the_camp_behind_it_is_clear()
    {
        Begin();
        Play();
        var field = Station.BotZone;
        // Starts level with the field, so that holding one key leads straight onto it.
        Hero.Node.Position = new(0, 0, field.Node.Position.Z);
        Game.RunFor(0.2f);

        Input.KeyDown(Key.A);
        Expect(() => Hero.Position.X <= field.Node.Position.X, withinSeconds: 3);
        Input.KeyUp(Key.A);
        Game.RunFor(3);
        Assert.True(field.IsPlayerInZone);
        // Looked up even when inactive, so the test sees that the window exists and is closed.
        Assert.False(World.Find<UpgradePopup>(evenInactive: true)!.Node.Active);

        var camp = Ground.AllBelow<PaymentZone>().Single(pad => pad.BuildType == BuildType.TrainingSolder);
        Input.KeyDown(Key.W);
        // The short limit is the real check: anything solid in the way would hold the hero up
        // beyond two seconds.
        Expect(() => Hero.Position.Z >= camp.Node.Position.Z, withinSeconds: 2);
        Input.KeyUp(Key.W);
    }

    [Fact]
    public void A_hero_who_waits_at_the_stop_takes_the_recruits_of_the_bus_that_comes()
    {
        Begin();
        Play();
        StandIn(Station.BotZone);
        Assert.Equal(0, Crowd.BotsCount());

        Expect(() => Crowd.BotsCount() >= OpenSlots(Station.BotZone), withinSeconds: 30);
        Game.RunFor(0.5f);

        Assert.Equal(0, Station.BotZone.BotsInZoneCount());
    }

    [Fact]
    public void A_crowd_takes_only_as_many_from_a_stop_as_it_has_room_for()
    {
        Begin();
        Station.BotZone.Setup(new() { outCount = 4 });
        // Leaves room for three while four wait, so slots 0 to 2 are emptied and the fourth
        // recruit stays.
        Crowd.SetupFromSave(Game.Resolve<CrownSettings>().MaxPeopleCount - 3);
        var handOvers = 0;
        Station.BotZone.OnPlayerAddBot.Add(Onlooker, () => handOvers++);

        Station.BotZone.PlayerEnterInZone();
        Game.RunFor(0.5f);

        Assert.Equal([false, false, false, true], Station.BotZone.Slots.Take(4).Select(slot => slot.IsContainsBot()));
        // The event is raised once for the whole batch, not once for each recruit.
        Assert.Equal(1, handOvers);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_bus_hidden_while_it_brakes_or_unloads_lets_nobody_else_out(int alreadyOut)
    {
        Begin();
        Play();
        var cruise = Game.Resolve<TransportConfig>().Speed;
        // A speed below cruising with nobody out means that the bus is braking; with one out, it
        // is in the middle of unloading.
        Expect(() => Buses.Any(bus => bus.CurrentSpeed < cruise) && Station.BotZone.BotsInZoneCount() == alreadyOut);

        Game.Resolve<ComingController>().HideAll();
        Game.RunFor(5);

        // Five seconds later the count is unchanged, so hiding a bus also cancels the exits it had
        // still to make.
        Assert.Equal(alreadyOut, Station.BotZone.BotsInZoneCount());
        Assert.DoesNotContain(Buses, bus => bus.IsInWay);
    }

    [Fact]
    public void With_the_last_enemy_dead_a_bus_drives_past_its_stop()
    {
        Begin();
        Play();
        Expect(() => Buses.Count > 0);

        Game.Signals.Fire<AllEnemyDeadSignal>();
        Game.RunFor(20);

        // The bus has left the road by now, without stopping to let anybody out.
        Assert.False(Assert.Single(Buses).IsInWay);
        Assert.Equal(0, Station.BotZone.BotsInZoneCount());
    }

    [Fact]
    public void The_fullest_buses_of_two_stations_never_run_into_each_other()
    {
        const float busLength = 5.8f;
        Begin(fps: 30);
        var second = Raise<BusStation>(BuildType.BusStation, new() { upgradesLevel = [2, 3] }, z: 4.6f);
        // Brings the first station up three steps; the second is raised with its upgrade levels
        // already set.
        for (var i = 0; i < 3; i++)
            Station.transportUpgradeConfig!.DoUpgrade(Station.UpgradeObject);
        Play();

        // 1800 steps at 30 frames a second are one minute of traffic, checked after each step.
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            Game.Step();
            // Waiting recruits are removed at once, so neither stop fills up and the buses keep
            // coming.
            foreach (var slot in second.BotZone.Slots.Concat(Station.BotZone.Slots))
                slot.EjectBot()?.Node.Destroy();
            var places = Buses.Where(bus => bus.IsInWay).Select(bus => bus.Node.Position.X).Order().ToList();
            // Pairs each bus with the next one along the road. Positions are centres, so a gap of
            // more than one bus length means that they do not touch; with fewer than two buses
            // there is nothing to compare.
            Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > busLength));
        }
    }
}
