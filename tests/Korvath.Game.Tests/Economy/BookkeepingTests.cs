/*
 * Keeps books on a whole stage played by the autopilot. At each check of the run, TakeRollCall
 * adds the recruits, trainees, units and loot now in the world to sets that outlive them, and the
 * coins found anywhere must equal the starting sum plus what has been dropped. Once the front is
 * cleared, the camps get time to finish, and the sets are compared to show that each recruit who
 * entered a camp became part of a unit, sits in a tank being crewed, or died in training.
 */
namespace Korvath.Game.Tests.Economy;

/// <summary>The autopilot builds a whole base with no coins to start with, while every coin and every recruit is accounted for.</summary>
public sealed class BookkeepingTests : TrainingGroundTest
{
    /// <summary>
    /// Twenty minutes in seconds, 1200, as the limit for clearing six zones from an empty purse.
    /// </summary>
    private const float LongestStage = 20 * 60;

    private const string Squad = """
        [
          { "type": "Solder", "at": [-3, -1] }, { "type": "Solder", "at": [-1, -1] },
          { "type": "Solder", "at": [1, -1] }, { "type": "Solder", "at": [3, -1] },
          { "type": "Tank", "at": [0, 5] }, { "type": "MachineGun", "at": [-2, 1] }, { "type": "Grenadier", "at": [2, 1] }
        ]
        """;

    private const string Stage = $$"""
        {
          "base": {
            "length": 54,
            "pieces": [
              { "kind": "Building", "sells": "BusStation", "at": [-7.5, 4.6], "price": 0 },
              { "kind": "Building", "sells": "BusStation", "at": [7, 4.6], "price": 2 },
              { "kind": "Building", "sells": "TrainingSolder", "at": [-7.5, 10], "price": 1 },
              { "kind": "Building", "sells": "TrainingTank", "at": [7.5, 10], "price": 1 },
              { "kind": "Building", "sells": "TrainingGrenadier", "at": [-7.5, 28], "price": 1 },
              { "kind": "Building", "sells": "TrainingMachineGun", "at": [7.5, 28], "price": 1 },
              { "kind": "Building", "sells": "Convector", "at": [8, 48], "price": 2 },
              { "kind": "LevelPad", "at": [-8, 48] }
            ]
          },
          "front": {
            "length": 96,
            "pieces": [
              { "kind": "Zone", "at": [0, 14], "enemies": {{Squad}} },
              { "kind": "Zone", "at": [0, 28], "enemies": {{Squad}} },
              { "kind": "Zone", "at": [0, 42], "enemies": {{Squad}} },
              { "kind": "Zone", "at": [0, 56], "enemies": {{Squad}} },
              { "kind": "Zone", "at": [0, 70], "enemies": {{Squad}} },
              { "kind": "Zone", "at": [0, 84], "enemies": {{Squad}} }
            ]
          }
        }
        """;

    /// <summary>
    /// Keeps each recruit's PlayerBot from the time he is first seen, because the pair is still
    /// needed after his node is destroyed.
    /// </summary>
    private readonly Dictionary<Recruit, PlayerBot> _recruits = [];
    private readonly HashSet<SoldierInZone> _trainees = [];
    private readonly HashSet<PlayerBot> _units = [];
    /// <summary>
    /// A piece counts as one coin once it is destroyed. The set keeps pieces that have left the
    /// world, and counts none of them twice.
    /// </summary>
    private readonly HashSet<FlyPieces> _loot = [];

    [Fact]
    public void No_coin_or_recruit_is_made_or_lost_while_a_base_of_every_camp_kind_is_built_and_wins()
    {
        // In later levels the daily rewards bring coins from outside the stage.
        Begin(fps: 30, Load(Stage), level: 1);
        // Comes before coinsAtStart is taken: these steps are free of charge, yet SpentOnSteps
        // counts their prices, so they have to be part of the starting sum.
        FillTheBuses();
        var drops = Record<SpawnCoinsSignal>();
        var cleared = Record<AllEnemyDeadSignal>();
        var coinsAtStart = CoinsAnywhere();

        // The magnet, which a video buys, would double coins.
        var pilot = new Autopilot(new() { WatchesVideos = false });
        var isWon = pilot.PlayUntil(
            Game,
            () =>
            {
                // Must run before the sum, so that loot is in the set by the time it is destroyed
                // and turns into coins.
                TakeRollCall();
                var dropped = drops.SelectMany(signal => signal.Drops).Sum(drop => drop.Value);
                // A step is paid for before its count-up and granted after it.
                if (World.Find<UpgradePopup>() is null)
                    Assert.Equal(coinsAtStart + dropped + _loot.Count(piece => piece.IsDestroyed), CoinsAnywhere());
                return cleared.Count > 0;
            },
            LongestStage
        );
        Assert.True(isWon);

        // The camps finish what they have begun.
        pilot.Hand.Release();
        // The condition stays false on purpose: the full 90 seconds pass, with a roll call at each
        // check to catch late trainees and units.
        Game.RunUntil(
            () =>
            {
                TakeRollCall();
                return false;
            },
            withinSeconds: 90
        );
        AssertThatEveryRecruitIsAccountedFor();
    }

