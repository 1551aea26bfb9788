/*
 * Gives the feature tests a fast, predictable game and a player's hands to play it with.
 * LoadContent puts a small stage and short configs over a copy of the content, once for all
 * sessions, and Begin starts a session on it and walks the hero until the game is active. After
 * that the helpers steer and tap through Hand, each waiting on a condition with a time limit, so a
 * feature that hangs fails the test. ExpectEverythingBack closes most scenarios by checking that
 * no feature has kept hold of the hero, camera or clock.
 */
namespace Korvath.Game.Tests.Features;

/// <summary>Plays a level of two small stages that have a garage, a launcher, a medic and a camp from the start.</summary>
public abstract class SupportTest : GameTest
{
    protected const int FirstCountdown = 3;
    /// <summary>
    /// Far longer than the first countdown, so a value near 40 shows that a platform has started
    /// over after use.
    /// </summary>
    protected const int LaterCountdown = 40;

    /// <summary>The levels to complete before loot boxes fall and the magnet is offered.</summary>
    protected const int BonusLevel = 3;
    protected const float BonusSeconds = 6;

    private const float ReactionSeconds = 0.3f;

    private const string Stage = """
        {
          "base": { "length": 36, "pieces": [
            { "kind": "Building", "sells": "BusStation", "at": [-7, 4.6], "price": 5, "paid": true },
            { "kind": "Building", "sells": "TrainingSolder", "at": [-8.5, 11], "price": 5, "paid": true },
            { "kind": "Building", "sells": "Hammer", "at": [8, 12], "price": 5, "paid": true },
            { "kind": "Building", "sells": "NukeRocket", "at": [8, 19], "price": 5, "paid": true },
            { "kind": "Building", "sells": "Medic", "at": [8, 26], "price": 5, "paid": true },
            { "kind": "LevelPad", "at": [-8, 31] } ] },
          "front": { "length": 42, "pieces": [
            { "kind": "Mine", "at": [-7, 4] },
            { "kind": "Zone", "at": [0, 16], "enemies": [
              { "type": "Solder", "at": [-2, 0] }, { "type": "Solder", "at": [2, 0] } ] },
            { "kind": "Zone", "at": [0, 31], "enemies": [
              { "type": "Solder", "at": [-3, 0] }, { "type": "Tower", "at": [0, 2] }, { "type": "Solder", "at": [3, 0] } ] } ] }
        }
        """;

    /// <summary>
    /// Both parts name the same stage, so the second offers the same buildings as the first.
    /// </summary>
    private const string Levels = """
        { "useTutorial": false, "levels": [ { "levelParts": [
            { "name": "First", "part": "Stages.SupportRange" }, { "name": "Second", "part": "Stages.SupportRange" } ],
            "winReward": { "silverCount": 1, "goldCount": 1, "rewardCount": 2 } } ] }
        """;

    protected Hand Hand { get; private set; } = new();

    protected static Player Hero => SharedContext.Resolve<Player>();

    protected LevelManager Level => Game.Resolve<LevelManager>();

    private static GameContent Content => field ??= LoadContent();

    /// <summary>
    /// Finds hidden components too, so a test can ask whether a card or platform is shown. The null
    /// check is silenced: a missing component fails where it is first used.
    /// </summary>
    protected static T The<T>()
        where T : Component => World.Find<T>(evenInactive: true)!;

    protected static Button ButtonOf<T>()
        where T : Component => The<T>().Node.GetBelow<Button>(evenInactive: true);

    /// <param name="isVeteran">Whether the vehicle and the nuke have been used before.</param>
    protected void Begin(int level = 1, bool isVeteran = false)
    {
        Hand = new Hand();
        Start(new SessionOptions { Content = Content, Level = level });
        // Written after Start, as it is the new session's save that has to hold the counts.
        Saves.HammerUsed.Value = Saves.NukeRocketUsed.Value = isVeteran ? 1 : 0;
        WalkTo(new Vector3(0, 0, 9));
        Expect(() => Game.Resolve<GameManager>().IsGameActive);
    }