    // With few recruits, only the camps nearest to the road would ever be fed.
    private void FillTheBuses()
    {
        var station = Ground.GetBelow<BusStation>().UpgradeObject;
        foreach (var ladder in station.Configs)
        {
            // DoUpgrade raises the saved step, which in turn ends the loop when the ladder has no
            // further step.
            while (ladder.HasUpgrade(station))
                ladder.DoUpgrade(station);
        }
    }

    private void TakeRollCall()
    {
        foreach (var recruit in World.All<Recruit>())
            _recruits.TryAdd(recruit, recruit.Node.Get<PlayerBot>());
        _trainees.UnionWith(World.All<SoldierInZone>());
        _loot.UnionWith(World.All<FlyPieces>());
        _units.UnionWith(World.All<PlayerBot>());
    }

    private void AssertThatEveryRecruitIsAccountedFor()
    {
        // The others are still about, have fallen, or were sent to fight as they were.
        var wentIntoACamp = _recruits.Count(pair =>
            pair.Key is { IsDestroyed: true, IsDead: false } && !pair.Value.Enabled
        );
        // A recruit counts as gone into a camp if he is destroyed, not dead, and his bot is
        // switched off. Each of these must have a trainee of his own.
        Assert.Equal(wentIntoACamp, _trainees.Count);

        // Recruits carry a PlayerBot too, so they are taken out to leave the units that camps
        // made.
        var trained = _units.Except(_recruits.Values).ToList();
        var inUnits = trained.Sum(unit => unit.Type == BotType.Tank ? Zone4.CrewSize : 1);
        var aboard = Ground.GetBelow<Zone4>().n2;
        // Three tanks with a crew of four and five soldiers stand for 17 survivors; those already
        // in an unfinished tank are added to that.
        Assert.Equal(_trainees.Count(trainee => !trainee.isDead), inUnits + aboard);
        // As many unit types as camps, so a camp that trained nobody fails the test.
        Assert.Equal(Ground.AllBelow<BuildObject>().Count, trained.DistinctBy(unit => unit.Type).Count());
    }

    /// <summary>Carried, lying about, in the converter, or spent on something that is there to show for it.</summary>
    private int CoinsAnywhere()
    {
        var carried = Saves.SoftCurrency.Value + Saves.HardCurrency.Value;
        var lying = World.All<Currency>().Where(coin => !coin.IsCollected).Sum(coin => coin.Data.Value);
        // Inactive pads are included, because a pad that is paid off and hidden still holds what
        // was spent on its building.
        var inPads = Ground
            .AllBelow<BasePaymentZone>(evenInactive: true)
            .Sum(pad => pad is CurrencyConverter converter ? converter.InCount + converter.OutCount : pad.CurrentValue);
        // The entry at index 0 has no price to count. At level 1 the range is empty; at level 3 it
        // holds items 1 and 2.
        var levels = Game.Resolve<PlayerLevelUpgradeConfig>().items[1..Saves.PlayerLevel.Value].Sum(step => step.Price);
        return carried + lying + inPads + levels + Ground.AllBelow<UpgradeObject>().Sum(SpentOnSteps);
    }

    /// <summary>
    /// Skips the first entry of a ladder, the state before any upgrade: with a saved step of 2, the
    /// prices of items 1 and 2 are summed.
    /// </summary>
    private static int SpentOnSteps(UpgradeObject building) =>
        building.Configs.Sum(ladder => ladder.Items().Skip(1).Take(ladder.GetSave(building)).Sum(step => step.Price));
}