    /// <summary>Steers the hero or his vehicle straight to a point, and lets go.</summary>
    protected void WalkTo(Vector3 point, float within = 0.25f, Func<bool>? orUntil = null)
    {
        Expect(
            () =>
            {
                var way = (point - Hero.Position).OnMap();
                // Full tilt from afar, gentler within the last unit: 3 away steers with length 1,
                // 0.4 away with 0.4, which keeps him from overshooting a small target.
                Hand.Steer(way.NoLongerThan(1));
                // The stick is set before this check, so it is still tilted on arrival and must be
                // released after the wait.
                return way.Length() < within || orUntil?.Invoke() == true;
            },
            withinSeconds: 20,
            wording: $"reaching {point}"
        );
        Hand.Release();
    }

    /// <summary>Comes to a pad beside the path from its near side.</summary>
    protected void StepOnto(Component pad)
    {
        var spot = pad.Node.Position.Flat();
        // Goes to X = 2 first, then along the path, and only then sideways, so that he doesn't
        // cross other pads on a slant. The last point is 0.3 short of the pad's centre.
        WalkTo(new Vector3(2, 0, Hero.Position.Z));
        WalkTo(new Vector3(2, 0, spot.Z - 0.3f));
        WalkTo(spot - Vector3.UnitZ * 0.3f);
    }

    protected void Tap<T>(float withinSeconds = 30)
        where T : Component
    {
        var (button, taps) = (ButtonOf<T>(), Hand.Taps);
        Expect(() => Hand.CanReach(button), withinSeconds, $"{typeof(T).Name} within reach");
        Game.RunFor(ReactionSeconds);
        // Tries again until the hand's own count rises, since a tap that did not land leaves the
        // count as it was.
        Expect(() => Hand.Tap(button) && Hand.Taps > taps);
        Game.Step();
    }

    protected void KillAllEnemies()
    {
        // Looks the list up afresh after each death, so it may change meanwhile, and skips the
        // dead that are still in it.
        while (Level.EnemyBots.FirstOrDefault(enemy => !enemy.IsDead) is { } enemy)
            enemy.ChangeHealth(-enemy.BaseHealth, isBomb: false);
    }

    protected void ExpectEverythingBack(float withinSeconds = 15)
    {
        var (rig, gate) = (Game.Resolve<CameraController>(), Game.Resolve<FeatureGate>());
        Expect(
            () =>
                Hero is { IsInControl: true, IsRiding: false }
                && !gate.IsBusy
                && The<CameraDirector>().Live == rig.gameCamera
                && rig.gameCamera.Follow == Hero.Node
                && Clock.Scale == 1
                && Atmosphere.Current.Glare == 0,
            withinSeconds
        );

        var start = Hero.Position;
        // The flags alone don't prove that the stick works, so he is steered 9 units across,
        // towards or past the middle: from X = 2 to -7, from 0 to 9. The first change of position
        // ends the walk.
        WalkTo(start with { X = start.X > 0 ? start.X - 9 : start.X + 9 }, orUntil: () => Hero.Position != start);
    }

    private static GameContent LoadContent()
    {
        using var copy = new ContentCopy();
        // Shared by the nuke and the vehicle, so both platforms count alike. The doubled dollar
        // signs below leave single braces to the JSON.
        var countdowns = $""" "startUseDelay": {FirstCountdown}, "commonUseDelay": {LaterCountdown} """;
        copy.Write("Stages/SupportRange.json", Stage);
        copy.Write("Configs/LevelsConfig.json", Levels);
        copy.Write("Configs/OffersConfigs.json", """{ "duration": 10, "delay": 1 }""");
        copy.Write("Configs/NukeRocketConfig.json", $$"""{ {{countdowns}}, "damage": 1000 }""");
        copy.Write(
            "Configs/HammerConfig.json",
            $$"""{ {{countdowns}}, "moveSpeed": 9, "moveRotation": 5, "towerRotation": 4 }"""
        );
        copy.Write(
            "Configs/MagnetConfig.json",
            $$"""{ "startLevel": {{BonusLevel}}, "startDelay": {{BonusSeconds}}, "duration": {{BonusSeconds}} }"""
        );
        // Gold is the only item with a weight, which takes chance out of what a box pays.
        copy.Write(
            "Configs/LootBoxesConfig.json",
            $$"""{ "startLevel": {{BonusLevel}}, "spawnInterval": {{BonusSeconds}}, "items": [ { "type": "Gold", "weight": 1 } ] }"""
        );
        copy.Write(
            "Configs/MedicConfig.json",
            """{ "speed": 9, "healTime": 1, "woundedItems": [ { "botType": "Solder", "percent": 1 } ] }"""
        );
        return copy.Load();
    }
}
